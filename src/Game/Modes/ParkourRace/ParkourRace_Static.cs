namespace Game;

/// <summary>The race tournament's state, shared by every race component and kept for the whole run.</summary>
public static class ParkourRace_Static
{
    /// <summary>The stage level is in place; false while one is being replaced and while the lobby eliminates racers.</summary>
    public static readonly CValue<bool> Initialized = new(false);

    /// <summary>The eliminated racers of this and every earlier stage of the tournament.</summary>
    public static readonly HashSet<Character> FallenRacers = [];

    public static bool IsPlayerFallen(Character character) => FallenRacers.Contains(character);
}
