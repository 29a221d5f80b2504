namespace Vessa;

/// <summary>Event channels kept per bus object, with the rules of <see cref="StaticBus{T}"/>.</summary>
public class EventBus : IEventBus
{
    public virtual void Post<T>(T @event)
        where T : IEvent => EventBusDispatcher<T>.Dispatch(this, @event);

    public virtual void Subscribe<T>(Action<T> listener)
        where T : IEvent => EventBusDispatcher<T>.Subscribe(this, listener);

    public virtual void Unsubscribe<T>(Action<T> listener)
        where T : IEvent => EventBusDispatcher<T>.Unsubscribe(this, listener);
}
