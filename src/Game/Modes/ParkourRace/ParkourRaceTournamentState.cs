namespace Game;

/// <summary>Why a stage of the race tournament is ending.</summary>
public enum ParkourRaceTournamentState
{
    EndStage = 0,
    MyPlayerReachEnd = 1,
    Win = 2,
    Lose = 3,
}
