namespace Vessa;

/// <summary>A two-float vector read as a range from x to y.</summary>
public static class ExtensionsVector2
{
    public static float RandomWithin(this Vector2 v) => Rng.Range(v.X, v.Y);

    /// <summary>From x rounded, included, to y rounded, excluded; halves round to even.</summary>
    public static int RandomIntWithin(this Vector2 v) =>
        Rng.Range(
            (int)MathF.Round(v.X, MidpointRounding.ToEven),
            (int)MathF.Round(v.Y, MidpointRounding.ToEven)
        );

    /// <summary>Both bounds count as inside.</summary>
    public static bool InInside(this Vector2 v, float value) => v.X <= value && value <= v.Y;

    /// <summary>Both bounds count as outside.</summary>
    public static bool IsOutside(this Vector2 v, float value) => value <= v.X || value >= v.Y;
}
