/*
 * Holds one scenery recipe per world: functions that build a piece from a seed, with the
 * distances, scales and tints that WorldScenery.Lay applies to them. No piece is built when the
 * class is initialised; the functions run when Lay has its picker choose from Near or Far. Lay
 * then turns and scales each piece at random, so even entries that ignore their seed don't all
 * stand alike. Whatever a recipe leaves out takes WorldScenery's default, such as white clouds and
 * a far drop of 22 metres.
 */
namespace Content;

/// <summary>What stands around each world's course.</summary>
public static class WorldSceneries
{
    /// <summary>
    /// Wrapping and ribbon colours for the presents of Candy and Frost, read inside their lambdas
    /// when a present is made.
    /// </summary>
    private static readonly Color s_wrapRed = Color.Hex(0xE0383E);
    private static readonly Color s_wrapGreen = Color.Hex(0x1F9A5C);
    private static readonly Color s_wrapBlue = Color.Hex(0x3A7BE0);
    private static readonly Color s_ribbonGold = Color.Hex(0xFFD23F);
    private static readonly Color s_ribbonWhite = Color.Hex(0xFFFFFF);

    /// <summary>
    /// The fence's argument alternates with the seed: 3 for an even one, 4 for an odd one such as
    /// 5.
    /// </summary>
    public static WorldScenery Meadow { get; } =
        new()
        {
            Near =
            [
                Scenery.Meadow.RoundTree,
                Scenery.Meadow.RoundTree,
                Scenery.Meadow.Bush,
                seed => Scenery.Meadow.Flower(seed: seed),
                seed => Scenery.Meadow.Fence(3 + seed % 2),
                Scenery.Meadow.Rock,
            ],
            Far = [seed => Scenery.Meadow.Hill(seed: seed)],
            FarDrop = 30f,
        };

    /// <summary>
    /// Lay multiplies FarScale by a random 0.8 to 1.25, so these hills come out at 0.96 to 1.5
    /// times their built size.
    /// </summary>
    public static WorldScenery Blossom { get; } =
        new()
        {
            Near =
            [
                Scenery.Meadow.BlossomTree,
                Scenery.Meadow.BlossomTree,
                seed => Scenery.Meadow.Flower(Color.Hex(0xFFD23F), seed),
                seed => Scenery.Meadow.Flower(Color.Hex(0xFFFFFF), seed),
                Scenery.Meadow.Bush,
            ],
            Far = [seed => Scenery.Meadow.Hill(seed: seed)],
            FarDrop = 32f,
            FarScale = 1.2f,
        };

    /// <summary>
    /// PalmIsle is only 2.2 metres in radius, so the scale of 4 brings it to about 7 to 11 metres
    /// once Lay has varied it.
    /// </summary>
    public static WorldScenery Beach { get; } =
        new()
        {
            Near =
            [
                Scenery.Meadow.PalmTree,
                Scenery.Meadow.PalmTree,
                Scenery.Meadow.Rock,
                Scenery.Meadow.Bush,
            ],
            Far = [PalmIsle],
            FarScale = 4f,
        };

    /// <summary>
    /// Without IslandTop the near islands would take the look's Ground colour instead of its Leaf
    /// colour.
    /// </summary>
    public static WorldScenery Clouds { get; } =
        new()
        {
            Near =
            [
                Scenery.Meadow.PineTree,
                Scenery.Meadow.RoundTree,
                seed => Scenery.Meadow.Flower(Color.Hex(0xFFD23F), seed),
            ],
            Far = [seed => Scenery.Skies.Island(radius: 9f, seed: seed)],
            FarDrop = 14f,
            IslandTop = Themes.Sky.Palette.Leaf,
        };

    /// <summary>
    /// With no islands, the near pieces stand GroundBelow under the course's lowest solid. That
    /// default of 1.3 metres equals LavaBelow in WorldTemplate, so they meet the lava's surface;
    /// change one and the other must follow. The far drop of 4 sets the volcanoes' origins 2.7
    /// metres below that surface.
    /// </summary>
    public static WorldScenery Magma { get; } =
        new()
        {
            Near = [Scenery.Lava.Rock, Scenery.Lava.Rock],
            Far = [_ => Scenery.Lava.Volcano()],
            FarDrop = 4f,
            FarAcross = new(65f, 85f),
            HasIslands = false,
            Clouds = Color.Hex(0x8A6A7A),
        };

