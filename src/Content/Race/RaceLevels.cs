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

    public static List<ParkourRace_Config> All =>
        [
            Level([(1, 10), (2, 5)], StageLevels.MeadowDash, StageLevels.BlossomRally, StageLevels.BeachRun),
            Level(
                [(1, 5), (2, 7), (3, 3)],
                StageLevels.CloudCircuit,
                StageLevels.CandyCup,
                StageLevels.PumpkinDerby
            ),
            Level([(2, 7), (3, 8)], StageLevels.CandyCup, StageLevels.BeachRun, StageLevels.CloudCircuit),
        ];

    /// <summary>A stage level as the race loads it; the same page always gives the same reference.</summary>
    public static AssetReference Stage(StagePage page) => s_stages.Value[page.Name];

    private static ParkourRace_Config Level((int Type, int Count)[] bots, params StagePage[] stages) =>
        new()
        {
            ListAI = [.. bots.Select(group => new AI_RaceConfig { Type = group.Type, Count = group.Count })],
            Tournaments = [.. stages.Select(Stage)],
        };
}
