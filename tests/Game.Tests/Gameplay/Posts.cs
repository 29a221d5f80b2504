namespace Game.Tests;

/// <summary>Every record posted on one channel while it listens.</summary>
internal sealed class Posts<T> : List<T>, IDisposable
    where T : IEvent
{
    private readonly Action<T> _listener;

    public Posts()
    {
        _listener = Add;
        StaticBus<T>.Subscribe(_listener);
    }

    public void Dispose() => StaticBus<T>.Unsubscribe(_listener);
}
