using static Content.IconShape;

namespace Content;

/// <summary>White icons made by code for the connectivity popup: the network's waves, and the same struck through.</summary>
internal static class NetworkIcons
{
    private static readonly Vector2 s_base = new(64, 26);

    public static Sprite Waves { get; } = SettingsIcons.Paint(WavesShape);

    public static Sprite NoWaves { get; } =
        SettingsIcons.Paint(p => Cut(WavesShape(p), Stroke(p, new(18, 18), new(110, 110), 14)));

    public static Sprite Retry { get; } = SettingsIcons.Paint(RetryShape);

    private static float WavesShape(Vector2 p)
    {
        var dot = Circle(p, s_base, 10);
        var near = Arc(p, s_base, 34, 12, 90, 42);
        var far = Arc(p, s_base, 62, 12, 90, 42);
        return Union(dot, Union(near, far));
    }

    /// <summary>A round arrow, most of a turn with its head at the top right.</summary>
    private static float RetryShape(Vector2 p)
    {
        var centre = new Vector2(64);
        var loop = Arc(p, centre, 38, 13, 200, 150);
        var head = Polygon(p, [new(72, 92), new(108, 84), new(92, 118)]);
        return Union(loop, head);
    }
}
