using static Content.IconShape;

namespace Content;

/// <summary>White icons for the reward and rating screens: the ad's film, a star, a skip arrow and a gift.</summary>
internal static class RewardIcons
{
    private const float StarOuter = 60f; // units from the middle to a point
    private const float StarInner = 25f;

    public static Sprite Ad { get; } = SettingsIcons.Paint(AdShape);
    public static Sprite Star { get; } = SettingsIcons.Paint(StarShape);
    public static Sprite Skip { get; } = SettingsIcons.Paint(SkipShape);
    public static Sprite Gift { get; } = SettingsIcons.Paint(GiftShape);

    /// <summary>A screen with a play mark cut out of it.</summary>
    private static float AdShape(Vector2 p)
    {
        var screen = Box(p, new(64, 64), new(54, 40), 14);
        var play = Polygon(p, [new(50, 40), new(90, 64), new(50, 88)]);
        return Cut(screen, play);
    }

    /// <summary>
    /// Five points over the pentagon inside them. Each point's sides run on past the pentagon's corners, so that
    /// the pieces overlap and leave no seam where they meet.
    /// </summary>
    private static float StarShape(Vector2 p)
    {
        Span<Vector2> inner = stackalloc Vector2[5];
        for (var i = 0; i < 5; i++)
            inner[i] = Around(126f + i * 72f, StarInner);
        var star = Polygon(p, inner);
        for (var i = 0; i < 5; i++)
        {
            var tip = Around(162f + i * 72f, StarOuter);
            var (left, right) = (tip + (inner[(i + 1) % 5] - tip) * 1.5f, tip + (inner[i] - tip) * 1.5f);
            star = Union(star, Polygon(p, [left, right, tip]));
        }
        return star;
    }

    /// <summary>Two chevrons and a bar: on to the next stage.</summary>
    private static float SkipShape(Vector2 p)
    {
        var first = Union(Stroke(p, new(26, 96), new(58, 64), 10), Stroke(p, new(58, 64), new(26, 32), 10));
        var second = Union(Stroke(p, new(62, 96), new(94, 64), 10), Stroke(p, new(94, 64), new(62, 32), 10));
        return Union(Union(first, second), Stroke(p, new(106, 96), new(106, 32), 9));
    }

    private static float GiftShape(Vector2 p)
    {
        var box = Box(p, new(64, 46), new(40, 32), 6);
        var lid = Box(p, new(64, 86), new(48, 10), 4);
        var bows = Union(
            Ellipse(p, new(46, 106), new(18, 10), -25),
            Ellipse(p, new(82, 106), new(18, 10), 25)
        );
        var body = Union(Union(box, lid), bows);
        // The ribbon shows as a gap down the middle of the box and the lid.
        return Cut(body, Box(p, new(64, 60), new(5, 40)));
    }

    private static Vector2 Around(float degrees, float radius) =>
        new Vector2(64, 60)
        + radius * new Vector2(MathF.Cos(Maths.Radians(degrees)), MathF.Sin(Maths.Radians(degrees)));
}
