namespace Engine;

/// <summary>Resumes routines and tasks when their waits are over, in the order in which they began to wait.</summary>
internal static class Scheduler
{
    private static readonly List<Waiter>[] s_waiters =
    [
        [],
        [],
        [],
    ];

    public static void Add(Wait wait, Action resume, CancellationToken cancellation) =>
        s_waiters[(int)wait.Phase].Add(new Waiter(wait, resume, Time.Frame, cancellation));

    public static void Resume(WaitPhase phase)
    {
        var waiters = s_waiters[(int)phase];
        // Whoever starts waiting during this pass is left for the next one.
        var count = waiters.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiter = waiters[i];
            if (!TryResume(ref waiter))
                waiters[kept++] = waiter;
        }
        waiters.RemoveRange(kept, count - kept);
    }

    private static bool TryResume(ref Waiter waiter)
    {
        try
        {
            var isTooEarly = waiter.Wait.Phase == WaitPhase.Update && waiter.SinceFrame == Time.Frame;
            if (!waiter.Cancellation.IsCancellationRequested && (isTooEarly || !waiter.Wait.Advance()))
                return false;
            waiter.Resume();
        }
        catch (Exception error)
        {
            // A broken condition ends its own wait, not the frame.
            Log.Error("A wait failed", error);
        }
        return true;
    }

    private struct Waiter(Wait wait, Action resume, int sinceFrame, CancellationToken cancellation)
    {
        public Wait Wait = wait;
        public readonly Action Resume = resume;
        public readonly int SinceFrame = sinceFrame;
        public readonly CancellationToken Cancellation = cancellation;
    }
}
