namespace Vespers.Engine.Tweening;

/// <summary>
/// Runs an offset through a row of waypoints at even intervals (shakes and punches), applied to the start value
/// that <paramref name="capture"/> reads when the tween starts. The first and last waypoints are zero, so it ends
/// where it began.
/// </summary>
internal sealed class WaypointTween(TweenSystem system, Vector3[] points, float duration, Action capture, Action<Vector3> apply)
    : Tweener(system, duration)
{
    private protected override void Startup() => capture();

    private protected override void Apply(float eased, int cycles)
    {
        int segments = points.Length - 1;
        float along = Math.Clamp(eased, 0f, 1f) * segments;
        int index = Math.Min((int)along, segments - 1);
        apply(Vector3Math.Interpolate(points[index], points[index + 1], along - index));
    }
}
