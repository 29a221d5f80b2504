namespace Game;

/// <summary>A countdown has started.</summary>
public sealed class EventCountdownStart : IEvent;
