namespace Game;

/// <summary>The race tournament's state, shared by every race component and kept across scenes.</summary>
public static class ParkourRace_Static
{
    /// <summary>The eliminated racers of this and every earlier stage of the tournament.</summary>
    public static readonly HashSet<Character> FallenRacers = [];

    public static bool IsPlayerFallen(Character character) => FallenRacers.Contains(character);
}
