namespace Vessa;

/// <summary>Moves the item along a path whose points are shares of the way from its start to its end, per axis.</summary>
public sealed class CCollectStepActionMovePath : CCollectStepActionMove
{
    [Content]
    internal PathKind _pathType;

    /// <summary>Shares of the way, per axis; a cubic Bezier path takes exactly two, its control points.</summary>
    [Content]
    internal Vector3[] _points = [];

    public override string displayName => "Move Path";

    /// <summary>Whether the points suit the path kind.</summary>
    public bool CheckPoints() => _pathType != PathKind.CubicBezier || _points.Length == 2;

    public override Tweener? GetTween(CCollectItem item)
    {
        var transform = item.Transform;
        var isReturn = _journey == Journey.Return;
        var end = isReturn ? item.destination!.position : transform.LocalPosition;
        var start = isReturn ? transform.Position : SpawnStart(item, end);
        var way = end - start;
        Vector3[] path;
        if (_pathType == PathKind.CubicBezier)
            path = [end, start + way * _points[0], start + way * _points[1]];
        else
        {
            path = new Vector3[_points.Length + 1];
            for (var k = 0; k < _points.Length; k++)
                path[k] = start + way * _points[k];
            path[^1] = end;
        }
        Action<Vector3> setter = isReturn
            ? value => transform.Position = value
            : value => transform.LocalPosition = value;
        return Tween.Path(() => start, setter, path, _duration, _pathType).SetOwner(transform);
    }
}
