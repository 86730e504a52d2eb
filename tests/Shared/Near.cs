/*
 * Asserts that two vectors lie no further apart than a tolerance, the limit itself included.
 */
namespace Tests;

/// <summary>Comparisons that forgive rounding.</summary>
public static class Near
{
    public static void ShouldBeNear(this Vector2 actual, Vector2 expected, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(actual, expected) <= tolerance, $"Expected {expected} but found {actual}.");
}
