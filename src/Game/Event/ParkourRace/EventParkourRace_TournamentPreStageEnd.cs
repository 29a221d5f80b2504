namespace Game;

/// <summary>A stage of the race tournament is about to end.</summary>
public sealed class EventParkourRace_TournamentPreStageEnd : IEvent
{
    public readonly ParkourRaceTournamentState State;

    public EventParkourRace_TournamentPreStageEnd(ParkourRaceTournamentState state) => State = state;
}
