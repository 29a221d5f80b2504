namespace Game;

/// <summary>The riders take input again.</summary>
public sealed class EventUnlockControl : IEvent;
