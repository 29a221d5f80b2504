namespace Content;

/// <summary>
/// What stands around a world's course: small islands beside the track, each with a few near pieces on it, big pieces
/// far off and low, and clouds. The course's own track stays clear, and a seed makes the same world look the same.
/// </summary>
public sealed record WorldScenery
{
    private const float NodeStep = 11f; // metres of route between two places where islands may stand
    private const float TrackClearance = 7.5f; // metres from any route node that stay free of islands
    private const float CloudClearance = 16f; // metres from any route node that stay free of clouds
    private const float FarStep = 38f; // metres of route between two far pieces on each side
    private const float FarClearance = 30f; // metres from any route node that stay free of far pieces

    /// <summary>
    /// The share of the nearest distance across at which a far piece may still stand from any part of the course, so
    /// that a bend does not bring one close.
    /// </summary>
    private const float FarClearanceShare = 0.7f;
    private const int CloudsPerHundredMetres = 4;

    /// <summary>Pieces for the islands beside the track, by seed.</summary>
    public required Func<int, ScenePiece>[] Near { get; init; }

    /// <summary>Big pieces for the distance, by seed.</summary>
    public Func<int, ScenePiece>[] Far { get; init; } = [];

    /// <summary>Metres below the course's lowest point at which the far pieces stand.</summary>
    public float FarDrop { get; init; } = 22f;

    public float FarScale { get; init; } = 1f;

    /// <summary>Metres to either side of the course, nearest and farthest, at which the far pieces stand.</summary>
    public Vector2 FarAcross { get; init; } = new(45f, 65f);

    /// <summary>Whether the islands float: false for worlds whose islands stand in lava.</summary>
    public bool HasIslands { get; init; } = true;

    /// <summary>Metres under the course's lowest solid where the near pieces of a world without islands stand.</summary>
    public float GroundBelow { get; init; } = 1.3f;

    /// <summary>The islands' top, or null for the world's ground colour.</summary>
    public Color? IslandTop { get; init; }

    public Color? Clouds { get; init; } = Color.White;

    /// <summary>Lays the scenery under a new child of the root.</summary>
    public void Lay(SceneObject root, CourseLayout layout, ThemeLook look, int seed)
    {
        var batch = new SceneryBatch();
        var random = new Random(seed);
        var picker = new ScenePicker(random);
        var nodes = layout.Route.Select(node => node.Pose.Position).ToArray();
        var travelled = 0f;
        var (nextNear, nextFar) = (4f, 0f);
        for (var i = 0; i < layout.Route.Count; i++)
        {
            if (i > 0)
                travelled += Vector3.Distance(nodes[i], nodes[i - 1]);
            var pose = layout.Route[i].Pose;
            if (travelled >= nextNear)
            {
                nextNear = travelled + NodeStep;
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    if (random.NextSingle() < 0.3f)
                        continue;
                    var across = side * float.Lerp(10f, 17f, random.NextSingle());
                    var at = pose.Position + pose.Rotation * new Vector3(across, 0, 0);
                    at.Y = HasIslands
                        ? at.Y - float.Lerp(0.8f, 3f, random.NextSingle())
                        : layout.Bounds.Min.Y - GroundBelow;
                    if (IsClear(at, nodes, TrackClearance))
                        LayIsland(
                            batch,
                            at,
                            float.Lerp(2.6f, 4.4f, random.NextSingle()),
                            HasIslands ? IslandTop ?? look.Palette.Ground : null,
                            look.Palette.Trunk,
                            random,
                            () => picker.Pick(Near)
                        );
                }
            }
            if (travelled >= nextFar && Far.Length > 0)
            {
                nextFar = travelled + FarStep;
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var across = side * float.Lerp(FarAcross.X, FarAcross.Y, random.NextSingle());
                    var at =
                        pose.Position
                        + pose.Rotation * new Vector3(across, 0, float.Lerp(-10f, 10f, random.NextSingle()));
                    at.Y = layout.Bounds.Min.Y - FarDrop;
                    if (IsClear(at, nodes, MathF.Max(FarClearance, FarAcross.X * FarClearanceShare)))
                        batch.Add(
                            picker.Pick(Far),
                            at,
                            random.NextSingle() * 360f,
                            FarScale * float.Lerp(0.8f, 1.25f, random.NextSingle())
                        );
                }
            }
        }
        if (Clouds is { } cloud)
            LayClouds(batch, layout, nodes, cloud, random, travelled);
        batch.Build(root, "Scenery");
    }

    /// <summary>
    /// An island of a radius with one to three near pieces on it, turned at random; without a top, the pieces stand
    /// on their own, as in the lava worlds.
    /// </summary>
    internal static void LayIsland(
        SceneryBatch batch,
        Vector3 at,
        float radius,
        Color? top,
        Color earth,
        Random random,
        Func<ScenePiece> near
    )
    {
        if (top is { } ground)
            batch.Add(IslandPiece(radius, ground, earth), at, random.NextSingle() * 360f);
        var count = 1 + random.Next(3);
        for (var i = 0; i < count; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var distance = (i == 0 ? 0.2f : 0.6f) * radius * random.NextSingle();
            var spot = at + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * distance;
            batch.Add(near(), spot, random.NextSingle() * 360f, float.Lerp(0.85f, 1.3f, random.NextSingle()));
        }
    }

    private static void LayClouds(
        SceneryBatch batch,
        CourseLayout layout,
        Vector3[] nodes,
        Color color,
        Random random,
        float length
    )
    {
        var bounds = layout.Bounds;
        var count = Math.Max(8, (int)(length / 100f * CloudsPerHundredMetres));
        for (var tries = 0; tries < count * 4 && count > 0; tries++)
        {
            var node = nodes[random.Next(nodes.Length)];
            var angle = random.NextSingle() * MathF.Tau;
            var distance = float.Lerp(CloudClearance + 4f, 60f, random.NextSingle());
            var at = node + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * distance;
            at.Y = float.Lerp(bounds.Min.Y - 12f, bounds.Max.Y + 14f, random.NextSingle());
            if (!IsClear(at, nodes, CloudClearance))
                continue;
            batch.Add(
                Scenery.Skies.Cloud(random.Next(100), color),
                at,
                random.NextSingle() * 360f,
                float.Lerp(1.6f, 3.2f, random.NextSingle())
            );
            count--;
        }
    }

    /// <summary>A round of the world's ground on an upside-down cone of earth.</summary>
    internal static ScenePiece IslandPiece(float radius, Color top, Color earth) =>
        new(
            new Pieces()
                .Add(Shapes.Cylinder(radius, 0.5f, 10, top, 0.15f), new(0, -0.25f, 0))
                .Add(
                    Shapes.Cone(radius * 0.95f, radius * 1.1f, 8, earth),
                    new(0, -0.5f - radius * 0.55f, 0),
                    new(180, 0, 0)
                )
                .Build()
        );

    private static bool IsClear(Vector3 at, Vector3[] nodes, float clearance)
    {
        foreach (var node in nodes)
        {
            var (dx, dz) = (node.X - at.X, node.Z - at.Z);
            if (dx * dx + dz * dz < clearance * clearance)
                return false;
        }
        return true;
    }
}
