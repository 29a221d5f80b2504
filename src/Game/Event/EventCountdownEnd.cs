namespace Game;

/// <summary>A countdown has ended.</summary>
public sealed class EventCountdownEnd : IEvent;
