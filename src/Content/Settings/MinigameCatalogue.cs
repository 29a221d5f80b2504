using Game;

namespace Content;

/// <summary>
/// The home screen's modes, in the order of their cards. The normal world mode comes first: the first-run hint points
/// at the first card. Modes whose scenes the game does not have yet show as coming soon.
/// </summary>
public static class MinigameCatalogue
{
    public const string ParkourRaceScene = "ParkourRace";
    public const string DropperScene = "Dropper";
    public const string RaceMasterScene = "RaceMaster";

    public static IReadOnlyList<MinigameConfig> Configs { get; } =
    [
        new()
        {
            Type = MinigameType.ParkourNormal,
            SceneName = WorldModes.NormalScene,
            BannerName = "Parkour",
            Banner = ModeBanners.Parkour,
            IsOnline = true,
        },
        new()
        {
            Type = MinigameType.FloorIsLava,
            SceneName = WorldModes.LavaScene,
            BannerName = "Floor Is Lava",
            Banner = ModeBanners.FloorIsLava,
        },
        new()
        {
            Type = MinigameType.ParkourNoel,
            SceneName = WorldModes.ChristmasScene,
            BannerName = "Christmas",
            Banner = ModeBanners.Winter,
            IsSpecialFrame = true,
        },
        new()
        {
            Type = MinigameType.ParkourHalloween,
            SceneName = WorldModes.HalloweenScene,
            BannerName = "Halloween",
            Banner = ModeBanners.Halloween,
            IsSpecialFrame = true,
        },
        new()
        {
            Type = MinigameType.ParkourRace,
            SceneName = ParkourRaceScene,
            BannerName = "Race Tournament",
            Banner = ModeBanners.RaceTournament,
            IsOnline = true,
        },
        new()
        {
            Type = MinigameType.Dropper,
            SceneName = DropperScene,
            BannerName = "Dropper",
            Banner = ModeBanners.Dropper,
        },
        new()
        {
            Type = MinigameType.RaceMaster,
            SceneName = RaceMasterScene,
            BannerName = "Race Master",
            Banner = ModeBanners.RaceMaster,
        },
    ];
}
