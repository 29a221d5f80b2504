namespace Vessa;

/// <summary>Empties the queue from the callback hub's per-frame event.</summary>
public sealed class MainThreadDispatcherRuntime : MainThreadDispatcherBase
{
    public override void Init()
    {
        if (MonoCallback.instance is { } hub)
            hub.eventUpdate += Drain;
    }
}
