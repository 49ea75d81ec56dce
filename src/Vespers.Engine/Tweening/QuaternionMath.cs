namespace Vespers.Engine.Tweening;

/// <summary>Rotations turn the shortest way; a relative end turns the start by the change about its own axes.</summary>
internal readonly struct QuaternionMath : ITweenMath<Quaternion>
{
    public static Quaternion Interpolate(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, t);

    public static Quaternion Relative(Quaternion start, Quaternion change) => start * change;

    public static Quaternion Advance(Quaternion from, Quaternion to, int cycles)
    {
        var step = Quaternion.Normalize(Quaternion.Inverse(from) * to);
        if (step.W < 0f)
            step = -step;
        float half = MathF.Acos(Math.Clamp(step.W, -1f, 1f));
        float sin = MathF.Sin(half);
        if (sin < 1E-6f)
            return from;
        var axis = new Vector3(step.X, step.Y, step.Z) / sin;
        return from * Quaternion.CreateFromAxisAngle(axis, 2f * half * cycles);
    }
}
