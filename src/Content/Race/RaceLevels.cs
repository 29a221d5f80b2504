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

    /// <summary>The bot groups of each race level, by speed type and count: later levels field faster bots.</summary>
    private static readonly (int Type, int Count)[][] s_bots =
    [
        [(1, 10), (2, 5)],
        [(1, 5), (2, 7), (3, 3)],
        [(2, 7), (3, 8)],
    ];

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
