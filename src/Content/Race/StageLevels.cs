/*
 * Writes out six race stages as data: a name, a look, a scenery, a seed and the sections in riding
 * order. Each stage property hands these to one shared helper, which fills a course and pairs it
 * with its scenery as a page. Nothing is laid in a scene here; StageTemplate does that later from
 * the page, taking the theme and seed back from the course. The properties keep no result, so
 * every read builds a new course and page.
 */
using Game;
using static Content.RaceSections;

namespace Content;

/// <summary>
/// The stage levels of the race tournament: wide courses for a field of riders, each with more than one line, about
/// forty seconds for a good rider.
/// </summary>
public static class StageLevels
{
    /// <summary>
    /// The right and left turns are 90 degrees each and cancel out, and the drop is as deep as the
    /// ramp is high.
    /// </summary>
    public static StagePage MeadowDash =>
        Page(
            "Meadow Dash",
            WorldLooks.SunnyMeadow,
            WorldSceneries.Meadow,
            seed: 11,
            Runway(length: 56),
            WideGaps(count: 2, gap: 2.5f),
            WideTurn(Direction3D.Right),
            Fork(length: 44),
            WideRamp(rise: 2.5f),
            WideDrop(depth: 2.5f),
            Slalom(count: 4),
            WideTurn(Direction3D.Left),
            Runway(length: 36)
        );

    public static StagePage BlossomRally =>
        Page(
            "Blossom Rally",
            WorldLooks.BlossomValley,
            WorldSceneries.Blossom,
            seed: 12,
            Runway(length: 40),
            Slalom(count: 3),
            WideTurn(Direction3D.Left),
            WideRamp(rise: 3f),
            WideGaps(count: 3, gap: 3f),
            WideDrop(depth: 3f),
            Fork(length: 48, gap: 3.5f),
            WideTurn(Direction3D.Right),
            Runway(length: 40)
        );

    /// <summary>
    /// Both turns go right, so together they turn the course by 180 degrees instead of cancelling
    /// out.
    /// </summary>
    public static StagePage BeachRun =>
        Page(
            "Beach Run",
            WorldLooks.PalmBeach,
            WorldSceneries.Beach,
            seed: 13,
            Runway(length: 48),
            Fork(length: 40),
            WideTurn(Direction3D.Right),
            WideGaps(count: 2, gap: 3f),
            Slalom(count: 5),
            WideTurn(Direction3D.Right),
            WideRamp(rise: 2f),
            WideDrop(depth: 2f),
            Runway(length: 40)
        );

    /// <summary>
    /// The second set of gaps lies between the ramp and the drop, whose 3 and 3 still match.
    /// </summary>
    public static StagePage CloudCircuit =>
        Page(
            "Cloud Circuit",
            WorldLooks.CloudKingdom,
            WorldSceneries.Clouds,
            seed: 14,
            Runway(length: 36),
            WideGaps(count: 3, gap: 3.5f),
            WideTurn(Direction3D.Left),
            Fork(length: 48, gap: 4f),
            WideRamp(rise: 3f),
            WideGaps(count: 2, gap: 3f),
            WideDrop(depth: 3f),
            WideTurn(Direction3D.Right),
            Slalom(count: 4),
            Runway(length: 30)
        );

    public static StagePage CandyCup =>
        Page(
            "Candy Cup",
            WorldLooks.CandyCaneLane,
            WorldSceneries.Candy,
            seed: 15,
            Runway(length: 40),
            WideRamp(rise: 2.5f),
            WideDrop(depth: 2.5f),
            WideTurn(Direction3D.Right),
            Slalom(count: 5),
            Fork(length: 44, gap: 3.5f),
            WideTurn(Direction3D.Left),
            WideGaps(count: 3, gap: 3f),
            Runway(length: 36)
        );

    /// <summary>
    /// Both turns go left, 180 degrees in all, so a section added here must leave room for the way
    /// back.
    /// </summary>
    public static StagePage PumpkinDerby =>
        Page(
            "Pumpkin Derby",
            WorldLooks.PumpkinHollow,
            WorldSceneries.Pumpkins,
            seed: 16,
            Runway(length: 44),
            Fork(length: 48, gap: 4f),
            WideTurn(Direction3D.Left),
            WideGaps(count: 3, gap: 3.5f),
            WideRamp(rise: 3f),
            WideDrop(depth: 3f),
            Slalom(count: 4),
            WideTurn(Direction3D.Left),
            Runway(length: 36)
        );

    private static StagePage Page(
        string name,
        ThemeLook look,
        WorldScenery scenery,
        int seed,
        params Section[] sections
    )
    {
        // The width has to agree with RaceTrack.Width, which WideTurn uses for its track and
        // StageTemplate for the finish arch. The seed also reaches the scenery, so changing it can
        // alter more than the course.
        var course = new Course(name, look) { Width = RaceTrack.Width, Seed = seed };
        // Sections join the course in argument order, so moving a line in a stage moves that part
        // of the ride.
        foreach (var section in sections)
            course.Add(section);
        return new StagePage(course, scenery);
    }

    /// <summary>
    /// The list is built anew on each read, with six new courses. Keep it in a local when looping:
    /// indexing this property six times would build 36 pages.
    /// </summary>
    public static IReadOnlyList<StagePage> All =>
        [MeadowDash, BlossomRally, BeachRun, CloudCircuit, CandyCup, PumpkinDerby];
}
