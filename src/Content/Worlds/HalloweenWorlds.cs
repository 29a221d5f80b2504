/*
 * Describes the two ParkourHalloween worlds as data, each a page with its index, course, look and
 * scenery. The course takes its sections in the order written, so moving a line moves that stretch
 * of the way. Nothing is cached: reading a page, or the list, builds new objects.
 */
using Game;
using static Content.Sections;

namespace Content;

/// <summary>The two worlds of the Halloween world mode, at night.</summary>
public static class HalloweenWorlds
{
    /// <summary>
    /// Opens gently, with two gaps of 2 before the first turn, and leaves the swings and the
    /// spinner to the end.
    /// </summary>
    public static WorldPage PumpkinHollow =>
        new(
            MinigameType.ParkourHalloween,
            0,
            new Course("Pumpkin Hollow", WorldLooks.PumpkinHollow)
            {
                Straight(length: 16),
                Gaps(count: 2, width: 2f),
                Turn(Direction3D.Left),
                Steps(count: 3),
                Spikes(count: 2),
                Drop(depth: 3),
                ZigZag(count: 4),
                Trampolines(count: 2, rise: 3),
                Breaking(count: 3),
                Turn(Direction3D.Right),
                Pipe(length: 20),
                Grinders(count: 2),
                Beam(length: 14),
                Islands(count: 3),
                Swings(count: 2),
                Spinner(),
            },
            WorldSceneries.Pumpkins
        );

    /// <summary>
    /// The beam passes its own width, 1.2, where Pumpkin Hollow's leaves the width to the default.
    /// Spikes and grinders come twice, with higher counts the second time.
    /// </summary>
    public static WorldPage SpookyWoods =>
        new(
            MinigameType.ParkourHalloween,
            1,
            new Course("Spooky Woods", WorldLooks.SpookyWoods)
            {
                Straight(length: 14),
                Spikes(count: 2),
                Gaps(count: 3, width: 2.5f),
                Turn(Direction3D.Right),
                Grinders(count: 2),
                Slide(drop: 5),
                Islands(count: 4),
                Turn(Direction3D.Left),
                Breaking(count: 4),
                Fans(count: 2),
                Beam(length: 16, width: 1.2f),
                Ferry(distance: 12, seconds: 3),
                Swings(count: 3),
                Spikes(count: 4),
                Spinner(),
                Grinders(count: 3),
            },
            WorldSceneries.Woods
        );

    /// <summary>
    /// The position here equals the page's index, so a world added at the end takes index 2.
    /// </summary>
    public static IReadOnlyList<WorldPage> All => [PumpkinHollow, SpookyWoods];
}
