/*
 * Adds direction constants, angles, stepping and projection to the System.Numerics vectors, as
 * pure functions except for SmoothDamp, which updates the caller's velocity. The methods that
 * divide by a length first test for a tiny or zero one and return a plain fallback, so degenerate
 * input does not turn into NaN.
 */
namespace Vespers.Engine;

/// <summary>Vector helpers the BCL lacks. The world is Y-up, Z-forward, X-right.</summary>
public static class Vectors
{
    public static readonly Vector3 Forward = Vector3.UnitZ;
    public static readonly Vector3 Back = -Vector3.UnitZ;
    public static readonly Vector3 Up = Vector3.UnitY;
    public static readonly Vector3 Down = -Vector3.UnitY;
    public static readonly Vector3 Right = Vector3.UnitX;
    public static readonly Vector3 Left = -Vector3.UnitX;

    public static Vector3 Normalized(this Vector3 v)
    {
        float length = v.Length();
        // A vector no longer than 1E-05 gives zero, so callers can test for "no direction", as
        // Quat.LookRotation does.
        return length > 1E-05f ? v / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 v)
    {
        float length = v.Length();
        return length > 1E-05f ? v / length : Vector2.Zero;
    }

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1E-15f)
            return 0f;
        // Rounding can push the cosine of parallel vectors just past 1, where Acos gives NaN;
        // hence the clamp.
        return MathF.Acos(Mathf.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f)) * Mathf.Rad2Deg;
    }

    /// <summary>The angle from one direction to another about an axis, in degrees, signed by the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        float angle = Angle(from, to);
        // Forward to Right about Up gives 90, since their cross product is Up; Forward to Left
        // gives -90.
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        float distance = delta.Length();
        // Returns the target itself once it is within reach, so a caller stepping repeatedly lands
        // on it without overshooting.
        return distance <= maxDistance || distance == 0f ? target : current + delta / distance * maxDistance;
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal)
    {
        float sq = planeNormal.LengthSquared();
        // Dividing by the squared length lets the normal have any length; one near zero leaves v
        // unchanged.
        return sq < 1E-15f ? v : v - planeNormal * (Vector3.Dot(v, planeNormal) / sq);
    }

    public static Vector3 ClampMagnitude(Vector3 v, float maxLength)
    {
        float sq = v.LengthSquared();
        // Compares squares, so the root is taken only when v is too long.
        return sq > maxLength * maxLength ? v / MathF.Sqrt(sq) * maxLength : v;
    }

    /// <summary>
    /// Drops the height without rescaling, so the result is shorter than a sloping v.
    /// </summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0f, v.Z);

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        // Each axis is damped on its own with its part of the velocity. The caller must keep
        // velocity between calls, since it is both read and written.
        float vx = velocity.X, vy = velocity.Y, vz = velocity.Z;
        var result = new Vector3(
            Mathf.SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime),
            Mathf.SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime),
            Mathf.SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }
}
