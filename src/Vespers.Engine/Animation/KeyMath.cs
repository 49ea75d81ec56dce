namespace Vespers.Engine.Animation;

/// <summary>Hermite basis weights shared by the key maths.</summary>
internal static class KeyMath
{
    public static (float h00, float h10, float h01, float h11) Basis(float s)
    {
        float s2 = s * s;
        float s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f, s3 - 2f * s2 + s, -2f * s3 + 3f * s2, s3 - s2);
    }
}
