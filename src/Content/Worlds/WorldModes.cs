using Game;

namespace Content;

/// <summary>
/// The mode cards of the four world modes, and the names of their scenes. The home screen's catalogue lists them
/// among its own.
/// </summary>
public static class WorldModes
{
    public const string NormalScene = "ParkourNormal";
    public const string LavaScene = "FloorIsLava";
    public const string ChristmasScene = "ParkourNoel";
    public const string HalloweenScene = "ParkourHalloween";

    public static MinigameConfig Normal { get; } =
        new()
        {
            Type = MinigameType.ParkourNormal,
            SceneName = NormalScene,
            BannerName = "Parkour",
        };

    public static MinigameConfig Lava { get; } =
        new()
        {
            Type = MinigameType.FloorIsLava,
            SceneName = LavaScene,
            BannerName = "Floor Is Lava",
        };

    public static MinigameConfig Christmas { get; } =
        new()
        {
            Type = MinigameType.ParkourNoel,
            SceneName = ChristmasScene,
            BannerName = "Winter Parkour",
        };

    public static MinigameConfig Halloween { get; } =
        new()
        {
            Type = MinigameType.ParkourHalloween,
            SceneName = HalloweenScene,
            BannerName = "Halloween",
        };

    public static IReadOnlyList<MinigameConfig> Configs { get; } = [Normal, Lava, Christmas, Halloween];
}
