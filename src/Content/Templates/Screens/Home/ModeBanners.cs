/*
 * Paints the mode cards' pictures in code and keeps each as a sprite. A shape here is a function
 * from a picture point to a distance that is negative inside, with Y growing upward, and a picture
 * is a stack of such shapes in which later ones cover earlier ones. One private painter per mode
 * starts from a gradient, adds its layers from back to front and hands the painting to ToSprite.
 * Bike and Pine add several layers to the picture they are given, while Hill and Bat only return a
 * distance. The painters run in the static initialisers, so using one sprite paints them all.
 */
using static Content.IconShape;

namespace Content;

/// <summary>The mode cards' pictures, painted by code: each mode its own little scene in the bright toy look.</summary>
internal static class ModeBanners
{
    /// <summary>
    /// The scenes' coordinates are written for a picture of 400 by 300, and only Shaft works out
    /// part of its layout from these two constants. Changing them moves or crops the other scenes
    /// instead of scaling them.
    /// </summary>
    public const int Width = 400;
    public const int Height = 300;

    /// <summary>
    /// Centre and radius of each bubble, in picture units. Like the tables below, it has to stay
    /// above the sprite properties whose painters read it.
    /// </summary>
    private static readonly (float X, float Y, float R)[] s_bubbles =
    [
        (40, 60, 5),
        (150, 74, 4),
        (262, 66, 6),
        (380, 58, 4),
        (120, 40, 3),
    ];

    private static readonly (float X, float Y, float R)[] s_flakes =
    [
        (40, 200, 4),
        (150, 250, 3),
        (190, 190, 4),
        (250, 270, 3),
        (280, 214, 4),
        (360, 240, 3),
        (120, 160, 3),
        (340, 170, 4),
    ];

    private static readonly (float X, float Y, float Size)[] s_bats =
    [
        (180, 250, 1.4f),
        (356, 262, 1f),
        (226, 166, 0.8f),
    ];

