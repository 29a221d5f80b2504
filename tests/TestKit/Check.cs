namespace TestKit;

/// <summary>Assertions that xunit lacks.</summary>
public static class Check
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Near(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    /// <summary>Runs an action twice, once to warm up, and asserts that the second run allocated nothing.</summary>
    public static void AllocatesNothing(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
