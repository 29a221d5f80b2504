namespace Engine;

/// <summary>
/// Where a fill starts: for a horizontal fill the left or the right edge, for a vertical one the bottom or the top,
/// and for a radial one the bottom, left, top or right.
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
