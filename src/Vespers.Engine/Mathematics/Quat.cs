/*
 * Builds quaternions from angles in degrees, an axis or directions, and reads rotations back as
 * degrees. Angles are turned into radians on the way in and back on the way out. RotateTowards
 * rests on Angle, ToEuler on Wrap, and the methods that take directions on Vectors.Normalized,
 * which gives zero for a tiny vector where a plain division could give NaN.
 */
namespace Vespers.Engine;

/// <summary>Rotation helpers in degrees. Euler angles apply Z, then X, then Y.</summary>
public static class Quat
{
    public static Quaternion Euler(float x, float y, float z)
        => Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

    public static Quaternion Euler(Vector3 euler) => Euler(euler.X, euler.Y, euler.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
        => Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Mathf.Deg2Rad);

    /// <summary>The rotation whose forward is <paramref name="forward"/> and whose up leans towards <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
    {
        var f = forward.Normalized();
        if (f == Vector3.Zero)
            return Quaternion.Identity;
        var u = up ?? Vector3.UnitY;
        var r = Vector3.Cross(u, f);
        // Up cross forward vanishes when up is zero or parallel to forward; a world axis then
        // replaces up, X when forward itself is nearly vertical.
        if (r.LengthSquared() < 1E-10f)
            r = Vector3.Cross(MathF.Abs(f.Y) < 0.999f ? Vector3.UnitY : Vector3.UnitX, f);
        r = Vector3.Normalize(r);
        var trueUp = Vector3.Cross(f, r);
        // The rows are the rotated X, Y and Z axes, because System.Numerics multiplies row
        // vectors.
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x, y, z;
        // With X near 90 or -90 the Y and Z turns share one axis, so Y takes both: Euler(90, 30,
        // 10) comes back as (90, 20, 0).
        if (MathF.Abs(sinX) >= 0.99999f)
        {
            x = MathF.CopySign(MathF.PI / 2f, sinX);
            y = 2f * MathF.Atan2(q.Y, q.W);
            z = 0f;
        }
        else
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Wrap(x * Mathf.Rad2Deg), Wrap(y * Mathf.Rad2Deg), Wrap(z * Mathf.Rad2Deg));
    }

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // q and -q are the same rotation, hence the absolute value; the cap keeps rounding from
        // handing Acos more than 1.
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // Angle reports 0 below about 0.16 degrees, which ends the turn exactly on the target and
        // avoids dividing by zero. Otherwise 30 of 90 degrees is a slerp by 1/3.
        return angle == 0f ? to : Quaternion.Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var f = from.Normalized();
        var t = to.Normalized();
        float dot = Vector3.Dot(f, t);
        if (dot > 0.999999f)
            return Quaternion.Identity;
        // Opposite directions have no usable cross product, so the half turn goes about a
        // perpendicular axis, found from Y when f lies along X.
        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, f);
            if (axis.LengthSquared() < 1E-6f)
                axis = Vector3.Cross(Vector3.UnitY, f);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(f, t)), MathF.Acos(dot));
    }

    private static float Wrap(float degrees)
    {
        // The remainder keeps its sign, so -90 becomes 270; a result rounded up to nearly 360
        // becomes 0.
        degrees %= 360f;
        if (degrees < 0f)
            degrees += 360f;
        return degrees >= 359.9999f ? 0f : degrees;
    }
}
