namespace Grazewing.Tests;

/// <summary>Compares points and directions by the distance between them.</summary>
static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, but got {actual}.");
}
