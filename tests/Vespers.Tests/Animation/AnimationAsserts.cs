namespace Vespers.Tests.Animation;

internal static class AnimationAsserts
{
    public const float Tolerance = 1E-4f;

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = Tolerance)
        => Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>The yaw of a rotation in degrees, -180..180, read from where it turns the forward axis.</summary>
    public static float Yaw(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
    }
}
