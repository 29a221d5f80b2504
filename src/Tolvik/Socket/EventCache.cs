namespace Tolvik;

/// <summary>A log record kept to be sent once a game session opens.</summary>
public sealed class EventCache(string eventName, object?[] parameters)
{
    public string EventName { get; } = eventName;

    public object?[] Parameters { get; } = parameters;
}
