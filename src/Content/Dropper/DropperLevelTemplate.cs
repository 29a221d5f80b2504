using Game;

namespace Content;

/// <summary>
/// Builds a Dropper level from its page: the start checkpoint on a plateau, the run to the hole, the shaft with its
/// striped walls and its obstacle bands, and the landing with the last checkpoint at the bottom. The start
/// checkpoint's middle is the level's origin and the run goes along +z.
/// </summary>
public static class DropperLevelTemplate
{
    /// <summary>Metres into the shaft that a rider drifts after riding in at full speed and letting go.</summary>
    public const float DriftIn = 3f;

    private const float Plateau = 26f; // metres of ground around the hole on every side
    private const float GroundDepth = 2f; // metres of the plateau's thickness
    private const float WallThickness = 1f; // metres
    private const float Band = 8f; // metres of one coloured band of the shaft's walls
    private const float DetectorDepth = 2.5f; // metres under the rim where the falling area starts
    private const float LandingThickness = 2f; // metres
    private const float LandingTrigger = 3.5f; // metres over the landing that count as reaching it

    /// <summary>A rider steering into a wall slides down it.</summary>
    private static readonly PhysicsMaterial s_slick = new(Friction: 0f);

    public static Template Make(DropperLevel level) =>
        new($"Dropper {level.Name}", root => Build(root, level));

    private static void Build(SceneObject root, DropperLevel level)
    {
        var palette = level.Look.Palette;
        var start = CheckpointPlatform
            .Dropper.Instantiate(Vector3.Zero, Quaternion.FromEuler(0, 180, 0), root.Transform)
            .Require<Dropper_Checkpoint>();
        start.SceneObject.Name = "Checkpoint start";
        start._boxBack?.SceneObject.Show();

        var half = level.Width / 2f;
        var rim = CheckpointPlatform.DeckDepth / 2f + level.Run; // z of the hole's near edge
        var middle = new Vector3(0, 0, rim + half);
        var pieces = new Pieces();
        Ground(root, pieces, palette, middle, half);
        // The run: a lane of track colour from the checkpoint to the rim, with arrows toward the hole.
        pieces.Add(
            Shapes.Box(new Vector3(CourseBuilder.TrackWidth, 0.04f, level.Run), palette.Track, 0.01f),
            new Vector3(0, 0.02f, CheckpointPlatform.DeckDepth / 2f + level.Run / 2f)
        );
        for (var z = CheckpointPlatform.DeckDepth / 2f + 2f; z < rim - 1f; z += 3f)
            Arrow(pieces, new Vector3(0, 0.05f, z), palette.Edge);
        Walls(root, pieces, palette, middle, half, level.Depth);
        Model.Draw(root.AddChild("Scenery"), pieces.Build(), ArtMaterials.Toy);
        DropperSurroundings.Lay(root, level, middle, half + WallThickness, half + Plateau, rim);

        root.AddChild("Hole", middle).Add<Dropper_Hole>();
        var detector = root.AddChild("Falling area", middle + new Vector3(0, -DetectorDepth, 0));
        detector.Add(
            new BoxCollider { Size = new Vector3(level.Width, 1.5f, level.Width), IsTrigger = true }
        );
        detector.Add<DropperFallingDetector>();

        var shaft = new DropperShaft(root.AddChild("Shaft"), middle, level.Width);
        foreach (var (depth, layer) in level.Layers)
            layer.Lay(shaft, depth);

        var landing = Landing(root, level, middle, palette);
        root.Add(new LevelSky { _sky = level.Look.Sky });
        root.Add(
            new Dropper_Level
            {
                _checkpoints = [start, landing],
                _hole = root.Find("Hole")!.Get<Dropper_Hole>(),
            }
        );
    }

    /// <summary>A plateau round the hole: four slabs that leave the shaft open.</summary>
    private static void Ground(SceneObject root, Pieces pieces, Palette palette, Vector3 middle, float half)
    {
        var outer = half + Plateau;
        var holder = root.AddChild("Ground");
        void Slab(float x0, float x1, float z0, float z1)
        {
            var size = new Vector3(x1 - x0, GroundDepth, z1 - z0);
            var centre = new Vector3((x0 + x1) / 2f, -GroundDepth / 2f, (z0 + z1) / 2f);
            var slab = holder.AddChild("Slab", centre);
            slab.Add(new BoxCollider { Size = size });
            slab.Layer = Layer.Named(Platform.s_layer);
            pieces.Add(
                Shapes.Box(size with { Y = GroundDepth - 0.3f }, palette.Edge, 0.05f),
                centre - new Vector3(0, 0.15f, 0)
            );
            pieces.Add(
                Shapes.Box(size with { Y = 0.3f }, palette.Ground, 0.05f),
                centre + new Vector3(0, GroundDepth / 2f - 0.15f, 0)
            );
        }
        var (x, z) = (middle.X, middle.Z);
        Slab(x - outer, x + outer, z - outer, z - half);
        Slab(x - outer, x + outer, z + half, z + outer);
        Slab(x - outer, x - half, z - half, z + half);
        Slab(x + half, x + outer, z - half, z + half);
    }

