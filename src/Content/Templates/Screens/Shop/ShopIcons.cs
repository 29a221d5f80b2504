using static Content.IconShape;

namespace Content;

/// <summary>White icons made by code for the skin shop: its bag, a rider, a bike, the tick and the ad's play mark.</summary>
internal static class ShopIcons
{
    public static Sprite Bag { get; } = SettingsIcons.Paint(BagShape);
    public static Sprite Rider { get; } = SettingsIcons.Paint(RiderShape);
    public static Sprite Bike { get; } = SettingsIcons.Paint(BikeShape);
    public static Sprite Tick { get; } = SettingsIcons.Paint(TickShape);
    public static Sprite Play { get; } = SettingsIcons.Paint(PlayShape);

    /// <summary>A shopping bag with rounded corners and a handle, for the shop everywhere it is named.</summary>
    private static float BagShape(Vector2 p)
    {
        var body = Polygon(p, [new(28, 20), new(100, 20), new(92, 80), new(36, 80)]) - 6f;
        var handle = Arc(p, new(64, 86), 17, 8, 90, 90);
        return Union(body, handle);
    }

    private static float RiderShape(Vector2 p)
    {
        var head = Circle(p, new(64, 88), 24);
        var shoulders = Box(p, new(64, 26), new(42, 30), 26);
        return Union(head, Cut(shoulders, Box(p, new(64, -14), new(60, 20))));
    }

    private static float BikeShape(Vector2 p)
    {
        var wheels = Union(Ring(p, new(30, 40), 21, 9), Ring(p, new(98, 40), 21, 9));
        var frame = Union(
            Union(Stroke(p, new(30, 40), new(56, 40), 4.5f), Stroke(p, new(56, 40), new(84, 72), 4.5f)),
            Union(Stroke(p, new(44, 72), new(84, 72), 4.5f), Stroke(p, new(44, 72), new(56, 40), 4.5f))
        );
        var fork = Union(Stroke(p, new(98, 40), new(84, 86), 4.5f), Stroke(p, new(76, 88), new(92, 88), 5));
        var seat = Union(Stroke(p, new(30, 40), new(44, 72), 4.5f), Stroke(p, new(36, 80), new(52, 80), 5));
        return Union(Union(wheels, frame), Union(fork, seat));
    }

    private static float TickShape(Vector2 p) =>
        Union(Stroke(p, new(28, 66), new(52, 40), 12), Stroke(p, new(52, 40), new(100, 92), 12));

    private static float PlayShape(Vector2 p) => Polygon(p, [new(40, 22), new(106, 64), new(40, 106)]);
}
