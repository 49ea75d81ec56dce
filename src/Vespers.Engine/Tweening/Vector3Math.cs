/*
 * Does the per-component vector arithmetic that tweens interpolate with.
 */
namespace Vespers.Engine.Tweening;

internal readonly struct Vector3Math : ITweenMath<Vector3>
{
    /// <summary>
    /// Progress is not clamped, so a t of 1.5 lands half a change beyond the end.
    /// </summary>
    public static Vector3 Interpolate(Vector3 from, Vector3 to, float t) => from * (1f - t) + to * t;

    public static Vector3 Relative(Vector3 start, Vector3 change) => start + change;

    public static Vector3 Advance(Vector3 from, Vector3 to, int cycles) => from + (to - from) * cycles;
}
