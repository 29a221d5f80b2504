namespace Game;

/// <summary>The race's countdown starts.</summary>
public sealed class EventParkourRace_CountdownStart : IEvent;
