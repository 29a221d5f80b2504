/*
 * Describes the two ParkourNoel worlds as data: each page joins a mode, an index, a course of
 * sections with its look, and a scenery. Sections are added in the order written, which is the
 * order of the course. The pages are computed properties, so every read builds a new page and
 * course.
 */
using Game;
using static Content.Sections;

namespace Content;

/// <summary>The two worlds of the Christmas world mode, in the snow.</summary>
public static class ChristmasWorlds
{
    /// <summary>
    /// Its two turns are opposite, right then left, so together they cancel out.
    /// </summary>
    public static WorldPage CandyCaneLane =>
        new(
            MinigameType.ParkourNoel,
            0,
            new Course("Candy Cane Lane", WorldLooks.CandyCaneLane)
            {
                Straight(length: 16),
                Ramp(rise: 2),
                Gaps(count: 2, width: 2f),
                Turn(Direction3D.Right),
                Slide(drop: 5),
                Trampolines(count: 2, rise: 3),
                Steps(count: 3),
                ZigZag(count: 4),
                Boost(gap: 10),
                Turn(Direction3D.Left),
                Breaking(count: 3),
                Spikes(count: 3),
                Pipe(length: 20),
                Beam(length: 14),
                Fans(count: 2),
                Grinders(count: 2),
            },
            WorldSceneries.Candy
        );

    /// <summary>
    /// Asks more than the first world where they share a section: three gaps of 2.5 instead of two
    /// of 2, and four breaking pieces instead of three.
    /// </summary>
    public static WorldPage FrostySummit =>
        new(
            MinigameType.ParkourNoel,
            1,
            new Course("Frosty Summit", WorldLooks.FrostySummit)
            {
                Straight(length: 14),
                Slide(drop: 6),
                Gaps(count: 3, width: 2.5f),
                Turn(Direction3D.Left),
                Ramp(rise: 3),
                Islands(count: 3),
                Breaking(count: 4),
                Turn(Direction3D.Right),
                Beam(length: 16),
                Trampolines(count: 3, rise: 3),
                Ferry(distance: 12, seconds: 3),
                Spikes(count: 4),
                Swings(count: 2),
                Grinders(count: 3),
                Spinner(),
                Boost(gap: 10),
            },
            WorldSceneries.Frost
        );

    /// <summary>
    /// Keep this order in step with the pages' indices, 0 then 1.
    /// </summary>
    public static IReadOnlyList<WorldPage> All => [CandyCaneLane, FrostySummit];
}
