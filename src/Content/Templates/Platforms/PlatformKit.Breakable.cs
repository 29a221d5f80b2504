using Game;
using Vessa;

namespace Content;

public static partial class PlatformKit
{
    private const float TileSize = 1f; // metres, the most that one fragment spans
    private const float TileSink = 0.02f; // metres below the top, so that riders stand on the platform, not its tiles
    private const float FragmentMass = 10f; // kilograms, so that the burst throws them without flinging them

    /// <summary>
    /// A platform of tan tiles, <paramref name="size"/> across, thick and long, its top at the origin: it shakes when
    /// a rider lands on it, bursts into its tiles half a second later and is whole again two seconds after that.
    /// </summary>
    public static Template Breakable(Vector3 size) =>
        new(
            "Breakable",
            root =>
            {
                SlabCollider(root, size);
                var tiles = Tiles(size);
                root.Add(
                    new PlatformBreak
                    {
                        _root = root.Transform,
                        _collider = root.Get<BoxCollider>(),
                        _prefab = tiles,
                    }
                );
                OnBlockLayer(root);
            }
        );

    /// <summary>The intact platform: a grid of tiles, each a fragment that falls by itself.</summary>
    private static Template Tiles(Vector3 size) =>
        new(
            "Tiles",
            tiles =>
            {
                var (across, along) = (
                    Math.Max(1, (int)MathF.Ceiling(size.X / TileSize)),
                    Math.Max(1, (int)MathF.Ceiling(size.Z / TileSize))
                );
                var tile = new Vector3(size.X / across, size.Y - TileSink, size.Z / along);
                var mesh = Tile(tile);
                for (var i = 0; i < across; i++)
                {
                    for (var j = 0; j < along; j++)
                    {
                        var at = new Vector3(
                            -size.X / 2f + tile.X * (i + 0.5f),
                            -TileSink - tile.Y / 2f,
                            -size.Z / 2f + tile.Z * (j + 0.5f)
                        );
                        var fragment = tiles.AddChild($"Tile {i},{j}", at);
                        Draw(fragment, mesh, ArtMaterials.Toy);
                        fragment.Add(new BoxCollider { Size = tile * 0.98f });
                        fragment.Add(new Rigidbody { IsKinematic = true, Mass = FragmentMass });
                        fragment.Add<PlatformBreakFragment>();
                    }
                }
                OnBlockLayer(tiles);
            }
        );

    /// <summary>A crate-like tile: tan boards with darker seams, drawn about its centre.</summary>
    private static Mesh Tile(Vector3 size)
    {
        var seam = KitColors.Breakable.Darker(0.35f);
        var pieces = new Pieces().Add(Shapes.Box(size, KitColors.Breakable, 0.05f), Vector3.Zero);
        // Two seams and a crack across the top.
        foreach (var x in new[] { -size.X / 6f, size.X / 6f })
            pieces.Add(
                Shapes.Box(new Vector3(0.03f, 0.01f, size.Z * 0.86f), seam, 0f),
                new(x, size.Y / 2f + 0.004f, 0)
            );
        pieces.Add(
            Shapes.Box(new Vector3(size.X * 0.5f, 0.01f, 0.025f), seam, 0f),
            new(size.X * 0.1f, size.Y / 2f + 0.006f, size.Z * 0.15f),
            new(0, 30, 0)
        );
        return pieces.Build();
    }
}
