using System.Runtime.InteropServices;
using Game;

namespace Content;

/// <summary>
/// Lays a course: a cursor on the track's centre line (x right, y up, z ahead, in metres) that sections move along,
/// solid track pieces batched into one mesh, checkpoint platforms, the bots' route and jump marks.
/// </summary>
public sealed class CourseBuilder
{
    public const float TrackWidth = 5f; // metres
    public const float TrackDepth = 1f; // metres under the riding surface
    public const float CheckpointSize = 8f; // metres, square
    public const float KillZoneDrop = 14f; // metres under the lowest ground
    public const float KillZoneMargin = 40f; // metres beyond the course on every side

    private const float RimHeight = 0.25f; // metres of the coloured top of a track piece
    private const float NodeWidth = 0.6f; // metres across the track of a route node's rectangle
    private const float NodeDepth = 0.3f; // metres along it
    private const float RailInset = 0.4f; // metres: a rail's thickness, from the deck's edge to the poles' middle
    private const float DrawnArea = 24f; // metres on a side of a square of the track drawn as one mesh

    private readonly SceneObject _root;
    private readonly SceneObject _solids;
    private readonly Pieces _pieces = new();
    private readonly List<Game.Checkpoint> _checkpoints = [];
    private readonly List<LaidSection> _sections = [];
    private readonly List<RouteNode> _route = [];
    private readonly List<Vector3> _extent = [];
    private RouteNode? _lastNode;
    private string _sectionName = "Start";

    public CourseBuilder(SceneObject root, ThemeLook theme, int seed)
    {
        (_root, Theme, Seed) = (root, theme, seed);
        _solids = root.AddChild("Solids");
    }

    public ThemeLook Theme { get; }
    public Palette Palette => Theme.Palette;
    public int Seed { get; }

    /// <summary>The cursor: a point on the riding surface and the course's heading there.</summary>
    public Pose Cursor { get; private set; }

    /// <summary>The object that moving and special pieces go under.</summary>
    public SceneObject Root => _root;

    public Vector3 World(Vector3 local) => Cursor.Position + Cursor.Rotation * local;

    public Vector3 World(float x, float y, float z) => World(new Vector3(x, y, z));

    /// <summary>The cursor's rotation, turned further by local angles in degrees.</summary>
    public Quaternion Rotation(Vector3 localAngles = default) =>
        Cursor.Rotation * Quaternion.FromEuler(localAngles);

    /// <summary>Moves the cursor along its heading, and up.</summary>
    public void Advance(float forward, float rise = 0f, float side = 0f) =>
        Cursor = Cursor with { Position = World(side, rise, forward) };

    /// <summary>Turns the cursor about the vertical through a pivot that lies <paramref name="radius"/> to the side.</summary>
    public void Turn(float degrees, float radius)
    {
        var pivot = World(MathF.Sign(degrees) * radius, 0, 0);
        var turned = Quaternion.FromEuler(0, degrees, 0);
        var position = pivot + turned * (Cursor.Position - pivot);
        Cursor = new Pose(position, Cursor.Yaw + degrees);
    }

    /// <summary>
    /// A solid box of track, drawn with a coloured top. Its top face is at <paramref name="top"/>, it runs from
    /// <paramref name="fromZ"/> to <paramref name="toZ"/>, centred on <paramref name="x"/>.
    /// </summary>
    public SceneObject Track(
        float fromZ,
        float toZ,
        float width = TrackWidth,
        float x = 0f,
        float top = 0f,
        Color? color = null,
        string tag = ""
    ) =>
        Block(
            new Vector3(x, top - TrackDepth / 2f, (fromZ + toZ) / 2f),
            new Vector3(width, TrackDepth, toZ - fromZ),
            color ?? Palette.Track,
            tag: tag
        );

    /// <summary>
    /// A solid face under a piece of track whose top is at <paramref name="top"/>, <paramref name="height"/> metres
    /// down from its underside, so that nothing rides under a raised ledge. It is a box of its own: riding surfaces
    /// stay boxes of the one depth, whose seams a bike rolls over.
    /// </summary>
    public SceneObject Underfill(float fromZ, float toZ, float top, float height) =>
        Block(
            new Vector3(0, top - TrackDepth - height / 2f, (fromZ + toZ) / 2f),
            new Vector3(TrackWidth, height, toZ - fromZ),
            Palette.Edge
        );

    /// <summary>A solid box at a local centre, turned by local angles, drawn with a coloured top over the edge colour.</summary>
    public SceneObject Block(
        Vector3 localCentre,
        Vector3 size,
        Color top,
        Vector3 localAngles = default,
        string tag = ""
    )
    {
        var rotation = Rotation(localAngles);
        var centre = World(localCentre);
        var solid = _solids.AddChild($"{_sectionName} {tag}".TrimEnd());
        solid.Tag = tag;
        solid.Transform.SetPose(centre, rotation);
        solid.Add(new BoxCollider { Size = size });
        Draw(centre, rotation, size, top);
        return solid;
    }

