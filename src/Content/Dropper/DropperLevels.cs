/*
 * Holds the Dropper levels as plain data and turns them into loadable assets. Each level property
 * builds a new record on every read; All reads each property once and keeps the results, and
 * References wraps those same records in templates made by DropperLevelTemplate. Band depths are
 * metres under the rim, must grow down the list and stay above the level's Depth, where the
 * landing lies. Positions across the shaft count from its middle, so they must stay within half
 * the Width.
 */
namespace Content;

/// <summary>
/// The ten Dropper levels, from a wide first drop to a deep haunted shaft. Each band's way through is off the line
/// of the one before, so that only steering gets a rider down: falling straight passes the first band at most.
/// </summary>
public static class DropperLevels
{
    /// <summary>
    /// At width 16 the straight fall comes down at (0, -5), 2 m from the first hole's position; the
    /// second is 4 m to the side and 6 m further along z.
    /// </summary>
    public static DropperLevel FirstDrop =>
        new("First Drop", WorldLooks.SunnyMeadow, Run: 12, Width: 16, Depth: 90)
        {
            Scenery = WorldSceneries.Meadow,
            Layers = [(24, Hole(0, -3, 7)), (50, Hole(4, 3, 6.5f)), (74, Hole(-3, 1, 6.5f))],
        };

    /// <summary>
    /// The first bars leave x from 0.5 to 5.5 open, so a straight fall at x = 0 hits a slab.
    /// </summary>
    public static DropperLevel BlossomWell =>
        new("Blossom Well", WorldLooks.BlossomValley, Run: 12, Width: 16, Depth: 100)
        {
            Scenery = WorldSceneries.Blossom,
            Layers =
            [
                (24, new BarsLayer(IsAlongX: false, Gap: 5, GapAt: 3)),
                (50, Hole(-4, -3, 6)),
                (78, new BarsLayer(IsAlongX: true, Gap: 5, GapAt: 4)),
            ],
        };

    /// <summary>
    /// From the second hole at x = -4 the rider has 22 m of fall to reach the bars' opening, x from
    /// 1.75 to 6.25.
    /// </summary>
    public static DropperLevel PalmPit =>
        new("Palm Pit", WorldLooks.PalmBeach, Run: 12, Width: 16, Depth: 112)
        {
            Scenery = WorldSceneries.Beach,
            Layers =
            [
                (24, Hole(0, -4, 6.5f)),
                (46, Hole(-4, 3, 5.5f)),
                (68, new BarsLayer(IsAlongX: false, Gap: 4.5f, GapAt: 4)),
                (92, Hole(4, -4, 5.5f)),
            ],
        };

    /// <summary>
    /// The last bars open z from -5.25 to -0.75, so a rider coming from z = 5 must cross the middle
    /// within 26 m.
    /// </summary>
    public static DropperLevel CloudChimney =>
        new("Cloud Chimney", WorldLooks.CloudKingdom, Run: 12, Width: 18, Depth: 122)
        {
            Scenery = WorldSceneries.Clouds,
            Layers =
            [
                (24, Hole(3, -4, 6)),
                (48, new SliderLayer(new Vector2(-2, 1), Size: 7, Seconds: 2.4f)),
                (74, Hole(5, 5, 5.5f)),
                (100, new BarsLayer(IsAlongX: true, Gap: 4.5f, GapAt: -3)),
            ],
        };

    /// <summary>
    /// The first opening is x from -4.5 to 0.5: at x = 0 BarsLayer.Blocks lets through only a width
    /// of up to 1 m.
    /// </summary>
    public static DropperLevel MagmaFunnel =>
        new("Magma Funnel", WorldLooks.MagmaFalls, Run: 12, Width: 18, Depth: 132)
        {
            Scenery = WorldSceneries.Magma,
            Layers =
            [
                (22, new BarsLayer(IsAlongX: false, Gap: 5, GapAt: -2)),
                (46, Hole(5, -2, 5)),
                (70, new SpinnerLayer(new Vector2(3, 5), Size: 5.5f, DegreesPerSecond: 40)),
                (96, Hole(0, 3, 5)),
                (118, new BarsLayer(IsAlongX: true, Gap: 4.5f, GapAt: -3)),
            ],
        };

    /// <summary>
    /// A spinner's sign sets which way it turns and its size how fast: -45 is a full turn in 8 s.
    /// Zero has no valid duration.
    /// </summary>
    public static DropperLevel EmberFlue =>
        new("Ember Flue", WorldLooks.EmberPeak, Run: 12, Width: 18, Depth: 142)
        {
            Scenery = WorldSceneries.Ember,
            Layers =
            [
                (22, Hole(-3, -3, 6)),
                (44, new SliderLayer(new Vector2(3, 0), Size: 6, Seconds: 2f)),
                (66, new BarsLayer(IsAlongX: false, Gap: 4.5f, GapAt: -4)),
                (88, Hole(3, 5, 5)),
                (110, new SpinnerLayer(new Vector2(-4, 5), Size: 5.5f, DegreesPerSecond: -45)),
                (128, Hole(2, 3, 5)),
            ],
        };

