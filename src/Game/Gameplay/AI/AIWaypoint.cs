namespace Game;

/// <summary>
/// One node of the bots' route: a rectangle of the node's local x and z (the bot aims at a random point of it) with
/// the nodes that may follow. A bot has passed it once it crosses the line through it across the way to a next node.
/// After a node a bot rides straight on for its idle (0.5 to 1 s) before it turns to the next one.
/// </summary>
public sealed class AIWaypoint : MonoCached
{
    private const float EndOvershoot = 0.98f; // m²: metres past an end node times the last leg's length

    [Content]
    internal AIWaypoint[] _next = [];

    [Content]
    internal AIWaypointType _type;

    [Content]
    internal float _x = 1f; // metres across, in the node's local x

    [Content]
    internal float _z = 1f; // metres along, in the node's local z

    /// <summary>A wait node's distance to the next node at which the wait ends.</summary>
    [Content]
    internal float _radius; // metres

    public AIWaypoint[] next
    {
        get => _next;
        set => _next = value;
    }

    public AIWaypointType type => _type;

    public float radius => _radius;

    public void SetNext(AIWaypoint[] Next) => _next = Next;

    public void SetSize(float x, float z) => (_x, _z) = (x, z);

    /// <summary>A random point of the node's rectangle.</summary>
    public Vector3 GetRandomPosition() =>
        transformCached.ToWorld(new Vector3(Rng.Range(-0.5f, 0.5f) * _x, 0, Rng.Range(-0.5f, 0.5f) * _z));

    /// <summary>
    /// Whether the bot has passed this node: at once for a bot without a previous node; past the line across the
    /// way to a next node drawn at random, or inside the rectangle; or, at an end node, a little past it along the
    /// last leg.
    /// </summary>
    public bool IsReached(AI? AI)
    {
        if (AI?.FollowWaypoint?.WaypointPrevious is not { } previous)
            return true;
        var position = AI.Character.Transform.Position;
        var here = transformCached.Position;
        var fromHere = Flat(position - here);
        if (_next.Length == 0)
            return Vector3.Dot(fromHere, Flat(here - previous.transformCached.Position)) >= EndOvershoot;
        var toNext = Flat(_next.GetRandom().transformCached.Position - here);
        if (!toNext.IsNearZero && Vector3.Dot(fromHere, toNext) >= 0f)
            return true;
        var local = transformCached.ToLocal(position);
        return MathF.Abs(local.X) <= _x * 0.5f && MathF.Abs(local.Z) <= _z * 0.5f;
    }

    private static Vector3 Flat(Vector3 vector) => new(vector.X, 0, vector.Z);
}
