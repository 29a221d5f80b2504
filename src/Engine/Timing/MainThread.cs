using System.Collections.Concurrent;

namespace Engine;

/// <summary>The way back from other threads. An <c>await</c> begun on the main thread comes back through it by itself.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> s_work = [];

    internal static SynchronizationContext Context { get; } = new FrameContext();

    /// <summary>
    /// Starts work on a pool thread, as the host runs such work: beside the frames in a window, or finished before the
    /// next frame on a stepped clock. The work comes back here through <see cref="Post"/>.
    /// </summary>
    public static Task RunInBackground(Func<Task> work) => Application.Host.RunInBackground(work);

    /// <summary>Runs an action at the start of a coming frame. Any thread may call it.</summary>
    public static void Post(Action action) => s_work.Enqueue(action);

    internal static void RunPosted()
    {
        for (var count = s_work.Count; count > 0 && s_work.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => MainThread.Post(() => d(state));
    }
}
