namespace Game;

/// <summary>The player won the race tournament.</summary>
public sealed class EventParkourRace_PlayerWin : IEvent;
