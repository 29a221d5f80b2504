using Game;

namespace Content;

/// <summary>
/// Pads with channels of glowing lava between them, each jumped: a rider who drops into the lava dies at once.
/// </summary>
public sealed record LavaRiver(int Count, float Width) : Section
{
    private const float PadLength = 6f; // metres
    private const float LavaDepth = 0.6f; // metres under the track's top
    private const float PoolSize = 8f; // metres of the lava mesh before it is stretched over a channel

    public override void Lay(CourseBuilder builder)
    {
        var z = 0f;
        for (var i = 0; i < Count; i++)
        {
            builder.Track(z, z + PadLength);
            builder.Route(z + PadLength / 2f);
            builder.JumpMark(z + PadLength - 1f);
            z += PadLength;
            Channel(builder, z + Width / 2f, i);
            z += Width;
        }
        builder.Track(z, z + PadLength);
        builder.Route(z + PadLength / 2f);
        builder.Advance(z + PadLength);
    }

    /// <summary>A channel across the track: banks on both sides, molten rock between, and a floor that kills.</summary>
    private void Channel(CourseBuilder builder, float z, int index)
    {
        var banks = CourseBuilder.TrackWidth + 1.2f;
        builder.Block(
            new Vector3(0, -LavaDepth - 0.75f, z),
            new Vector3(banks, 0.5f, Width + 0.2f),
            builder.Palette.Edge
        );
        var lava = builder.Place(
            LavaFloor(new Vector2(banks, Width), builder.Seed * 31 + index),
            new Vector3(0, -LavaDepth, z)
        );
        lava.Name = $"{Name} lava {index}";
    }

    private static Template LavaFloor(Vector2 size, int seed) =>
        new(
            "Lava",
            root =>
            {
                var surface = root.AddChild("Surface");
                surface.Transform.LocalScale = new Vector3(size.X / PoolSize, 1f, size.Y / PoolSize);
                Model.Draw(
                    surface,
                    Scenery.Lava.Pool(PoolSize, 8, seed),
                    ArtMaterials.Lava,
                    castsShadow: false
                );
                surface.Add<LavaSurface>();
                var floor = root.AddChild("Floor");
                floor.Add(
                    new BoxCollider
                    {
                        Size = new Vector3(size.X, 0.5f, size.Y),
                        Center = new Vector3(0, -0.2f, 0),
                    }
                );
                floor.Add(new PlatformKill { _revive = true });
            }
        );
}
