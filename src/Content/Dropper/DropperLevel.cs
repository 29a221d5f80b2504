namespace Content;

/// <summary>
/// One Dropper level as a designer writes it: a short ride from the start to the hole, a square shaft of some width
/// and depth, and bands of obstacles down it, each at its depth in metres under the rim.
/// </summary>
public sealed record DropperLevel(string Name, ThemeLook Look, float Run, float Width, float Depth)
{
    /// <summary>Metres under the rim, with the band laid there; deepest last.</summary>
    public required IReadOnlyList<(float Depth, ShaftLayer Layer)> Layers { get; init; }

    /// <summary>The world's scenery that stands round the plateau.</summary>
    public required WorldScenery Scenery { get; init; }

    /// <summary>Where, from the shaft's middle, a rider who rides straight in and lets go falls.</summary>
    public Vector2 StraightFall => new(0f, -Width / 2f + DropperLevelTemplate.DriftIn);
}
