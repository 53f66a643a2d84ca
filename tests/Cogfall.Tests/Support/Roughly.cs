namespace Cogfall.Tests;

/// <summary>Comparisons that allow for rounding, or for the frame in which something happened.</summary>
internal static class Roughly
{
    public static void Equal(float expected, float actual, float within = 1e-3f) => Assert.InRange(actual, expected - within, expected + within);

    public static void Equal(Vector2 expected, Vector2 actual, float within = 1e-3f) => Equal(expected.WithZ(), actual.WithZ(), within);

    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    public static void Equal(Color expected, Color actual, float within = 0.03f) =>
        Assert.True(Vector4.Distance(expected.Vector, actual.Vector) <= within, $"Expected {expected}, got {actual}.");

    /// <summary>Steps until the condition holds, which must take this much real time, give or take some frames.</summary>
    public static void Takes(this GameHost host, float seconds, Func<bool> condition, float frames = 1.5f)
    {
        var start = Clock.UnscaledTime;
        host.WaitUntil(condition, seconds + 1);
        Equal(seconds, Clock.UnscaledTime - start, frames * GameHost.FrameSeconds);
    }

    /// <summary>The bytes that this thread allocates in a second of frames, after a second to settle.</summary>
    public static long SteadyAllocation(this GameHost host)
    {
        host.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
