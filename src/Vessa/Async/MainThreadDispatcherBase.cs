using System.Collections.Concurrent;

namespace Vessa;

/// <summary>The queue shared by every dispatcher; one action runs per frame.</summary>
public abstract class MainThreadDispatcherBase : IMainThreadDispatcher
{
    protected static readonly ConcurrentQueue<Action> s_ExecutionQueue = new();

    public virtual void Init() { }

    public virtual void Enqueue(Action action) => s_ExecutionQueue.Enqueue(action);

    /// <summary>Runs the oldest waiting action, if any.</summary>
    protected virtual void Drain()
    {
        if (s_ExecutionQueue.TryDequeue(out var action))
            action();
    }
}
