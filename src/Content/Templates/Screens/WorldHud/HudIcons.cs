/*
 * Paints the world HUD's four sprites once, at class initialisation, from functions that give each
 * point p a distance to the shape, zero or less counting as inside. Points lie on a grid centred
 * on (64, 64) with y upwards, so the jump arrow's tip is its point at y 118.
 */
using static Content.IconShape;

namespace Content;

/// <summary>White icons of the world HUD that images tint: jump, jetpack, launch and the world list.</summary>
internal static class HudIcons
{
    public static Sprite Jump { get; } =
        SettingsIcons.Paint(p =>
            Union(Polygon(p, [new(64, 118), new(18, 66), new(110, 66)]), Box(p, new(64, 44), new(20, 30), 6))
        );

    public static Sprite Jetpack { get; } =
        SettingsIcons.Paint(p =>
        {
            var tanks = Union(Box(p, new(42, 70), new(18, 38), 16), Box(p, new(86, 70), new(18, 38), 16));
            var flames = Union(
                Polygon(p, [new(30, 28), new(42, 4), new(54, 28)]),
                Polygon(p, [new(74, 28), new(86, 4), new(98, 28)])
            );
            return Union(Union(tanks, flames), Box(p, new(64, 78), new(10, 14), 3));
        });

    public static Sprite Launch { get; } =
        SettingsIcons.Paint(p =>
        {
            var chevron = Union(
                Stroke(p, new(28, 64), new(64, 100), 11),
                Stroke(p, new(64, 100), new(100, 64), 11)
            );
            var lower = Union(
                Stroke(p, new(28, 30), new(64, 66), 11),
                Stroke(p, new(64, 66), new(100, 30), 11)
            );
            return Union(chevron, lower);
        });

    public static Sprite Worlds { get; } =
        SettingsIcons.Paint(p =>
        {
            var globe = Ring(p, new(64, 64), 46, 12);
            // The pattern only names the ellipse's distance and matches whatever it is. Abs(e) - 5
            // keeps the points within 5 of the edge, so the filled ellipse becomes an outline
            // about 10 thick.
            var meridian = Ellipse(p, new(64, 64), new(18, 46), 0) is var e ? MathF.Abs(e) - 5 : 0;
            return Union(Union(globe, meridian), Box(p, new(64, 64), new(46, 5)));
        });
}