    /// <summary>The shaft's four walls, in bands of the palette's colours so that the fall's speed reads.</summary>
    private static void Walls(
        SceneObject root,
        Pieces pieces,
        Palette palette,
        Vector3 middle,
        float half,
        float depth
    )
    {
        var holder = root.AddChild("Walls");
        var height = depth + LandingThickness;
        var outer = half + WallThickness / 2f;
        (Vector3 At, Vector3 Size)[] walls =
        [
            (new(0, 0, -outer), new(2f * half + 2f * WallThickness, height, WallThickness)),
            (new(0, 0, outer), new(2f * half + 2f * WallThickness, height, WallThickness)),
            (new(-outer, 0, 0), new(WallThickness, height, 2f * half)),
            (new(outer, 0, 0), new(WallThickness, height, 2f * half)),
        ];
        Color[] bands = [palette.Rock, palette.Far, palette.Edge, palette.Far];
        foreach (var (at, size) in walls)
        {
            var centre = middle + at + new Vector3(0, -height / 2f, 0);
            var wall = holder.AddChild("Wall", centre);
            wall.Add(new BoxCollider { Size = size, Material = s_slick });
            var count = (int)MathF.Ceiling(height / Band);
            for (var i = 0; i < count; i++)
            {
                var bandHeight = MathF.Min(Band, height - i * Band);
                var y = centre.Y + height / 2f - i * Band - bandHeight / 2f;
                pieces.Add(
                    Shapes.Box(size with { Y = bandHeight }, bands[i % bands.Length], 0f),
                    new Vector3(centre.X, y, centre.Z)
                );
            }
        }
    }

    /// <summary>The floor at the bottom with a target on it, and the last checkpoint over its whole width.</summary>
    private static Dropper_Checkpoint Landing(
        SceneObject root,
        DropperLevel level,
        Vector3 middle,
        Palette palette
    )
    {
        var floor = middle + new Vector3(0, -level.Depth, 0);
        var size = new Vector3(level.Width, LandingThickness, level.Width);
        var ground = root.AddChild("Landing", floor - new Vector3(0, LandingThickness / 2f, 0));
        ground.Add(new BoxCollider { Size = size });
        ground.Layer = Layer.Named(Platform.s_layer);
        var target = new Pieces().Add(Shapes.Box(size, palette.Track, 0.05f), Vector3.Zero);
        for (var ring = 3; ring >= 1; ring--)
        {
            var color = ring % 2 == 1 ? KitColors.Mark : KitColors.Danger.Lighter(0.2f);
            target.Add(
                Shapes.Cylinder(ring * level.Width / 7f, 0.05f, 32, color),
                new Vector3(0, LandingThickness / 2f + 0.02f * (4 - ring), 0)
            );
        }
        Model.Draw(ground, target.Build(), ArtMaterials.Toy);

        var last = CheckpointPlatform
            .Dropper.Instantiate(floor, Quaternion.FromEuler(0, 180, 0), root.Transform)
            .Require<Dropper_Checkpoint>();
        last.SceneObject.Name = "Checkpoint landing";
        last.IsLastCheckpoint = true;
        // Riders land anywhere on the floor, so no rail keeps them off the deck and the box covers the floor.
        last._boxLeft?.SceneObject.Hide();
        last._boxRight?.SceneObject.Hide();
        last.Collider.Size = new Vector3(level.Width - 0.2f, LandingTrigger, level.Width - 0.2f);
        last.Collider.Center = new Vector3(0, LandingTrigger / 2f + 0.05f, 0);
        return last;
    }

    /// <summary>A flat chevron pointing along +z.</summary>
    private static void Arrow(Pieces pieces, Vector3 at, Color color)
    {
        var bar = new Vector3(1.3f, 0.04f, 0.35f);
        pieces.Add(Shapes.Box(bar, color, 0.02f), at + new Vector3(-0.42f, 0, 0), new(0, -40, 0));
        pieces.Add(Shapes.Box(bar, color, 0.02f), at + new Vector3(0.42f, 0, 0), new(0, 40, 0));
    }
}
