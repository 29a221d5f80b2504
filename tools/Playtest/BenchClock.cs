using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Playtest;

/// <summary>
/// A stopwatch of the processor time that the calling thread spends, which, unlike the wall clock, does not count
/// the time that a busy machine gives to other programs. Elsewhere than on Linux it falls back to the wall clock.
/// </summary>
internal sealed partial class BenchClock
{
    private const int ThreadProcessorClock = 3; // CLOCK_THREAD_CPUTIME_ID
    private const double NanosecondsPerMillisecond = 1e6;

    private long _elapsed; // nanoseconds
    private long _startedAt = -1;

    public double ElapsedMs => _elapsed / NanosecondsPerMillisecond;

    public static BenchClock StartNew()
    {
        var clock = new BenchClock();
        clock.Start();
        return clock;
    }

    public void Start() => _startedAt = Now();

    public void Stop()
    {
        if (_startedAt < 0)
            return;
        _elapsed += Now() - _startedAt;
        _startedAt = -1;
    }

    public void Reset() => (_elapsed, _startedAt) = (0, -1);

    private static long Now()
    {
        if (!OperatingSystem.IsLinux())
            return (long)(Stopwatch.GetTimestamp() * (1e9 / Stopwatch.Frequency));
        _ = ReadClock(ThreadProcessorClock, out var time);
        return time.Seconds * 1_000_000_000L + time.Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);
}
