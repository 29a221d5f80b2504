namespace Vessa;

/// <summary>The listening side of an <see cref="EventBus"/>.</summary>
public interface IReadOnlyEventBus
{
    void Subscribe<T>(Action<T> listener)
        where T : IEvent;

    void Unsubscribe<T>(Action<T> listener)
        where T : IEvent;
}
