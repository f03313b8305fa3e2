namespace Zorvex.Testing.Basics;

/// <summary>Assertions for values that rounding blurs.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.01f) =>
        Assert.True(expected.AngleTo(actual) <= degrees, $"Expected {expected.Euler}° but got {actual.Euler}°.");
}
