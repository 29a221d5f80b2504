namespace Game;

/// <summary>The player lost the race tournament.</summary>
public sealed class EventParkourRace_PlayerLose : IEvent;
