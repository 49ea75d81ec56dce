namespace Vespers.Engine.Tweening;

/// <summary>Builds the waypoints of shakes and punches: offsets from the start, zero at both ends.</summary>
internal static class ShakePath
{
    /// <summary>
    /// Offsets that swing back and forth <paramref name="vibrato"/> times a second, each turning away from the
    /// direct way back by up to <paramref name="randomness"/> degrees; drawn from the host's seeded random.
    /// </summary>
    public static Vector3[] Shake(SeededRandom random, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var points = new Vector3[Segments(duration, vibrato) + 1];
        int last = points.Length - 1;
        var direction = RandomDirection(random);
        for (int i = 1; i < last; i++)
        {
            points[i] = direction * strength * (fadeOut ? Fade(i, last) : 1f);
            direction = Turn(-direction, random.Range(-randomness, randomness), random);
        }
        return points;
    }

    /// <summary>Offsets that hit <paramref name="punch"/>, bounce back past the start by <paramref name="elasticity"/> of it, and settle.</summary>
    public static Vector3[] Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var points = new Vector3[Segments(duration, vibrato) + 1];
        int last = points.Length - 1;
        float back = -Math.Clamp(elasticity, 0f, 1f);
        for (int i = 1; i < last; i++)
            points[i] = punch * ((i & 1) == 1 ? 1f : back) * Fade(i, last);
        return points;
    }

    private static int Segments(float duration, int vibrato) => Math.Max(2, (int)MathF.Round(vibrato * duration));

    /// <summary>Full strength at the first swing, falling in a line towards the last.</summary>
    private static float Fade(int index, int last) => (last - index) / (float)(last - 1);

    private static Vector3 RandomDirection(SeededRandom random)
    {
        while (true)
        {
            var p = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            float lengthSquared = p.LengthSquared();
            if (lengthSquared is > 1E-4f and <= 1f)
                return p / MathF.Sqrt(lengthSquared);
        }
    }

    private static Vector3 Turn(Vector3 direction, float degrees, SeededRandom random)
    {
        var axis = Vector3.Cross(direction, RandomDirection(random));
        if (axis.LengthSquared() < 1E-6f)
            axis = Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        return Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Mathf.Deg2Rad));
    }
}
