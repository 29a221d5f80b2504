/*
 * Bridges await to the Scheduler, which receives the wait, the continuation and the token
 * together.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A <see cref="Wait"/> with an owner, ready for <c>await</c>.</summary>
public readonly struct WaitAwaiter(Wait wait, CancellationToken cancellation) : ICriticalNotifyCompletion
{
    /// <summary>
    /// True only once cancelled, so that await goes straight to GetResult, which throws; otherwise
    /// even a zero-second wait is queued.
    /// </summary>
    public bool IsCompleted => cancellation.IsCancellationRequested;

    public WaitAwaiter GetAwaiter() => this;

    public void GetResult() => cancellation.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => Scheduler.Add(wait, continuation, cancellation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
}
