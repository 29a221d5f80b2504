using System.Runtime.CompilerServices;

namespace Vessa;

/// <summary>The subscribers of one record type on each <see cref="EventBus"/>.</summary>
public static class EventBusDispatcher<T>
    where T : IEvent
{
    // Weak keys, so that a bus that nobody holds does not live on here.
    private static readonly ConditionalWeakTable<EventBus, Action<T>> s_Actions = [];

    public static void Subscribe(EventBus bus, Action<T> listener) =>
        s_Actions.AddOrUpdate(
            bus,
            (s_Actions.TryGetValue(bus, out var list) ? list : static _ => { }) + listener
        );

    public static void Unsubscribe(EventBus bus, Action<T> listener)
    {
        if (s_Actions.TryGetValue(bus, out var list))
            s_Actions.AddOrUpdate(bus, (list - listener)!);
    }

    public static void Dispatch(EventBus bus, T @event)
    {
        if (s_Actions.TryGetValue(bus, out var list))
            list(@event);
    }
}
