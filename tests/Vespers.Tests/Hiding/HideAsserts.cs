/*
 * Asserts that two points lie within a given distance, the bound itself included.
 */
namespace Vespers.Tests.Hiding;

internal static class HideAsserts
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance)
        => Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual} (more than {tolerance} away)");
}
