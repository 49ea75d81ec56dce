namespace Vespers.Game.Player;

/// <summary>The third-person follow of the doll: the rig trails behind its eyes and closes in when a wall is behind.</summary>
public sealed partial class SimpleSmoothMouseLook
{
    /// <summary>How far behind the doll's eyes a wall pulls the view in.</summary>
    public float bumperDistanceCheck = 2.5f;

    /// <summary>Offset of the wall ray's start from the eyes.</summary>
    public Vector3 bumperRayOffset;

    /// <summary>The point the view closes in to when a wall is right behind the doll.</summary>
    public Transform? minZoomPosition;

    public float zoomSpeed = 10f;

    private void FollowDoll()
    {
        var doll = Current;
        var eyes = doll?.eyesTrans;
        if (doll == null || eyes == null)
            return;
        var target = eyes.position;
        if (Physics.Raycast(eyes.position + bumperRayOffset, -eyes.forward, out var hit, bumperDistanceCheck) && hit.transform != eyes)
        {
            float distance = Vector3.Distance(eyes.position, hit.point);
            float h = distance > 0f ? Math.Clamp(bumperDistanceCheck / distance, 0f, 1f) : 1f;
            target = Vector3.Lerp(eyes.position, minZoomPosition?.position ?? eyes.position, h);
        }
        doll.transform.eulerAngles = new Vector3(0f, transform.localEulerAngles.Y, 0f);
        float follow = Math.Clamp(1f - MathF.Exp(-zoomSpeed * Time.deltaTime), 0f, 1f);
        transform.position = Vector3.Lerp(transform.position, target, follow);
    }
}
