namespace Tolvik;

/// <summary>What happened to a socket connection, for a handler that takes all three.</summary>
public enum ConnectionEvents
{
    Connected = 0,
    Disconnected = 1,
    Error = 2,
}
