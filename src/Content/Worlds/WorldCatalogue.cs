using Game;

namespace Content;

/// <summary>
/// The worlds of the four world modes as the game's settings hold them, each with its gate to the next world of its
/// mode; the last world's gate leads back to the first.
/// </summary>
public static class WorldCatalogue
{
    /// <summary>Gate IDs of a mode start here, one after the other.</summary>
    private const int GateIdsPerMode = 100;

    public static IReadOnlyList<WorldConfig> Normal { get; } = Configs(NormalWorlds.All);
    public static IReadOnlyList<WorldConfig> Lava { get; } = Configs(LavaWorlds.All);
    public static IReadOnlyList<WorldConfig> Christmas { get; } = Configs(ChristmasWorlds.All);
    public static IReadOnlyList<WorldConfig> Halloween { get; } = Configs(HalloweenWorlds.All);

    private static List<WorldConfig> Configs(IReadOnlyList<WorldPage> pages)
    {
        List<WorldConfig> worlds =
        [
            .. pages.Select(page => new WorldConfig
            {
                WorldID = page.ID,
                WorldName = page.Name,
                Type = page.Mode,
                NumCheckpoint = page.CheckpointCount,
                SmallIcon = WorldIcons.Make(page.Look),
                SkyBoxMaterial = page.Look.Sky,
                // The first world of every mode is open from the start.
                IsRewarded = page.ID > 0,
            }),
        ];
        for (var i = 0; i < pages.Count; i++)
        {
            var next = worlds[(i + 1) % worlds.Count];
            var gate = new GateConfig
            {
                ID = ModeIndex(pages[i].Mode) * GateIdsPerMode + i,
                Mode = pages[i].Mode,
                World = next,
                UnlockType = UnlockType.Free,
            };
            worlds[i].Prefab = WorldTemplate.Make(pages[i], gate);
        }
        return worlds;
    }

    private static int ModeIndex(MinigameType mode) =>
        mode switch
        {
            MinigameType.FloorIsLava => 1,
            MinigameType.ParkourNoel => 2,
            MinigameType.ParkourHalloween => 3,
            _ => 0,
        };
}
