namespace Content;

/// <summary>The names of the four world modes' scenes; their cards are in the home screen's catalogue.</summary>
public static class WorldModes
{
    public const string NormalScene = "ParkourNormal";
    public const string LavaScene = "FloorIsLava";
    public const string ChristmasScene = "ParkourNoel";
    public const string HalloweenScene = "ParkourHalloween";
}
