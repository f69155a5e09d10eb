namespace Tumbletop.Tests;

/// <summary>Assertions for values that come out of floating-point sums.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} ± {tolerance}, but was {actual}.");
}
