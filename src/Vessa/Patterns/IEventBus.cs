namespace Vessa;

/// <summary>An event channel that is an object rather than a type.</summary>
public interface IEventBus : IReadOnlyEventBus
{
    void Post<T>(T @event)
        where T : IEvent;
}
