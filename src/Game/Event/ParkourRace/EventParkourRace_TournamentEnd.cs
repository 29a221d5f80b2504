namespace Game;

/// <summary>The race tournament is over.</summary>
public sealed class EventParkourRace_TournamentEnd : IEvent;
