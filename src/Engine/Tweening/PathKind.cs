namespace Engine;

/// <summary>How a path joins its points.</summary>
public enum PathKind
{
    /// <summary>Straight lines from point to point.</summary>
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,

    /// <summary>Curves of three points each: the segment's end, the control point that leaves its start, the one that enters its end.</summary>
    CubicBezier,
}
