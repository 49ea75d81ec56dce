namespace Vespers.Game.Player;

/// <summary>The fixed view from a doorless hiding place, and the way back out of it.</summary>
public sealed partial class SimpleSmoothMouseLook
{
    /// <summary>Tucks the child's body at the place's discover point and holds the view at its camera point.</summary>
    public void HideIn(FastHide hide)
    {
        CameraMoveAnimation.instance?.ResetAnimation();
        var child = Child;
        SavePose(child);
        canLook = false;
        if (child != null && hide.nunPositionDiscover != null)
            StandAt(child, hide.nunPositionDiscover.position);
        if (hide.camPosition != null)
            transform.SetPositionAndRotation(hide.camPosition.position, hide.camPosition.rotation);
        if (camTransform != null)
            camTransform.localRotation = Quaternion.Identity;
    }

    /// <summary>Stands the child at the discover point facing the way the camera looked, with a level view.</summary>
    public void HideOut(FastHide hide)
    {
        var child = Child;
        if (child != null && hide.nunPositionDiscover != null)
            StandAt(child, hide.nunPositionDiscover.position);
        float yaw = Wrap360((hide.camPosition ?? transform).eulerAngles.Y);
        var body = Current;
        if (body != null)
        {
            body.transform.eulerAngles = new Vector3(0f, yaw, 0f);
            if (body.eyesTrans != null)
                transform.position = body.eyesTrans.position;
        }
        transform.rotation = Quat.Euler(0f, yaw, 0f);
        if (camTransform != null)
            camTransform.localRotation = Quaternion.Identity;
        desiredX = yaw;
        desiredY = 0f;
        canLook = true;
    }

    /// <summary>Puts the body's feet on <paramref name="feet"/>, in whatever pose it has.</summary>
    private static void StandAt(MyController body, Vector3 feet)
    {
        float half = body.controller != null ? body.controller.height * 0.5f : 0f;
        body.transform.position = feet + Vector3.UnitY * half;
    }
}
