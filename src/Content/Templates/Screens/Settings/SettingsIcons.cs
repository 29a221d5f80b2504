/*
 * Describes each icon as a function from a point to its distance from the shape's edge, negative
 * inside, and turns it into a white sprite through Paint. The shapes are put together from
 * IconShape's pieces on its 128 unit square, one unit to a pixel. RewardIcons sends its own shapes
 * through the same Paint, so a change there alters those icons too.
 */
using static Content.IconShape;

namespace Content;

/// <summary>White icons made by code that images tint: the settings, its switches, home, close and the toast's mark.</summary>
internal static class SettingsIcons
{
    /// <summary>Pixels of soft edge; enough that an icon shown at a third of its size keeps smooth curves.</summary>
    private const float Softness = 2.5f;

    /// <summary>
    /// Static fields are set in the order they are written, so keep this above the sprites: a shape
    /// painted while they are being set would otherwise see a centre of (0, 0).
    /// </summary>
    private static readonly Vector2 s_centre = new(Side / 2f);

    public static Sprite Gear { get; } = Paint(GearShape);
    public static Sprite Home { get; } = Paint(HomeShape);
    public static Sprite Music { get; } = Paint(MusicShape);
    public static Sprite Sound { get; } = Paint(SoundShape);
    public static Sprite Vibration { get; } = Paint(VibrationShape);
    public static Sprite Close { get; } = Paint(CloseShape);
    public static Sprite Notice { get; } = Paint(NoticeShape);

    /// <summary>A bold stroke across, laid over an icon that is switched off.</summary>
    public static Sprite Slash { get; } = Paint(p => Stroke(p, new(22, 22), new(106, 106), 8));

    private static float GearShape(Vector2 p)
    {
        var gear = Circle(p, s_centre, 36);
        for (var tooth = 0; tooth < 8; tooth++)
        {
            // Turning the point back by the tooth's angle lets one upright box stand for all eight
            // teeth. The box starts 32 units from the centre, inside the body's radius of 36, so
            // no gap opens between them.
            var local = Vector2.Transform(
                p - s_centre,
                Matrix3x2.CreateRotation(-Maths.Radians(tooth * 45f))
            );
            gear = Union(gear, Box(local, new(0, 44), new(10, 12), 3));
        }
        // The hole is cut last, from body and teeth together.
        return Cut(gear, Circle(p, s_centre, 15));
    }

    private static float HomeShape(Vector2 p)
    {
        // Corners go counter-clockwise, as Polygon needs; the other way round its sides would face
        // inward and the roof would be lost.
        var roof = Polygon(p, [new(64, 114), new(12, 66), new(116, 66)]);
        // The door runs from 6 to 38 and the walls start at 8, so the cut opens through the floor.
        // The walls' top at 68 overlaps the roof's base at 66.
        var body = Cut(Box(p, new(64, 38), new(34, 30), 5), Box(p, new(64, 22), new(10, 16), 4));
        return Union(Union(roof, body), Box(p, new(94, 94), new(7, 14), 2));
    }

    private static float MusicShape(Vector2 p)
    {
        var heads = Union(
            Ellipse(p, new(42, 32), new(17, 12.5f), 25),
            Ellipse(p, new(94, 44), new(17, 12.5f), 25)
        );
        var stems = Union(Stroke(p, new(56, 36), new(56, 104), 5), Stroke(p, new(108, 48), new(108, 116), 5));
        // The beam's ends at 51 and 113 match the outer edges of the stems, 56 - 5 and 108 + 5.
        var beam = Polygon(p, [new(51, 96), new(113, 108), new(113, 122), new(51, 110)]);
        return Union(Union(heads, stems), beam);
    }

    private static float SoundShape(Vector2 p)
    {
        var speaker = Union(
            Box(p, new(28, 64), new(12, 17), 3),
            Polygon(p, [new(36, 47), new(64, 22), new(64, 106), new(36, 81)])
        );
        var waves = Union(Arc(p, new(66, 64), 22, 9, 0, 45), Arc(p, new(66, 64), 42, 9, 0, 45));
        return Union(speaker, waves);
    }

    private static float VibrationShape(Vector2 p)
    {
        // Taking the absolute distance less 4.5 turns the filled box into an outline 9 units
        // thick, centred on the box's edge.
        var phone = Union(MathF.Abs(Box(p, s_centre, new(20, 36), 8)) - 4.5f, Circle(p, new(64, 40), 5));
        var near = Union(Arc(p, s_centre, 36, 8, 180, 28), Arc(p, s_centre, 36, 8, 0, 28));
        var far = Union(Arc(p, s_centre, 52, 8, 180, 20), Arc(p, s_centre, 52, 8, 0, 20));
        return Union(phone, Union(near, far));
    }

    private static float CloseShape(Vector2 p) =>
        Union(Stroke(p, new(38, 38), new(90, 90), 11), Stroke(p, new(38, 90), new(90, 38), 11));

    /// <summary>
    /// The stroke's round end stops at 48 and the dot's top is at 41, which keeps 7 units clear
    /// between them.
    /// </summary>
    private static float NoticeShape(Vector2 p) =>
        Union(Stroke(p, new(64, 58), new(64, 104), 10), Circle(p, new(64, 30), 11));

    /// <summary>White, with an alpha that fades over the edge of the shape.</summary>
    internal static Sprite Paint(Func<Vector2, float> distance) =>
        new(
            new PixelTexture(
                Side,
                Side,
                () =>
                {
                    var pixels = new uint[Side * Side];
                    for (var y = 0; y < Side; y++)
                    {
                        for (var x = 0; x < Side; x++)
                        {
                            // Sampled at the pixel's middle. A distance of 0 gives an alpha of
                            // 0.5, -1.25 or less gives 1, and 1.25 or more gives 0, so the fade
                            // straddles the edge.
                            var alpha = Maths.Clamp01(0.5f - distance(new(x + 0.5f, y + 0.5f)) / Softness);
                            pixels[y * Side + x] = Color.White.WithAlpha(alpha).Pack();
                        }
                    }
                    return pixels;
                }
            )
        );
}
