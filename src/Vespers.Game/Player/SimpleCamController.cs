namespace Vespers.Game.Player;

/// <summary>The plain drag look of the smaller scenes: no dead third, no inversion, pitch within ±85°.</summary>
public sealed class SimpleCamController : Behaviour
{
    public const float PitchLimit = 85f;

    private const float Blend = 20f;

    public float sensitivity = 5f;

    public float desiredX;
    public float desiredY;

    public bool draging;

    /// <summary>The point the rig sits on.</summary>
    public Transform? eyePoint;

    /// <summary>The pivot that takes the pitch.</summary>
    public Transform? pivot;

    /// <summary>The body that takes the yaw.</summary>
    public Transform? body;

    public void OnStartDrag() => draging = true;

    public void OnEndDrag() => draging = false;

    public void OnDrag(Vector2 delta)
    {
        if (!draging)
            return;
        desiredX += delta.X * sensitivity * Time.deltaTime;
        desiredY = Math.Clamp(desiredY + delta.Y * sensitivity * Time.deltaTime, -PitchLimit, PitchLimit);
    }

    protected override void LateUpdate()
    {
        if (eyePoint != null)
            transform.position = eyePoint.position;
        if (pivot != null)
        {
            float t = Math.Clamp(Blend * Time.deltaTime, 0f, 1f);
            pivot.rotation = Quaternion.Normalize(Quaternion.Lerp(pivot.rotation, Quat.Euler(desiredY, desiredX, 0f), t));
        }
        if (body != null)
            body.rotation = Quat.Euler(0f, desiredX, 0f);
    }
}
