namespace Tolvik;

/// <summary>The wall clock as the SDK counts it, which the host can drive.</summary>
public static class AppUtils
{
    /// <summary>Whole milliseconds since 1970-01-01 00:00 UTC.</summary>
    public static long CurrentTimeMiliseconds() => Time.Now.ToUnixTimeMilliseconds();

    /// <summary>Whole seconds since 1970-01-01 00:00 UTC.</summary>
    public static long CurrentTimeSeconds() => CurrentTimeMiliseconds() / 1000;
}
