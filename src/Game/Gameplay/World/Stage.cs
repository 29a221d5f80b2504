namespace Game;

/// <summary>One stage of a world as it was laid out: its bounds and the sizes of its end checkpoints.</summary>
public class Stage : MonoCached
{
    private static readonly Vector3 s_checkPointSize = new(8f, 1f, 8f); // metres

    /// <summary>The route nodes that lie on this stage.</summary>
    [Content]
    internal AIWaypoint[] _aiWaypoints = [];

    [Content]
    internal Vector3 _boundsExpandMax;

    [Content]
    internal Vector3 _boundsExpandMin;

    [Content]
    internal Vector3 _startPointOffset;

    [Content]
    internal Vector3 _endPointOffset;

    [Content]
    internal Vector3 _startCheckPointSize = s_checkPointSize;

    [Content]
    internal Vector3 _endCheckPointSize = s_checkPointSize;

    [Content]
    internal Bounds _bounds;

    public IReadOnlyList<AIWaypoint> AIWaypoints => _aiWaypoints;
    public Vector3 StartPointOffset => _startPointOffset;
    public Vector3 EndPointOffset => _endPointOffset;
    public Vector3 StartCheckPointSize => _startCheckPointSize;
    public Vector3 EndCheckPointSize => _endCheckPointSize;
    public Bounds Bounds => _bounds;
}
