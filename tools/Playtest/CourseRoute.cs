using Game;

namespace Playtest;

/// <summary>
/// A course as a rider reads it in the running scene: one way through the bots' waypoint graph from the node nearest
/// the start to an end node, the jump marks, and the finish on the end node. Node positions are read live, so a node
/// on a moving piece moves with it.
/// </summary>
internal sealed class CourseRoute
{
    /// <summary>Metres above a rider's origin where its body sits, for the jump-mark test.</summary>
    private const float BodyHeight = 0.4f;

    /// <summary>Metres above or below the end node at which a rider still stands on it.</summary>
    private const float FinishHeight = 1.5f;

    private readonly List<AIWaypoint> _nodes;
    private readonly List<BoxCollider> _marks;

    private CourseRoute(List<AIWaypoint> nodes, List<BoxCollider> marks)
    {
        (_nodes, _marks) = (nodes, marks);
        LowestY = nodes.Min(node => node.Transform.Position.Y);
    }

    public int Count => _nodes.Count;

    /// <summary>The height of the lowest node, in metres, as laid.</summary>
    public float LowestY { get; }

    /// <summary>Metres along the route from its first node to its end, flat.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 0; i + 1 < _nodes.Count; i++)
                length += Flat(Position(i + 1) - Position(i)).Length();
            return length;
        }
    }

    public AIWaypoint this[int index] => _nodes[index];

    /// <summary>
    /// The route from the node nearest to a start point, taking a seeded pick where it branches and stopping at an end
    /// node or where it would come round again; null when the scene has no waypoints.
    /// </summary>
    public static CourseRoute? Read(Vector3 start, Random branches)
    {
        var all = Scenes.FindAll<AIWaypoint>(includeHidden: true);
        if (all.Count == 0)
            return null;
        var node = all.MinBy(node => Vector3.DistanceSquared(node.Transform.Position, start))!;
        List<AIWaypoint> nodes = [node];
        HashSet<AIWaypoint> seen = [node];
        while (node.next.Length > 0)
        {
            node = node.next[branches.Next(node.next.Length)];
            if (!seen.Add(node))
                break;
            nodes.Add(node);
        }
        List<BoxCollider> marks =
        [
            .. Scenes
                .FindAll<AIForceJump>(includeHidden: true)
                .Select(mark => mark._collider as BoxCollider ?? mark.Get<BoxCollider>())
                .OfType<BoxCollider>(),
        ];
        return new CourseRoute(nodes, marks);
    }

    public Vector3 Position(int index) => _nodes[index].Transform.Position;

    /// <summary>How far along the segment from node i to node i + 1 a point lies, flat: 0 at its start, 1 at its end.</summary>
    public float Along(int segment, Vector3 point)
    {
        var (from, to) = (Position(segment), Position(segment + 1));
        var way = Flat(to - from);
        var squared = way.LengthSquared();
        return squared < 1e-6f ? 1f : Vector3.Dot(Flat(point - from), way) / squared;
    }

    /// <summary>The distance from a point to a segment, in three dimensions.</summary>
    public float DistanceTo(int segment, Vector3 point)
    {
        var (from, to) = (Position(segment), Position(segment + 1));
        var t = Math.Clamp(Along(segment, point), 0f, 1f);
        return Vector3.Distance(point, from + (to - from) * t);
    }

    /// <summary>The segment nearest to a point, for a rider that found itself somewhere new.</summary>
    public int NearestSegment(Vector3 point)
    {
        var (best, nearest) = (0, float.PositiveInfinity);
        for (var i = 0; i + 1 < _nodes.Count; i++)
        {
            var distance = DistanceTo(i, point);
            if (distance < nearest)
                (best, nearest) = (i, distance);
        }
        return best;
    }

    /// <summary>Flat metres along the route to where a point lies on a segment.</summary>
    public float Progress(int segment, Vector3 point)
    {
        var metres = 0f;
        for (var i = 0; i < segment; i++)
            metres += Flat(Position(i + 1) - Position(i)).Length();
        var leg = Flat(Position(segment + 1) - Position(segment)).Length();
        return metres + leg * Math.Clamp(Along(segment, point), 0f, 1f);
    }

    /// <summary>
    /// The point some metres on along the route from where a point lies on a segment, flat distances; it goes no
    /// further than the node <paramref name="last"/>.
    /// </summary>
    public Vector3 PointAhead(int segment, Vector3 point, float metres, int last)
    {
        var (from, to) = (Position(segment), Position(segment + 1));
        var here = from + (to - from) * Math.Clamp(Along(segment, point), 0f, 1f);
        for (var i = segment + 1; i <= last; i++)
        {
            var next = Position(i);
            var leg = Flat(next - here).Length();
            if (leg >= metres)
                return here + (next - here) * (metres / leg);
            (metres, here) = (metres - leg, next);
        }
        return here;
    }

    /// <summary>Whether a rider at a point is inside a jump mark.</summary>
    public bool IsInJumpMark(Vector3 riderPosition)
    {
        var body = riderPosition + Vector3.UnitY * BodyHeight;
        foreach (var mark in _marks)
        {
            if (!mark.IsRunning)
                continue;
            var local = mark.Transform.ToLocal(body) - mark.Center;
            var half = mark.Size / 2f;
            if (MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y && MathF.Abs(local.Z) <= half.Z)
                return true;
        }
        return false;
    }

    /// <summary>Whether a point stands on the route's end node: inside its rectangle and near its height.</summary>
    public bool IsAtEnd(Vector3 point)
    {
        var end = _nodes[^1];
        var local = end.Transform.ToLocal(point);
        return MathF.Abs(local.X) <= end._x / 2f
            && MathF.Abs(local.Z) <= end._z / 2f
            && MathF.Abs(local.Y) <= FinishHeight;
    }

    public static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };
}
