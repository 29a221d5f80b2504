using static Content.IconShape;

namespace Content;

/// <summary>White icons made by code for the connectivity popup: the network's waves, and the same struck through.</summary>
internal static class NetworkIcons
{
    private static readonly Vector2 s_base = new(64, 20);
    private static readonly Vector2 s_slashFrom = new(20, 16);
    private static readonly Vector2 s_slashTo = new(108, 112);

    public static Sprite Waves { get; } = SettingsIcons.Paint(WavesShape);

    /// <summary>The waves with a bar across them, set off by a gap on each side.</summary>
    public static Sprite NoWaves { get; } =
        SettingsIcons.Paint(p =>
            Union(
                Cut(WavesShape(p), Stroke(p, s_slashFrom, s_slashTo, 17)),
                Stroke(p, s_slashFrom, s_slashTo, 7)
            )
        );

    public static Sprite Retry { get; } = SettingsIcons.Paint(RetryShape);

    private static float WavesShape(Vector2 p)
    {
        var dot = Circle(p, s_base, 12);
        var near = Arc(p, s_base, 38, 14, 90, 44);
        var far = Arc(p, s_base, 70, 14, 90, 44);
        return Union(dot, Union(near, far));
    }

    /// <summary>A round arrow: most of a turn from the right round to the top, where its head points on.</summary>
    private static float RetryShape(Vector2 p)
    {
        var loop = Arc(p, new Vector2(64), 38, 13, 230, 140);
        var head = Polygon(p, [new(60, 78), new(92, 102), new(60, 126)]);
        return Union(loop, head);
    }
}