    /// <summary>
    /// The nearest distance across also sets the clearance from the whole route: 85 * 0.7 keeps
    /// volcanoes 59.5 metres from every node, against 45.5 in Magma.
    /// </summary>
    public static WorldScenery Ember { get; } =
        new()
        {
            Near = [Scenery.Lava.Rock, Scenery.Lava.Rock, Scenery.Halloween.DeadTree],
            // Under this low sun a volcano's flank is in shade: a tall one within the far clip fills half the view
            // with it, so these stay low.
            Far = [_ => Scenery.Lava.Volcano(16f), _ => Scenery.Lava.Volcano(11f)],
            FarDrop = 4f,
            FarAcross = new(85f, 100f),
            HasIslands = false,
            Clouds = Color.Hex(0x5A3A4A),
        };

    /// <summary>
    /// The cane's argument steps through 1.4, 1.7 and 2.0 by seed: seed 5 leaves a remainder of 2
    /// and gives 2.0.
    /// </summary>
    public static WorldScenery Candy { get; } =
        new()
        {
            Near =
            [
                seed => Scenery.Christmas.Pine(seed),
                Scenery.Christmas.Snowman,
                _ => Scenery.Christmas.Present(s_wrapRed, s_ribbonGold),
                _ => Scenery.Christmas.Present(s_wrapGreen, s_ribbonWhite),
                seed => Scenery.Christmas.CandyCane(1.4f + seed % 3 * 0.3f),
            ],
            Far = [_ => Scenery.Christmas.Drift(14f, 6f)],
            FarDrop = 24f,
        };

    public static WorldScenery Frost { get; } =
        new()
        {
            Near =
            [
                seed => Scenery.Christmas.Pine(seed, isLit: false),
                seed => Scenery.Christmas.Pine(seed, isLit: false),
                Scenery.Christmas.Snowman,
                _ => Scenery.Christmas.Present(s_wrapBlue, s_ribbonWhite),
            ],
            Far = [_ => Scenery.Christmas.Drift(18f, 9f), _ => Scenery.Christmas.Drift(26f, 12f)],
            FarDrop = 30f,
        };

    /// <summary>
    /// Lay subtracts FarDrop, so the negative value lifts the moons 30 metres above the course's
    /// lowest point.
    /// </summary>
    public static WorldScenery Pumpkins { get; } =
        new()
        {
            Near =
            [
                seed => Scenery.Halloween.JackOLantern(0.6f + seed % 3 * 0.15f, seed),
                seed => Scenery.Halloween.JackOLantern(0.9f, seed),
                Scenery.Halloween.DeadTree,
                seed => Scenery.Halloween.Railing(2.5f + seed % 2),
            ],
            Far = [_ => Scenery.Halloween.Moon(6f)],
            FarDrop = -30f,
            Clouds = Color.Hex(0x6A5A8A),
        };

    public static WorldScenery Woods { get; } =
        new()
        {
            Near =
            [
                Scenery.Halloween.DeadTree,
                Scenery.Halloween.DeadTree,
                Scenery.Halloween.Gravestone,
                Scenery.Halloween.Gravestone,
                seed => Scenery.Halloween.JackOLantern(0.5f, seed),
            ],
            Far = [seed => Scenery.Meadow.Hill(26f, 12f, seed)],
            FarDrop = 30f,
            Clouds = Color.Hex(0x4A6A6A),
        };

    /// <summary>A sand islet with two palms, for the far distance, so that no palm stands on nothing.</summary>
    private static ScenePiece PalmIsle(int seed)
    {
        // Taken from the beach's own look, so the islet's sand follows any change to that palette.
        // The island's top lies at height 0, where both palms stand, and their offsets of about
        // 0.6 and 1.1 metres keep the trunks well within its radius. The different multipliers
        // turn the parts apart: seed 2 gives 58, 82 and 184 degrees.
        var palette = WorldLooks.PalmBeach.Palette;
        return new(
            new Pieces()
                .Add(
                    WorldScenery.IslandPiece(2.2f, palette.Ground, palette.Trunk).Body,
                    Vector3.Zero,
                    new(0, seed * 29f, 0)
                )
                .Add(Scenery.Meadow.PalmTree(seed).Body, new(-0.5f, 0, 0.4f), new(0, seed * 41f, 0))
                .Add(
                    Scenery.Meadow.PalmTree(seed + 1).Body,
                    new(0.9f, 0, -0.6f),
                    new(0, 150 + seed * 17f, 0),
                    new(0.75f, 0.75f, 0.75f)
                )
                .Build()
        );
    }
}
