/*
 * Builds each level by handing a name, a look, a scenery and an ordered list of sections to Level,
 * which fills a Course and wraps it in a LevelPage. The level properties build a new page on every
 * read. All reads each of them once, when the class is initialized, and Configs turns those same
 * pages into what the mode loads, so both lists share one order.
 */
using Game;
using static Content.Sections;

namespace Content;

/// <summary>
/// The eight RaceMaster levels, short races of five to eight checkpoints against bots, each under its own sky, from a
/// meadow sprint to a night race in the woods.
/// </summary>
public static class RaceMasterLevels
{
    /// <summary>
    /// Four sections give five checkpoints, since LevelPage counts one more than the sections.
    /// </summary>
    public static LevelPage GreenSprint =>
        Level(
            "Green Sprint",
            WorldLooks.SunnyMeadow,
            WorldSceneries.Meadow,
            Straight(length: 20),
            Gaps(count: 2, width: 2f),
            Turn(Direction3D.Right),
            Ramp(rise: 2)
        );

    public static LevelPage BlossomDash =>
        Level(
            "Blossom Dash",
            WorldLooks.BlossomValley,
            WorldSceneries.Blossom,
            Straight(length: 16),
            ZigZag(count: 3),
            Steps(count: 2),
            Trampolines(count: 1, rise: 2.5f),
            Boost(gap: 8)
        );

    public static LevelPage BeachRally =>
        Level(
            "Beach Rally",
            WorldLooks.PalmBeach,
            WorldSceneries.Beach,
            Straight(length: 16),
            Drop(depth: 2),
            Gaps(count: 3, width: 2.5f),
            Turn(Direction3D.Left),
            Islands(count: 3)
        );

    public static LevelPage CloudCircuit =>
        Level(
            "Cloud Circuit",
            WorldLooks.CloudKingdom,
            WorldSceneries.Clouds,
            Straight(length: 14),
            Beam(length: 12, width: 1.6f),
            Fans(count: 1),
            Swings(count: 2),
            Turn(Direction3D.Right),
            Trampolines(count: 2, rise: 3)
        );

    public static LevelPage LavaRun =>
        Level(
            "Lava Run",
            WorldLooks.MagmaFalls,
            WorldSceneries.Magma,
            Straight(length: 16),
            Spikes(count: 2),
            Breaking(count: 3),
            Slide(drop: 4),
            Grinders(count: 2)
        );

    public static LevelPage CandyLoop =>
        Level(
            "Candy Loop",
            WorldLooks.CandyCaneLane,
            WorldSceneries.Candy,
            Straight(length: 16),
            Turn(Direction3D.Left),
            Pipe(length: 16),
            ZigZag(count: 4),
            Boost(gap: 10),
            Islands(count: 3)
        );

    public static LevelPage FrostFury =>
        Level(
            "Frost Fury",
            WorldLooks.FrostySummit,
            WorldSceneries.Frost,
            Straight(length: 14),
            Steps(count: 3),
            Gaps(count: 3, width: 2.5f),
            Spinner(),
            Breaking(count: 3),
            Turn(Direction3D.Right),
            Ferry(distance: 12, seconds: 3)
        );

    public static LevelPage NightRace =>
        Level(
            "Night Race",
            WorldLooks.SpookyWoods,
            WorldSceneries.Woods,
            Straight(length: 14),
            Swings(count: 2),
            Spikes(count: 3),
            Grinders(count: 2),
            Slide(drop: 5),
            Fans(count: 2),
            Beam(length: 12)
        );

    /// <summary>
    /// The initializer runs once, so these pages are kept, unlike those from the properties above.
    /// It must stay above Configs: static initializers run in textual order, and Configs would
    /// otherwise select from a null list and the class would fail to initialize.
    /// </summary>
    public static IReadOnlyList<LevelPage> All { get; } =
    [GreenSprint, BlossomDash, BeachRally, CloudCircuit, LavaRun, CandyLoop, FrostFury, NightRace];

    /// <summary>The levels as the mode loads them, each laid when first played.</summary>
    public static IReadOnlyList<ParkourByLevel_LevelConfig> Configs { get; } =
    [.. All.Select(level => level.Config())];

    private static LevelPage Level(
        string name,
        ThemeLook look,
        WorldScenery scenery,
        params Section[] sections
    )
    {
        // The seed reaches the scenery through LevelPage.Config and rests only on the name's
        // length and the number of sections: "Green Sprint" gives 12 * 31 + 4 = 376. Adding a
        // section, or a new name of another length, therefore changes the seed, while reordering
        // sections keeps it.
        var course = new Course(name, look) { Seed = name.Length * 31 + sections.Length };
        // Sections go in as the caller lists them, and each one raises the page's checkpoint count
        // by one.
        foreach (var section in sections)
            course.Add(section);
        return new LevelPage(course, scenery);
    }
}
