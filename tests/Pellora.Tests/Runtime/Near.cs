/*
 * Asserts equality within 0.01, for vectors by the distance between them and for numbers by their
 * difference.
 */
namespace Pellora.Tests.Runtime;

/// <summary>Comparisons that forgive rounding.</summary>
internal static class Near
{
    private const float Tolerance = 0.01f;

    public static void Equal(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < Tolerance, $"Expected {expected}, but found {actual}.");

    public static void Equal(float expected, float actual) => Assert.Equal(expected, actual, Tolerance);
}
