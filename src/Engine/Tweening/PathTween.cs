/*
 * Moves a value along a TweenPath built from the given points. The constructor checks and stores
 * the points, OnPrepare puts the current position in front of them and builds the path, and Render
 * then sets the position at the eased progress. Distance and Render need OnPrepare to have run.
 */
namespace Engine;

/// <summary>A tween of a position along a path that begins where the position stands when the tween starts.</summary>
public sealed class PathTween : Tweener
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    /// <summary>
    /// A copy, so later changes to the caller's array don't reach the path.
    /// </summary>
    private readonly Vector3[] _points;
    private TweenPath? _path;

    internal PathTween(
        Func<Vector3> getter,
        Action<Vector3> setter,
        Vector3[] points,
        float duration,
        PathKind kind
    )
        : base(duration)
    {
        // The start isn't counted: two Bezier segments take six points here and become seven in
        // OnPrepare.
        if (points.Length == 0 || (kind == PathKind.CubicBezier && points.Length % 3 != 0))
            throw new ArgumentException(
                "A path needs points, and a cubic Bezier path three to each segment.",
                nameof(points)
            );
        (_getter, _setter, _points, Kind) = (getter, setter, [.. points], kind);
    }

    public PathKind Kind { get; }

    private protected override float Distance => _path!.Length;

    private protected override void OnPrepare()
    {
        // Read once, since Prepare runs a single time; a restart follows the same path again.
        var start = _getter();
        var points = new Vector3[_points.Length + 1];
        points[0] = start;
        // Relative points are offsets from the start, not from each other: from x = 1, offsets 2
        // and 3 become 3 and 4.
        for (var i = 0; i < _points.Length; i++)
            points[i + 1] = IsRelative ? start + _points[i] : _points[i];
        // Set before the base call, because Distance reads it.
        _path = new TweenPath(points, Kind);
        base.OnPrepare();
    }

    private protected override void Render(float from, float to, bool isForward, bool includeFrom, bool fire)
    {
        _setter(_path!.At(Progress(to, isForward)));
    }
}
