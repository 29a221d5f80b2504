/*
 * Describes the four ParkourNormal worlds as data, each a page that joins an index, a course, a
 * look and a scenery. A course is filled by its initialiser, one section after another, so the
 * written order is the order of play. Difficulty is tuned by the sections' arguments and by which
 * sections appear: gaps, for example, widen from 1.5 in the first world to 3 in the last. Pages
 * are computed on read and share no objects through this class.
 */
using Game;
using static Content.Sections;

namespace Content;

/// <summary>The four worlds of the normal world mode, from the one that teaches to the one in the clouds.</summary>
public static class NormalWorlds
{
    /// <summary>Teaches: riding straight on reaches the third checkpoint; steering, then jumping, come after.</summary>
    public static WorldPage SunnyMeadow =>
        new(
            MinigameType.ParkourNormal,
            0,
            new Course("Sunny Meadow", WorldLooks.SunnyMeadow)
            {
                Straight(length: 20),
                Drop(depth: 1.5f),
                Turn(Direction3D.Right),
                Ramp(rise: 2),
                Gaps(count: 1, width: 1.5f),
                Straight(length: 16),
                Turn(Direction3D.Left),
                Steps(count: 2),
                Gaps(count: 2, width: 2f),
                Trampolines(count: 1, rise: 2.5f),
                Slide(drop: 4),
                Boost(gap: 8),
                ZigZag(count: 3),
                Spikes(count: 2),
                Beam(length: 12, width: 1.6f),
                Islands(count: 3),
            },
            WorldSceneries.Meadow
        );

    /// <summary>
    /// Brings in breaking pieces, fans and grinders, which Sunny Meadow lacks, in small counts of
    /// 3, 1 and 2. Its boost gap is 10, up from 8.
    /// </summary>
    public static WorldPage BlossomValley =>
        new(
            MinigameType.ParkourNormal,
            1,
            new Course("Blossom Valley", WorldLooks.BlossomValley)
            {
                Straight(length: 16),
                Ramp(rise: 2.5f),
                Gaps(count: 2, width: 2f),
                Turn(Direction3D.Left),
                Steps(count: 3),
                Slide(drop: 5),
                ZigZag(count: 4),
                Trampolines(count: 2, rise: 3),
                Breaking(count: 3),
                Beam(length: 14),
                Turn(Direction3D.Right),
                Boost(gap: 10),
                Spikes(count: 3),
                Fans(count: 1),
                Islands(count: 4),
                Grinders(count: 2),
            },
            WorldSceneries.Blossom
        );

    /// <summary>
    /// Raises the gaps to three of 2.5 and adds the pipe, ferry and swings to the normal mode, the
    /// last two only at the end of the course.
    /// </summary>
    public static WorldPage PalmBeach =>
        new(
            MinigameType.ParkourNormal,
            2,
            new Course("Palm Beach", WorldLooks.PalmBeach)
            {
                Straight(length: 16),
                Drop(depth: 3),
                Gaps(count: 3, width: 2.5f),
                Turn(Direction3D.Right),
                Boost(gap: 10),
                Trampolines(count: 2, rise: 3),
                Pipe(length: 20),
                ZigZag(count: 4),
                Breaking(count: 4),
                Turn(Direction3D.Left),
                Spikes(count: 3),
                Islands(count: 4),
                Fans(count: 2),
                Grinders(count: 3),
                Ferry(distance: 12, seconds: 3),
                Swings(count: 2),
            },
            WorldSceneries.Beach
        );

    /// <summary>
    /// Puts islands right after the opening straight, so there is little plain road to warm up on.
    /// It has the mode's widest gaps, 3, its longest boost gap, 11, and its only spinner, while the
    /// ferry's distance is 10 against Palm Beach's 12 at the same 3 seconds.
    /// </summary>
    public static WorldPage CloudKingdom =>
        new(
            MinigameType.ParkourNormal,
            3,
            new Course("Cloud Kingdom", WorldLooks.CloudKingdom)
            {
                Straight(length: 14),
                Islands(count: 3),
                Trampolines(count: 2, rise: 3),
                Turn(Direction3D.Left),
                Fans(count: 2),
                Beam(length: 16),
                Ferry(distance: 10, seconds: 3),
                Gaps(count: 3, width: 3f),
                Turn(Direction3D.Right),
                Swings(count: 3),
                Breaking(count: 4),
                Grinders(count: 3),
                Spinner(),
                Boost(gap: 11),
                Islands(count: 5),
                Steps(count: 3),
            },
            WorldSceneries.Clouds
        );

    /// <summary>
    /// The order follows the page indices 0 to 3, so reordering the list means renumbering the
    /// pages. Each read builds all four courses again; keep the result when the same page objects
    /// are needed twice.
    /// </summary>
    public static IReadOnlyList<WorldPage> All => [SunnyMeadow, BlossomValley, PalmBeach, CloudKingdom];
}
