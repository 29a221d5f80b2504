namespace Game;

/// <summary>The flight corridor of a world: the jetpack keeps the player between its sides and under its top.</summary>
public sealed class JetpackRoad : Component
{
    /// <summary>Its descendants carry the path's points.</summary>
    [Content]
    internal Transform? _root;

    /// <summary>Lowest x, highest y and highest x of the points, in metres; worked out by <see cref="Generate"/>.</summary>
    [Content]
    internal Vector3 _clamp;

    private Vector3? _published;

    public Vector3 Clamp => _clamp;

    protected override void OnFirstFrame()
    {
        var widen = FactoryBooster.Jetpack.RoadExpandMeter;
        _published = new Vector3(_clamp.X - widen, _clamp.Y, _clamp.Z + widen);
        BoosterStatic.JetpackRoad = _published.Value;
    }

    /// <summary>A corridor that leaves takes its limits along, so that the next world does not fly inside them.</summary>
    protected override void OnDestroy()
    {
        if (_published == BoosterStatic.JetpackRoad)
            BoosterStatic.JetpackRoad = Vector3.Zero;
    }

    /// <summary>Works out the limits from the points under the root.</summary>
    public void Generate()
    {
        _clamp = new Vector3(float.MaxValue, float.MinValue, float.MinValue);
        if (_root is null)
            return;
        foreach (var point in _root.SceneObject.GetAllInChildren<MSplinePoint>(includeHidden: true))
        {
            var at = point.Transform.Position;
            _clamp = new Vector3(
                MathF.Min(_clamp.X, at.X),
                MathF.Max(_clamp.Y, at.Y),
                MathF.Max(_clamp.Z, at.X)
            );
        }
    }
}
