namespace Vespers.Game.Player;

/// <summary>A camera circling a display target at a fixed distance, its spin damped to a stop.</summary>
public sealed class CameraOrbitSmooth : Behaviour
{
    private const float Damping = 8f;

    public Transform? target;

    public float distance = 4f;

    public float yMinLimit = -20f;
    public float yMaxLimit = 80f;

    /// <summary>Spin left to damp, in degrees per frame around the vertical and the side axes.</summary>
    public float velocityX;
    public float velocityY;

    public float rotationYAxis;
    public float rotationXAxis;

    protected override void LateUpdate()
    {
        if (target == null)
            return;
        rotationYAxis += velocityX;
        rotationXAxis = Math.Clamp(WrapAngle(rotationXAxis - velocityY), yMinLimit, yMaxLimit);
        var rotation = Quat.Euler(rotationXAxis, rotationYAxis, 0f);
        transform.position = target.position + Vector3.Transform(new Vector3(0f, 0f, -distance), rotation);
        float t = Math.Clamp(Damping * Time.deltaTime, 0f, 1f);
        velocityX += (0f - velocityX) * t;
        velocityY += (0f - velocityY) * t;
        transform.LookAt(target);
    }

    private static float WrapAngle(float angle)
    {
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return angle;
    }
}