    /// <summary>
    /// Turn is in degrees, counterclockwise for a positive value, and turns a scrap about its own
    /// centre.
    /// </summary>
    private static readonly (float X, float Y, float Turn, Color Color)[] s_confetti =
    [
        (40, 250, 30, UIParts.SkyBlue),
        (90, 190, -20, UIParts.Grass),
        (140, 270, 60, Color.White),
        (300, 260, -40, UIParts.SkyBlue),
        (350, 200, 15, UIParts.Grass),
        (260, 150, 70, Color.White),
        (60, 130, 45, UIParts.Coral),
        (370, 120, -60, UIParts.Coral),
        (150, 150, 10, UIParts.Sun),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written. Were these properties moved above the
    /// tables, a painter would loop over a table that is still null and the whole class would fail
    /// to initialise.
    /// </summary>
    public static Sprite Parkour { get; } = Meadow().ToSprite("Parkour banner");
    public static Sprite FloorIsLava { get; } = Lava().ToSprite("Floor is lava banner");
    public static Sprite Winter { get; } = Snow().ToSprite("Winter banner");
    public static Sprite Halloween { get; } = Spooky().ToSprite("Halloween banner");
    public static Sprite RaceTournament { get; } = Race().ToSprite("Race tournament banner");
    public static Sprite Dropper { get; } = Shaft().ToSprite("Dropper banner");
    public static Sprite RaceMaster { get; } = Podium().ToSprite("Race master banner");

    /// <summary>Platforms that step up over green hills to a flag, and a bike ready on the first.</summary>
    private static Painting Meadow()
    {
        var picture = new Painting(Width, Height).Gradient(Color.Hex(0xD4F1FF), Color.Hex(0x3E9CF4));
        picture.Add(p => Circle(p, new(326, 236), 52), Color.Hex(0xFFE27A).WithAlpha(0.35f));
        picture.Add(p => Circle(p, new(326, 236), 34), Color.Hex(0xFFD84D));
        picture.Add(p => Hill(p, 118, 16, 0.021f, 0.5f), Color.Hex(0x8ED07A));
        picture.Add(p => Hill(p, 58, 9, 0.03f, 1.4f), Color.Hex(0x5DBB45), hasRim: true);
        // The platforms' centres rise by 40, which puts their tops at 125, 165 and 205. The bike's
        // ground point and the flagpole's foot repeat the first and last of these, so they have to
        // move with the platforms.
        picture.Add(p => Box(p, new(92, 112), new(46, 13), 7), UIParts.Coral, hasRim: true);
        picture.Add(p => Box(p, new(196, 152), new(40, 13), 7), UIParts.SkyBlue, hasRim: true);
        picture.Add(p => Box(p, new(298, 192), new(40, 13), 7), UIParts.Sun, hasRim: true);
        picture.Add(p => Stroke(p, new(310, 205), new(310, 270), 3.5f), UIParts.Ink);
        picture.Add(
            p => Polygon(p, [new(313, 242), new(352, 256), new(313, 270)]),
            UIParts.Grass,
            hasRim: true
        );
        Bike(picture, new Vector2(92, 125), UIParts.Coral);
        return picture;
    }

    /// <summary>Dark rock islands in a glowing sea of molten rock under a smoky dusk, a volcano behind.</summary>
    private static Painting Lava()
    {
        var picture = new Painting(Width, Height).Gradient(Color.Hex(0xFF9A52), Color.Hex(0x3A1C4A));
        picture.Add(
            p => Polygon(p, [new(150, 90), new(340, 90), new(262, 214), new(228, 214)]),
            Color.Hex(0x5B3344)
        );
        // The crater's glow reaches 20 to each side of x = 245, a little past the cone's flat top,
        // which spans 228 to 262.
        picture.Add(p => Ellipse(p, new(245, 214), new(20, 7), 0), Color.Hex(0xFFB020));
        picture.Add(p => Hill(p, 92, 6, 0.05f, 0f), Color.Hex(0xFF5A1F), hasRim: true);
        picture.Add(p => Hill(p, 62, 5, 0.06f, 2f), Color.Hex(0xFF8A1F));
        foreach (var (x, y, r) in s_bubbles)
            picture.Add(p => Circle(p, new(x, y), r), Color.Hex(0xFFD84D));
        picture.Add(p => Box(p, new(78, 100), new(46, 20), 10), Color.Hex(0x4A3A44), hasRim: true);
        picture.Add(p => Box(p, new(206, 124), new(40, 18), 10), Color.Hex(0x4A3A44), hasRim: true);
        picture.Add(p => Box(p, new(330, 104), new(46, 20), 10), Color.Hex(0x4A3A44), hasRim: true);
        // The middle island's centre at 124 plus its half height of 18 gives the 142 that the
        // wheels stand on.
        Bike(picture, new Vector2(206, 142), UIParts.SkyBlue);
        return picture;
    }

    /// <summary>Snowy hills with pines, a present and falling snow under a pale winter sky.</summary>
    private static Painting Snow()
    {
        var picture = new Painting(Width, Height).Gradient(Color.Hex(0xEAF6FF), Color.Hex(0x6FA8E0));
        picture.Add(p => Circle(p, new(78, 238), 28), UIParts.Cream);
        picture.Add(p => Hill(p, 124, 14, 0.024f, 0.3f), Color.Hex(0xCFE3F5));
        picture.Add(p => Hill(p, 70, 12, 0.028f, 2f), Color.White, hasRim: true);
        Pine(picture, new Vector2(108, 74), 1f);
        Pine(picture, new Vector2(318, 84), 1.15f);
        Pine(picture, new Vector2(364, 70), 0.8f);
        picture.Add(p => Box(p, new(214, 94), new(38, 30), 6), UIParts.Coral, hasRim: true);
        // The two bands reuse the present's centre and one of its half sizes each, 30 upright and
        // 38 across, so they end at its edges. Resize all three together.
        picture.Add(p => Box(p, new(214, 94), new(7, 30)), UIParts.Sun);
        picture.Add(p => Box(p, new(214, 94), new(38, 6)), UIParts.Sun);
        picture.Add(
            p => Union(Ellipse(p, new(200, 132), new(14, 8), 30), Ellipse(p, new(228, 132), new(14, 8), -30)),
            UIParts.Sun,
            hasRim: true
        );
        foreach (var (x, y, r) in s_flakes)
            picture.Add(p => Circle(p, new(x, y), r), Color.White);
        return picture;
    }

    /// <summary>A grinning pumpkin on a dark hill under a huge moon, with bats.</summary>
    private static Painting Spooky()
    {
        var picture = new Painting(Width, Height).Gradient(Color.Hex(0x5A2F80), Color.Hex(0x170E30));
        picture.Add(p => Circle(p, new(286, 206), 64), Color.Hex(0xFFE9A8));
        picture.Add(p => Circle(p, new(266, 224), 12), Color.Hex(0xF2D488));
        picture.Add(p => Circle(p, new(306, 186), 9), Color.Hex(0xF2D488));
        foreach (var (x, y, s) in s_bats)
            picture.Add(p => Bat(p, new Vector2(x, y), s), UIParts.Ink);
        picture.Add(p => Hill(p, 66, 12, 0.02f, 0.8f), Color.Hex(0x2A1A3A), hasRim: true);
        var middle = new Vector2(150, 104);
        // The stem is added before the body, which then hides the stem's lower half.
        picture.Add(p => Box(p, middle + new Vector2(4, 50), new(7, 14), 3), UIParts.Grass, hasRim: true);
        picture.Add(p => Ellipse(p, middle, new(70, 50), 0), Color.Hex(0xFF8A1F), hasRim: true);
        // Taking the absolute value turns the filled ellipse into its outline: points within about
        // 2 of the edge, on either side, come out negative. The ellipse is as tall as the body, so
        // the rib meets the body at top and bottom.
        picture.Add(p => MathF.Abs(Ellipse(p, middle, new(26, 50), 0)) - 2f, Color.Hex(0xD9650F));
        var face = Color.Hex(0x3A1C00);
        // The eyes are in picture coordinates, while the mouth hangs on the pumpkin's middle. They
        // lie 14 to 40 to each side of x = 150, so moving the middle means moving them too.
        picture.Add(p => Polygon(p, [new(110, 106), new(136, 106), new(123, 128)]), face);
        picture.Add(p => Polygon(p, [new(164, 106), new(190, 106), new(177, 128)]), face);
        // The grin is the lower half of an ellipse. The ellipse spans y 68 to 108 and the box cuts
        // away 88 to 112, which leaves 68 to 88; the box is wider than the ellipse, so no corners
        // remain at the sides.
        picture.Add(
            p =>
                Cut(
                    Ellipse(p, middle + new Vector2(0, -16), new(44, 20), 0),
                    Box(p, middle + new Vector2(0, -4), new(50, 12))
                ),
            face
        );
        return picture;
    }

    /// <summary>A race track to the horizon, the chequered flag and the winner's cup.</summary>
    private static Painting Race()
    {
        var picture = new Painting(Width, Height).Gradient(Color.Hex(0xBFE8FF), Color.Hex(0x38B6FF));
        // Negative for every point below 150, so the grass fills the picture up to the horizon,
        // where the road's far end also lies.
        picture.Add(p => p.Y - 150f, Color.Hex(0x5DBB45));
        // The near edge lies at -10, below the picture, so the road runs out of view instead of
        // ending at the border.
        picture.Add(
            p => Polygon(p, [new(30, -10), new(370, -10), new(226, 150), new(174, 150)]),
            Color.Hex(0x5A6270),
            hasRim: true
        );
        for (var dash = 0; dash < 4; dash++)
        {
            // The dashes shrink toward the horizon: the first is centred at y = 16 with half size
            // 6 by 10, the last at 124 with 2.4 by 5.5. Half the width would reach zero at a sixth
            // dash.
            var y = 16f + dash * 36f;
            var half = new Vector2(6f - dash * 1.2f, 10f - dash * 1.5f);
            picture.Add(p => Box(p, new(200, y), half, 2), UIParts.Cream);
        }
        picture.Add(p => Stroke(p, new(292, 150), new(292, 272), 4), UIParts.Ink);
        picture.Add(p => Box(p, new(336, 246), new(42, 28), 4), Checker, hasRim: true);
        var cup = Color.Hex(0xFFC83D);
        picture.Add(p => Box(p, new(92, 174), new(30, 8), 4), cup, hasRim: true);
        picture.Add(p => Box(p, new(92, 190), new(8, 12), 2), cup, hasRim: true);
        // The handles are centred on the bowl's side edges, x = 62 and 122, so half of each ring
        // sinks into it. One union gives the three a common rim, with no line where they join.
        picture.Add(
            p =>
                Union(
                    Union(Ring(p, new(62, 236), 14, 7), Ring(p, new(122, 236), 14, 7)),
                    Box(p, new(92, 232), new(30, 34), 14)
                ),
            cup,
            hasRim: true
        );
        picture.Add(p => Box(p, new(82, 240), new(5, 18), 4), Color.White.WithAlpha(0.6f));
        return picture;
    }

    /// <summary>A rider falling spread out down a shaft of rings toward a small green landing.</summary>
    private static Painting Shaft()
    {
        var picture = new Painting(Width, Height).Gradient(Color.Hex(0x1E6FD0), Color.Hex(0x38B6FF));
        var centre = new Vector2(Width / 2f, Height / 2f - 10f);
        for (var ring = 0; ring < 6; ring++)
        {
            // Each box is smaller by 30 at the sides and by 20 above and below, and covers the
            // middle of the one before, leaving a band. Half sizes go from 190 by 140 to 40 by 40,
            // just enough to frame the landing's radius of 36.
            var half = new Vector2(Width / 2f - 10f - ring * 30f, Height / 2f - 10f - ring * 20f);
            var color = ring % 2 == 0 ? Color.Hex(0x7FD0FF) : Color.Hex(0x4FB3F5);
            picture.Add(p => Box(p, centre, half, 24f - ring * 3f), color, hasRim: ring == 0);
        }
        picture.Add(p => Circle(p, centre, 36), UIParts.Grass, hasRim: true);
        picture.Add(p => Circle(p, centre, 14), UIParts.Cream);
        foreach (var x in (ReadOnlySpan<float>)[172f, 200f, 228f])
            picture.Add(p => Stroke(p, new(x, 252), new(x, 286), 3), UIParts.Cream.WithAlpha(0.8f));
        var rider = new Vector2(200, 176);
        var limbs = Color.Hex(0xFF5C5C);
        // Arms and legs start inside the torso, which is painted next and hides the joints.
        picture.Add(
            p =>
                Union(
                    Union(
                        Stroke(p, rider + new Vector2(0, 10), rider + new Vector2(-34, 34), 7),
                        Stroke(p, rider + new Vector2(0, 10), rider + new Vector2(34, 34), 7)
                    ),
                    Union(
                        Stroke(p, rider + new Vector2(0, -24), rider + new Vector2(-26, -54), 7),
                        Stroke(p, rider + new Vector2(0, -24), rider + new Vector2(26, -54), 7)
                    )
                ),
            limbs,
            hasRim: true
        );
        picture.Add(p => Box(p, rider + new Vector2(0, -6), new(13, 24), 10), UIParts.Sun, hasRim: true);
        picture.Add(p => Circle(p, rider + new Vector2(0, 34), 16), UIParts.Cream, hasRim: true);
        return picture;
    }

    /// <summary>The winners' podium with a gold medal over it, in a shower of confetti.</summary>
    private static Painting Podium()
    {
        var picture = new Painting(Width, Height).Gradient(Color.Hex(0xFF6FA8), Color.Hex(0xFFC83D));
        // The point is turned, not the box, so the box itself stays aligned to the axes at the
        // scrap's centre.
        foreach (var (x, y, turn, color) in s_confetti)
            picture.Add(p => Box(Turned(p, new(x, y), turn), new(x, y), new(7, 4), 1.5f), color);
        // The middle step spans x 148 to 252 and the side steps reach 150 and 250, so they overlap
        // by 2 and no background shows between them.
        picture.Add(p => Box(p, new(200, 60), new(52, 60), 6), UIParts.Sun, hasRim: true);
        picture.Add(p => Box(p, new(104, 40), new(46, 40), 6), UIParts.Mist, hasRim: true);
        picture.Add(p => Box(p, new(296, 30), new(46, 30), 6), Color.Hex(0xE08A4A), hasRim: true);
        picture.Add(
            p => Polygon(p, [new(170, 270), new(192, 270), new(214, 196), new(192, 196)]),
            UIParts.SkyBlue,
            hasRim: true
        );
        picture.Add(
            p => Polygon(p, [new(208, 270), new(230, 270), new(208, 196), new(186, 196)]),
            UIParts.Coral,
            hasRim: true
        );
        // Painted after the ribbons, so that the disc covers their lower ends.
        picture.Add(p => Circle(p, new(200, 180), 40), Color.Hex(0xFFD84D), hasRim: true);
        picture.Add(p => Ring(p, new(200, 180), 27, 5), Color.Hex(0xF2A81D));
        picture.Add(p => Stroke(p, new(200, 166), new(200, 194), 5), Color.Hex(0xF2A81D));
        return picture;
    }

    /// <summary>Two chunky wheels, a frame and a helmet, standing with its wheels' bottoms on a line.</summary>
    private static void Bike(Painting picture, Vector2 ground, Color frame)
    {
        // The hubs sit 14 above the ground point to bring the tyres' bottoms down to it; a change
        // of the ring's size needs a matching change here.
        var (back, front) = (ground + new Vector2(-22, 14), ground + new Vector2(22, 14));
        picture.Add(p => Union(Ring(p, back, 11, 6), Ring(p, front, 11, 6)), UIParts.Ink);
        picture.Add(
            p =>
                Union(
                    Stroke(p, back, ground + new Vector2(4, 26), 3.5f),
                    Stroke(p, ground + new Vector2(4, 26), front, 3.5f)
                ),
            frame
        );
        picture.Add(p => Circle(p, ground + new Vector2(4, 44), 9), UIParts.Sun, hasRim: true);
    }

    /// <summary>
    /// Grows the tree upward from its foot, with all measures multiplied by size: at size 1 the top
    /// is 100 above the foot. The trunk reaches 18 up and the lowest tier starts at 16, so no gap
    /// opens between them.
    /// </summary>
    private static void Pine(Painting picture, Vector2 foot, float size)
    {
        var leaf = Color.Hex(0x2E9E5B);
        picture.Add(
            p => Box(p, foot + new Vector2(0, 8 * size), new Vector2(6, 10) * size, 2),
            Color.Hex(0x9A6238),
            hasRim: true
        );
        for (var tier = 0; tier < 3; tier++)
        {
            // At size 1 the tiers start at 16, 38 and 60 above the foot, with half widths 36, 27
            // and 18. Each rises 40, so it overlaps the next by 18.
            var (bottom, half, rise) = (foot.Y + (16 + tier * 22) * size, (36 - tier * 9) * size, 40 * size);
            var x = foot.X;
            picture.Add(
                p => Polygon(p, [new(x - half, bottom), new(x + half, bottom), new(x, bottom + rise)]),
                leaf,
                hasRim: true
            );
            // The cap starts at 0.65 of the tier's height, where the triangle has narrowed to 0.35
            // of its width, so its sides follow the tier's. The two factors must add up to 1.
            picture.Add(
                p =>
                    Polygon(
                        p,
                        [
                            new(x - half * 0.35f, bottom + rise * 0.65f),
                            new(x + half * 0.35f, bottom + rise * 0.65f),
                            new(x, bottom + rise),
                        ]
                    ),
                Color.White
            );
        }
    }

    /// <summary>
    /// Size must not be zero, since the point is divided by it to measure the bat in its own units.
    /// </summary>
    private static float Bat(Vector2 p, Vector2 centre, float size)
    {
        var q = (p - centre) / size;
        var wings = Union(
            Polygon(q, [new(-2, -2), new(0, 4), new(-22, 8), new(-14, 0)]),
            Polygon(q, [new(2, -2), new(14, 0), new(22, 8), new(0, 4)])
        );
        // Multiplying by size turns the distance back into picture units; without it, edges would
        // be measured at a different scale for each bat.
        return Union(wings, Circle(q, new(0, 2), 4.5f)) * size;
    }

    /// <summary>
    /// The height above a wavy crest, negative below it; phase is in radians. With height 58 and
    /// swell 9 the crest runs between 49 and 67. This is the vertical gap, not the nearest
    /// distance, but the slopes used here stay under 0.34, which keeps the two within about 6
    /// percent.
    /// </summary>
    private static float Hill(Vector2 p, float height, float swell, float frequency, float phase) =>
        p.Y - (height + swell * MathF.Sin(p.X * frequency + phase));

    /// <summary>
    /// Turns the sample point backward, which makes a shape measured with it appear turned forward.
    /// At 90 degrees a point 7 above the centre lands 7 to its right, so a wide box stands upright.
    /// Distances to the centre do not change.
    /// </summary>
    private static Vector2 Turned(Vector2 p, Vector2 centre, float degrees) =>
        centre + Vector2.Transform(p - centre, Matrix3x2.CreateRotation(-Maths.Radians(degrees)));

    /// <summary>
    /// Colours squares of 14 units by whether column plus row is even: (300, 250) is in column 21,
    /// row 17, sum 38, so ink; (310, 250) is in column 22, so white. The flag starts at x = 294, a
    /// multiple of 14, and so shows six whole columns.
    /// </summary>
    private static Color Checker(Vector2 p) =>
        ((int)MathF.Floor(p.X / 14f) + (int)MathF.Floor(p.Y / 14f)) % 2 == 0 ? UIParts.Ink : Color.White;
}
