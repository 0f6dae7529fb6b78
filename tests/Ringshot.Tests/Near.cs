namespace Ringshot.Tests;

/// <summary>Assertions on values that rounding keeps from being exact.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(expected.WithZ(), actual.WithZ(), tolerance);
}
