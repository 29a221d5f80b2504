using static Content.IconShape;

namespace Content;

/// <summary>White icons of the home screen that images tint, and its cloud.</summary>
internal static class HomeIcons
{
    /// <summary>A key cap: a square with slightly rounded corners that a sliced image stretches to any width.</summary>
    public static Sprite Key { get; } =
        new Painting(40, 40) { CornerRadius = 12f }
            .Add(_ => -1f, Color.White)
            .ToSprite("Key", border: 14f);

    public static Sprite Pencil { get; } =
        SettingsIcons.Paint(p =>
            Union(
                Stroke(p, new(44, 44), new(96, 96), 13),
                Polygon(p, [new(22, 22), new(46, 30), new(30, 46)])
            )
        );

    public static Sprite Lock { get; } =
        SettingsIcons.Paint(p =>
            Union(
                Cut(
                    Box(p, new(64, 46), new(38, 32), 8),
                    Union(Circle(p, new(64, 52), 9), Box(p, new(64, 36), new(4, 12)))
                ),
                Arc(p, new(64, 80), 24, 12, 90, 90)
            )
        );

    /// <summary>A head and shoulders.</summary>
    public static Sprite Person { get; } =
        SettingsIcons.Paint(p => Union(Circle(p, new(64, 82), 24), Ellipse(p, new(64, 24), new(44, 34), 0)));

    public static Sprite Star { get; } = SettingsIcons.Paint(StarShape);

    /// <summary>A white pill as wide as a progress bar, which a filled image cuts off at its share.</summary>
    public static Sprite Bar { get; } =
        new Painting(336, 48) { CornerRadius = 24f }
            .Add(_ => -1f, Color.White)
            .ToSprite("Bar");

    /// <summary>A puffy white cloud with a pale blue underside.</summary>
    public static Sprite Cloud { get; } =
        new Painting(256, 128) { CornerRadius = 0f }
            .Add(p => CloudShape(p + new Vector2(0, 8)), Color.Hex(0xCFE6FA))
            .Add(CloudShape, Color.White)
            .ToSprite("Cloud");

    private static float CloudShape(Vector2 p) =>
        Union(
            Union(Circle(p, new(84, 62), 38), Circle(p, new(140, 74), 48)),
            Union(Circle(p, new(192, 58), 34), Box(p, new(136, 44), new(96, 26), 26))
        );

    /// <summary>Five points, each a convex kite from the middle, so that their union is the star.</summary>
    private static float StarShape(Vector2 p)
    {
        var centre = new Vector2(64, 60);
        var star = float.MaxValue;
        for (var point = 0; point < 5; point++)
        {
            var tip = centre + 56f * Heading(90f + point * 72f);
            var left = centre + 24f * Heading(90f + point * 72f + 36f);
            var right = centre + 24f * Heading(90f + point * 72f - 36f);
            star = Union(star, Polygon(p, [centre, right, tip, left]));
        }
        return star;
    }

    private static Vector2 Heading(float degrees) =>
        new(MathF.Cos(Maths.Radians(degrees)), MathF.Sin(Maths.Radians(degrees)));
}
