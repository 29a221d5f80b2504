namespace Game;

/// <summary>The race tournament is ready to start.</summary>
public sealed class EventParkourRace_TournamentReadyToStart : IEvent;
