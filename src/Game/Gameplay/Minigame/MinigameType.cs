namespace Game;

/// <summary>The game's modes. Saved and logged by value, so the numbers never change.</summary>
public enum MinigameType
{
    ParkourNormal = 0,
    ParkourRace = 100,
    Dropper = 300,
    FloorIsLava = 400,
    ParkourNoel = 600,
    ParkourHalloween = 700,
    RaceMaster = 800,
}