    /// <summary>A solid mesh with a collider of the same shape: its hull when convex, else its triangles.</summary>
    public SceneObject Solid(
        Mesh mesh,
        Vector3 localPosition,
        Vector3 localAngles = default,
        string tag = "",
        bool isConvex = true
    )
    {
        var solid = _solids.AddChild($"{_sectionName} {tag}".TrimEnd());
        solid.Tag = tag;
        solid.Transform.SetPose(World(localPosition), Rotation(localAngles));
        solid.Add(new MeshCollider { Mesh = mesh, IsConvex = isConvex });
        _pieces.AddPlaced(mesh, solid.Transform.Matrix);
        var placed = mesh.Bounds.Transformed(solid.Transform.Matrix);
        _extent.Add(placed.Min);
        _extent.Add(placed.Max);
        return solid;
    }

    /// <summary>Draws a box that nothing collides with: trim, posts, signs.</summary>
    public void Decor(Vector3 localCentre, Vector3 size, Color color, Vector3 localAngles = default) =>
        _pieces.AddPlaced(
            Shapes.Box(size, color),
            Pieces.Place(World(localCentre), Rotation(localAngles), Vector3.One)
        );

    /// <summary>
    /// Makes a copy of a template (a platform, a grinder) at a local point, under the course. It is made in place, so
    /// that whatever it starts when it comes to life (a shuttle, a swing) starts from there.
    /// </summary>
    public SceneObject Place(Template template, Vector3 localPosition, float localYaw = 0f)
    {
        var placed = template.Instantiate(
            World(localPosition),
            Rotation(new Vector3(0, localYaw, 0)),
            _root.Transform
        );
        _extent.Add(placed.Transform.Position);
        return placed;
    }

    /// <summary>
    /// The next node of the bots' route, on the track at a local point; it follows the node laid before it. A bot
    /// aims at a random point of the node's rectangle and turns hard for it once near, so the rectangle is kept
    /// small: a wide one sends bots at full speed across the track.
    /// </summary>
    public RouteNode Route(
        float z,
        float x = 0f,
        float width = NodeWidth,
        float depth = NodeDepth,
        float top = 0f
    ) => Link(new RouteNode(new Pose(World(x, top, z), Cursor.Yaw), width, depth));

    /// <summary>A node before a moving piece: the bot waits on it until the next node is within reach.</summary>
    public RouteNode RouteWait(float z, float reach, float x = 0f, float width = 2f, float top = 0f) =>
        Link(new RouteNode(new Pose(World(x, top, z), Cursor.Yaw), width, 2f) { WaitForDistance = reach });

    /// <summary>
    /// A node that rides on a moving object: bots chase the object itself. With a reach, the bot waits on it until
    /// the next node comes within that many metres (the far landing of a ferry).
    /// </summary>
    public RouteNode RouteOn(SceneObject carrier, float width = 2f, float? reach = null)
    {
        var node = new RouteNode(new Pose(carrier.Transform.Position, Cursor.Yaw), width, width)
        {
            Carrier = carrier,
            WaitForDistance = reach,
        };
        return Link(node);
    }

    /// <summary>A box in which a bot jumps: put one just before every gap and step up.</summary>
    public void JumpMark(float z, float depth = 1.5f, float x = 0f, float width = TrackWidth, float top = 0f)
    {
        var mark = _solids.AddChild($"{_sectionName} jump");
        mark.Transform.SetPose(World(x, top + 1f, z), Rotation());
        var box = mark.Add(new BoxCollider { Size = new Vector3(width, 2f, depth), IsTrigger = true });
        mark.Add(new AIForceJump { _collider = box });
    }

    /// <summary>
    /// A checkpoint platform at the cursor, widened to a wider track around it; the cursor moves to its far edge.
    /// </summary>
    public void Checkpoint(float width = CheckpointSize)
    {
        var centre = new Vector3(0, 0, CheckpointSize / 2f);
        // The platform faces the riders who arrive, so it turns round against the course's heading.
        var platform = Place(CheckpointPlatform.Template, centre, localYaw: 180f);
        var checkpoint = platform.Require<Game.Checkpoint>();
        checkpoint.ID = _checkpoints.Count;
        platform.Name = $"Checkpoint {checkpoint.ID}";
        _checkpoints.Add(checkpoint);
        if (width > CheckpointSize)
            Widen(checkpoint, width);
        Route(CheckpointSize / 2f, width: width > CheckpointSize ? width / 2f : NodeWidth);
        Advance(CheckpointSize);
    }

