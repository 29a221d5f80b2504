namespace Engine;

/// <summary>A path through points, walked at an even speed by the share of its length.</summary>
internal sealed class TweenPath
{
    /// <summary>Straight pieces a curved segment is measured by.</summary>
    private const int Resolution = 10;

    private readonly Vector3[] _points;
    private readonly PathKind _kind;
    private readonly int _segments;
    private readonly float[] _lengths; // along the path to each measuring point

    /// <param name="points">The start, then the points of <see cref="PathKind"/>.</param>
    public TweenPath(Vector3[] points, PathKind kind)
    {
        (_points, _kind) = (points, kind);
        _segments = kind == PathKind.CubicBezier ? (points.Length - 1) / 3 : points.Length - 1;
        var steps = kind == PathKind.Linear ? 1 : Resolution;
        _lengths = new float[_segments * steps + 1];
        var previous = points[0];
        for (var i = 1; i < _lengths.Length; i++)
        {
            var point = PointOf((i - 1) / steps, (float)((i - 1) % steps + 1) / steps);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public float Length => _lengths[^1];

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector3 At(float share)
    {
        if (_segments == 0 || Length <= 0f)
            return _points[0];
        var distance = Math.Clamp(share, 0f, 1f) * Length;
        var index = Array.BinarySearch(_lengths, distance);
        if (index < 0)
            index = ~index;
        index = Math.Clamp(index, 1, _lengths.Length - 1);
        var span = _lengths[index] - _lengths[index - 1];
        var within = span > 0f ? (distance - _lengths[index - 1]) / span : 1f;
        var steps = (_lengths.Length - 1) / _segments;
        var segment = (index - 1) / steps;
        return PointOf(segment, ((index - 1) % steps + within) / steps);
    }

    private Vector3 PointOf(int segment, float t) =>
        _kind switch
        {
            PathKind.CatmullRom => CatmullRom(segment, t),
            PathKind.CubicBezier => Bezier(segment, t),
            _ => Vector3.Lerp(_points[segment], _points[segment + 1], t),
        };

    private Vector3 CatmullRom(int segment, float t)
    {
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        // Beyond its ends the path goes on straight, mirrored, so that it leaves and meets them smoothly.
        var p0 = segment > 0 ? _points[segment - 1] : 2f * p1 - p2;
        var p3 = segment + 2 < _points.Length ? _points[segment + 2] : 2f * p2 - p1;
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f
            * (
                2f * p1
                + (p2 - p0) * t
                + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2
                + (3f * p1 - p0 - 3f * p2 + p3) * t3
            );
    }

    private Vector3 Bezier(int segment, float t)
    {
        var start = segment == 0 ? _points[0] : _points[segment * 3 - 2];
        var end = _points[segment * 3 + 1];
        var leaving = _points[segment * 3 + 2];
        var entering = _points[segment * 3 + 3];
        var u = 1f - t;
        return u * u * u * start + 3f * u * u * t * leaving + 3f * u * t * t * entering + t * t * t * end;
    }
}
