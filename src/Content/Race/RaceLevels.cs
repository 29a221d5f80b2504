using Game;

namespace Content;

/// <summary>
/// The race levels, one tournament each: fifteen bots and three stage levels. A won tournament moves on to the next
/// level, whose bots are faster.
/// </summary>
public static class RaceLevels
{
    /// <summary>The racers of every level, the player included, as the lobby counts them.</summary>
    public const int Field = 16;

    private static readonly Lazy<Dictionary<string, AssetReference>> s_stages = new(() =>
        StageLevels.All.ToDictionary(page => page.Name, page => new AssetReference(StageTemplate.Make(page)))
    );

    /// <summary>The stage levels of each race level, in the order they are raced.</summary>
    public static IReadOnlyList<StagePage[]> Tournaments =>
        [
            [StageLevels.MeadowDash, StageLevels.BlossomRally, StageLevels.BeachRun],
            [StageLevels.CloudCircuit, StageLevels.CandyCup, StageLevels.PumpkinDerby],
            [StageLevels.CandyCup, StageLevels.BeachRun, StageLevels.CloudCircuit],
        ];

    /// <summary>
    /// The bot groups of each race level, by speed type and count. Each type rides five percent faster than the one
    /// before, so that a field comes in spread out rather than in packs; later levels field faster bots.
    /// </summary>
    private static readonly (int Type, int Count)[][] s_bots =
    [
        [(1, 2), (2, 2), (3, 2), (4, 2), (5, 2), (6, 2), (7, 3)],
        [(3, 2), (4, 2), (5, 2), (6, 2), (7, 2), (8, 3), (9, 2)],
        [(5, 2), (6, 2), (7, 2), (8, 4), (9, 5)],
    ];

    /// <summary>A bot's top speed in percent of the player's, by its type; the first entry is never used.</summary>
    public static List<int> SpeedByType => [50, 60, 65, 70, 75, 80, 85, 90, 95, 100];

    public static List<ParkourRace_Config> All =>
        [.. Tournaments.Select((stages, i) => Level(s_bots[i], stages))];

    /// <summary>A stage level as the race loads it; the same page always gives the same reference.</summary>
    public static AssetReference Stage(StagePage page) => s_stages.Value[page.Name];

    private static ParkourRace_Config Level((int Type, int Count)[] bots, StagePage[] stages) =>
        new()
        {
            ListAI = [.. bots.Select(group => new AI_RaceConfig { Type = group.Type, Count = group.Count })],
            Tournaments = [.. stages.Select(Stage)],
        };
}
