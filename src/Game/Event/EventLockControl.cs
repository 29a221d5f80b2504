namespace Game;

/// <summary>The riders stop taking input.</summary>
public sealed class EventLockControl : IEvent;
