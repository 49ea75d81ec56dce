/*
 * Gives static access to the current host's SeededRandom, looked up through GameHost.Require on
 * each use, so no generator is held here. The shape properties draw points through Range and
 * reject those that don't fit, so they use up a varying number of draws from the shared sequence.
 */
namespace Vespers.Engine;

/// <summary>The running host's gameplay random, seeded once per host.</summary>
public static class Random
{
    private static SeededRandom Source => GameHost.Require().Random;

    public static void InitState(int seed) => Source.Reseed(seed);

    /// <summary>A float in [0, 1].</summary>
    public static float value => Source.Value();

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => Source.Range(min, max);

    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                // Points of the cube outside the ball are redrawn, which keeps the spread even;
                // about 52% pass.
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f)
                    return p;
            }
        }
    }

    public static Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f)
                    return p;
            }
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            while (true)
            {
                var p = insideUnitSphere;
                // Points within 0.01 of the centre are redrawn, as normalizing them would be
                // imprecise or, at zero, NaN.
                if (p.LengthSquared() > 1E-4f)
                    return Vector3.Normalize(p);
            }
        }
    }
}
