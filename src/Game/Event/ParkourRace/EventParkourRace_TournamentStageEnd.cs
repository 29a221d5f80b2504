namespace Game;

/// <summary>A stage of the race tournament has ended.</summary>
public sealed class EventParkourRace_TournamentStageEnd : IEvent;
