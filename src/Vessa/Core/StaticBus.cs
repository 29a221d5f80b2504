namespace Vessa;

/// <summary>
/// The event channel of one record type: every subscriber is called at once, in subscription order, on the poster's
/// thread. A subscriber that throws stops the rest, and the poster gets the exception.
/// </summary>
public static class StaticBus<T>
    where T : IEvent
{
    // Never empty, so posting needs no test.
    private static Action<T> s_Action = static _ => { };

    /// <summary>How many listeners are subscribed, each entry counted.</summary>
    public static int SubscriberCount => s_Action.GetInvocationList().Length - 1;

    /// <summary>A listener added twice runs twice.</summary>
    public static void Subscribe(Action<T> listener) => s_Action += listener;

    /// <summary>Removes the last entry equal to the listener.</summary>
    public static void Unsubscribe(Action<T> listener) => s_Action = (s_Action - listener)!;

    /// <summary>Changes made during a post count from the next post on.</summary>
    public static void Post(T @event) => s_Action(@event);
}
