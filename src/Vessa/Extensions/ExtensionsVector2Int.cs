namespace Vessa;

/// <summary>A pair of whole numbers read as a range from x to y.</summary>
public static class ExtensionsVector2Int
{
    /// <summary>From x, included, to y, excluded; equal bounds give that bound.</summary>
    public static int RandomWithin(this Vector2Int v) => Rng.Range(v.X, v.Y);
}
