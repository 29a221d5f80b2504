namespace Game;

/// <summary>A stage of the race tournament starts.</summary>
public sealed class EventParkourRace_TournamentStageStart : IEvent;
