namespace Tolvik;

/// <summary>One handler that <see cref="SocketConnection.Register"/> bound: to a named event, or to a kind of connection event.</summary>
public sealed class CallbackInfo
{
    /// <summary>For a named event; the handler gets the JSON texts of the event's arguments.</summary>
    public CallbackInfo(string eventName, Action<IReadOnlyList<string>> callback) =>
        (Event, Named) = (eventName, callback);

    /// <summary>For a connection event.</summary>
    public CallbackInfo(ConnectionEvents eventType, Action callback) =>
        (EventType, Connection) = (eventType, callback);

    /// <summary>The event's name; null for a connection event.</summary>
    public string? Event { get; }

    public ConnectionEvents EventType { get; }

    public Action<IReadOnlyList<string>>? Named { get; }

    public Action? Connection { get; }
}
