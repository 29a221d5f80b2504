/*
 * Describes the two FloorIsLava worlds as data, in pages built anew on every read. Their courses
 * mix the shared section helpers with LavaRiver sections, which are constructed directly and take
 * their place in the same written order. Both pages also set IsLava, which the constructor
 * arguments do not cover.
 */
using Game;
using static Content.Sections;

namespace Content;

/// <summary>The two worlds of the floor-is-lava mode: every way over molten rock, and a fall is into it.</summary>
public static class LavaWorlds
{
    /// <summary>
    /// The rivers grow along the way: 2 of width 2, then 3 of 2.5, then 4 of 3.
    /// </summary>
    public static WorldPage MagmaFalls =>
        new(
            MinigameType.FloorIsLava,
            0,
            new Course("Magma Falls", WorldLooks.MagmaFalls)
            {
                Straight(length: 14),
                new LavaRiver(Count: 2, Width: 2f),
                Islands(count: 3),
                Turn(Direction3D.Right),
                Gaps(count: 3, width: 2.5f),
                Beam(length: 14),
                new LavaRiver(Count: 3, Width: 2.5f),
                ZigZag(count: 4),
                Steps(count: 3),
                Ferry(distance: 12, seconds: 3),
                Turn(Direction3D.Left),
                Breaking(count: 3),
                Islands(count: 4),
                new LavaRiver(Count: 4, Width: 3f),
                Grinders(count: 2),
                Spinner(),
            },
            WorldSceneries.Magma
        )
        {
            // Set apart from the mode, so a new lava page needs this line as well as FloorIsLava.
            IsLava = true,
        };

    /// <summary>
    /// Starts its rivers at 3 of width 2.5, Magma Falls' middle step, and ends at 5 of width 3.
    /// </summary>
    public static WorldPage EmberPeak =>
        new(
            MinigameType.FloorIsLava,
            1,
            new Course("Ember Peak", WorldLooks.EmberPeak)
            {
                Straight(length: 12),
                Gaps(count: 2, width: 2.5f),
                new LavaRiver(Count: 3, Width: 2.5f),
                Turn(Direction3D.Left),
                Islands(count: 4),
                Beam(length: 16, width: 1.2f),
                Ferry(distance: 14, seconds: 3),
                new LavaRiver(Count: 4, Width: 3f),
                Turn(Direction3D.Right),
                Fans(count: 2),
                Breaking(count: 4),
                Swings(count: 2),
                Islands(count: 5),
                Spinner(),
                new LavaRiver(Count: 5, Width: 3f),
                Grinders(count: 3),
            },
            WorldSceneries.Ember
        )
        {
            IsLava = true,
        };

    /// <summary>
    /// Listed by index, 0 then 1; each read builds both pages again.
    /// </summary>
    public static IReadOnlyList<WorldPage> All => [MagmaFalls, EmberPeak];
}