    /// <summary>
    /// The first bars open z from -3.5 to 1.5, while a straight fall at width 18 comes down at z =
    /// -6.
    /// </summary>
    public static DropperLevel CandyChute =>
        new("Candy Chute", WorldLooks.CandyCaneLane, Run: 12, Width: 18, Depth: 152)
        {
            Scenery = WorldSceneries.Candy,
            Layers =
            [
                (22, new BarsLayer(IsAlongX: true, Gap: 5, GapAt: -1)),
                (44, new SpinnerLayer(new Vector2(4, 4), Size: 5.5f, DegreesPerSecond: 45)),
                (66, Hole(-3, 5, 5)),
                (88, new SliderLayer(new Vector2(-4, -3), Size: 6, Seconds: 1.8f)),
                (110, new BarsLayer(IsAlongX: false, Gap: 4.5f, GapAt: 4)),
                (134, Hole(0, 0, 5)),
            ],
        };

    /// <summary>
    /// Width 20 moves the straight fall to z = -7. Between the first two bands the rider crosses
    /// from x = -5 to 3 in 20 m.
    /// </summary>
    public static DropperLevel FrostWell =>
        new("Frost Well", WorldLooks.FrostySummit, Run: 12, Width: 20, Depth: 164)
        {
            Scenery = WorldSceneries.Frost,
            Layers =
            [
                (22, Hole(-5, -4, 6)),
                (42, new BarsLayer(IsAlongX: false, Gap: 4.5f, GapAt: 3)),
                (62, new SpinnerLayer(new Vector2(6, 5), Size: 5.5f, DegreesPerSecond: -50)),
                (84, Hole(-2, 6, 5)),
                (104, new SliderLayer(new Vector2(-5, 0), Size: 6, Seconds: 1.7f)),
                (124, new BarsLayer(IsAlongX: true, Gap: 4.5f, GapAt: 4)),
                (146, Hole(5, -3, 5)),
            ],
        };

    /// <summary>
    /// The first opening ends at x = -0.75, so a straight fall at x = 0 is blocked at any rider
    /// width.
    /// </summary>
    public static DropperLevel PumpkinPit =>
        new("Pumpkin Pit", WorldLooks.PumpkinHollow, Run: 12, Width: 20, Depth: 176)
        {
            Scenery = WorldSceneries.Pumpkins,
            Layers =
            [
                (22, new BarsLayer(IsAlongX: false, Gap: 4.5f, GapAt: -3)),
                (42, Hole(3, -5, 5)),
                (62, new SliderLayer(new Vector2(4, 1), Size: 5.5f, Seconds: 1.6f)),
                (82, new SpinnerLayer(new Vector2(-1, 6), Size: 5, DegreesPerSecond: 50)),
                (102, Hole(-5, 0, 5)),
                (122, new BarsLayer(IsAlongX: true, Gap: 4.5f, GapAt: 5)),
                (142, Hole(3, 2, 4.5f)),
                (160, Hole(-2, -3, 5)),
            ],
        };

    /// <summary>
    /// Bands lie 16 to 20 m apart, and the last leaves 14 m of fall before the landing.
    /// </summary>
    public static DropperLevel HauntedHollow =>
        new("Haunted Hollow", WorldLooks.SpookyWoods, Run: 12, Width: 20, Depth: 190)
        {
            Scenery = WorldSceneries.Woods,
            Layers =
            [
                (22, Hole(5, -4.5f, 5.5f)),
                (40, new SpinnerLayer(new Vector2(5.5f, 1), Size: 5, DegreesPerSecond: -50)),
                (60, new BarsLayer(IsAlongX: true, Gap: 4.5f, GapAt: 5)),
                (80, new SliderLayer(new Vector2(5, 2), Size: 5.5f, Seconds: 1.5f)),
                (100, Hole(-1, 0, 4.5f)),
                (120, new SpinnerLayer(new Vector2(3.5f, 4), Size: 5, DegreesPerSecond: 55)),
                (140, new BarsLayer(IsAlongX: false, Gap: 4.5f, GapAt: -4)),
                (160, Hole(1, -4, 4.5f)),
                (176, Hole(-2, 1, 5)),
            ],
        };

    /// <summary>
    /// The order here is the order of References, and a level left out gets no asset. Keep this
    /// above References: static initializers run from top to bottom, so in the other order Select
    /// would get null and the type would fail to load.
    /// </summary>
    public static IReadOnlyList<DropperLevel> All { get; } =
    [
        FirstDrop,
        BlossomWell,
        PalmPit,
        CloudChimney,
        MagmaFunnel,
        EmberFlue,
        CandyChute,
        FrostWell,
        PumpkinPit,
        HauntedHollow,
    ];

    /// <summary>The levels as the mode loads them, each built when first played.</summary>
    public static IReadOnlyList<AssetReference> References { get; } =
    [.. All.Select(level => new AssetReference(DropperLevelTemplate.Make(level)))];

    /// <summary>
    /// The vector's Y carries the shaft's z, as it does in BarsLayer.
    /// </summary>
    private static HoleLayer Hole(float x, float z, float size) => new(new Vector2(x, z), size);
}