    /// <summary>
    /// Decks beside the platform out to the track's edges, with its rails, walls and trigger moved out to them.
    /// Colliders keep their size whatever the scale, so a wall is stretched by its scale and sized by its box.
    /// </summary>
    private void Widen(Game.Checkpoint checkpoint, float width)
    {
        var side = (width - CheckpointSize) / 2f;
        foreach (var sign in new[] { -1f, 1f })
            Track(0, CheckpointSize, width: side + 0.02f, x: sign * (CheckpointSize + side) / 2f);
        checkpoint.Collider.Size = checkpoint.Collider.Size with
        {
            X = width - CheckpointSize + checkpoint.Collider.Size.X,
        };
        foreach (var rail in new[] { checkpoint._boxLeft, checkpoint._boxRight })
        {
            if (rail is null)
                continue;
            var at = rail.Transform.LocalPosition;
            rail.Transform.LocalPosition = at with { X = MathF.Sign(at.X) * (MathF.Abs(at.X) + side) };
        }
        // The flags stand on the rails: their poles spread out with the rails, and the cloths widen a little.
        foreach (var name in new[] { "FlagPoles", "FlagRed", "FlagGreen" })
        {
            if (checkpoint.SceneObject.Find(name) is { } flags)
                flags.Transform.LocalScale = new Vector3(
                    (width - RailInset) / (CheckpointSize - RailInset),
                    1f,
                    1f
                );
        }
        foreach (var wall in new[] { checkpoint._boxBack, checkpoint._goWall?.Get<BoxCollider>() })
        {
            if (wall is null)
                continue;
            wall.Transform.LocalScale = new Vector3(width / CheckpointSize, 1f, 1f);
            wall.Size = wall.Size with { X = width };
        }
    }

    /// <summary>Marks where the next section starts.</summary>
    public void BeginSection(string name)
    {
        _sectionName = name;
        _sections.Add(new LaidSection(name, _checkpoints.Count - 1));
    }

    /// <summary>Draws the batched track and lays the kill zone under the whole course.</summary>
    public CourseLayout Finish()
    {
        var bounds = Bounds.Around(CollectionsMarshal.AsSpan(_extent));
        foreach (var mesh in _pieces.BuildByArea(DrawnArea))
            Model.DrawChild(_solids, "Area", mesh, ArtMaterials.Toy);
        LayWaypoints();
        LayKillZone(bounds);
        _root.Add(new StageManager { _checkpoints = [.. _checkpoints] });
        _checkpoints[0]._boxBack?.SceneObject.Show();
        _checkpoints[^1].SetLastCheckpoint();
        var first = _checkpoints[0].Transform;
        return new CourseLayout
        {
            Root = _root,
            Checkpoints = _checkpoints,
            Sections = _sections,
            Route = _route,
            Bounds = bounds,
            Start = new Pose(first.Position, first.Angles.Y + 180f),
        };
    }

    /// <summary>Turns the route into the bots' waypoint graph; a node on a carrier rides along with it.</summary>
    private void LayWaypoints()
    {
        var holder = _root.AddChild("Route");
        var waypoints = new Dictionary<RouteNode, AIWaypoint>();
        foreach (var node in _route)
        {
            var parent = node.Carrier?.Transform ?? holder.Transform;
            var point = parent.SceneObject.AddChild($"Node {waypoints.Count}");
            point.Transform.SetPose(node.Pose.Position, node.Pose.Rotation);
            waypoints[node] = point.Add(
                new AIWaypoint
                {
                    _x = node.Width,
                    _z = node.Depth,
                    _type = node.WaitForDistance is null
                        ? AIWaypointType.Normal
                        : AIWaypointType.WaitForDistance,
                    _radius = node.WaitForDistance ?? 0f,
                }
            );
        }
        foreach (var (node, waypoint) in waypoints)
            waypoint.SetNext([.. node.Next.Select(next => waypoints[next])]);
        holder.Add(new AIWaypointManager { _waypoints = [.. waypoints.Values] });
    }

    /// <summary>A floor far under the whole course that ends every fall, in every mode.</summary>
    private void LayKillZone(Bounds bounds)
    {
        var zone = _root.AddChild("Kill Zone");
        var size = new Vector3(bounds.Size.X + 2f * KillZoneMargin, 1f, bounds.Size.Z + 2f * KillZoneMargin);
        zone.Transform.Position = new Vector3(bounds.Center.X, bounds.Min.Y - KillZoneDrop, bounds.Center.Z);
        zone.Add(new BoxCollider { Size = size });
        zone.Add<PlatformKill>();
    }

    private RouteNode Link(RouteNode node)
    {
        _lastNode?.Next.Add(node);
        _route.Add(node);
        _lastNode = node;
        return node;
    }

    private void Draw(Vector3 centre, Quaternion rotation, Vector3 size, Color top)
    {
        var rim = MathF.Min(RimHeight, size.Y * 0.5f);
        var body = size with { Y = size.Y - rim };
        var up = rotation * Vector3.Up;
        _pieces.AddPlaced(
            Shapes.Box(body, Palette.Edge),
            Pieces.Place(centre - up * (rim / 2f), rotation, Vector3.One)
        );
        _pieces.AddPlaced(
            Shapes.Box(size with { Y = rim }, top),
            Pieces.Place(centre + up * ((size.Y - rim) / 2f), rotation, Vector3.One)
        );
        var placed = new Bounds(Vector3.Zero, size).Transformed(Pieces.Place(centre, rotation, Vector3.One));
        _extent.Add(placed.Min);
        _extent.Add(placed.Max);
    }
}
