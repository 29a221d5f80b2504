namespace Tolvik;

/// <summary>One handler that <see cref="SocketConnection.Register"/> bound: to a named event, or to a kind of connection event.</summary>
public sealed class CallbackInfo
{
    /// <summary>For a named event; the handler gets the JSON texts of the event's arguments.</summary>
    public CallbackInfo(string eventName, Action<IReadOnlyList<string>> callback) =>
        (Event, Callback) = (eventName, callback);

    /// <summary>For a connection event.</summary>
    public CallbackInfo(ConnectionEvents eventType, Action callback) =>
        (EventType, Callback) = (eventType, callback);

    /// <summary>The event's name; null for a connection event.</summary>
    public string? Event { get; }

    public ConnectionEvents EventType { get; }

    /// <summary>An <see cref="Action{T}"/> of the argument texts for a named event, an <see cref="Action"/> for a connection event.</summary>
    public Delegate Callback { get; }
}
