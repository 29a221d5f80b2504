namespace Engine;

/// <summary>The area that the game draws into, in pixels.</summary>
public readonly record struct Display(int Width, int Height, float DotsPerInch = 96f, int RefreshRate = 60)
{
    /// <summary>How far notches and rounded corners reach in from the bottom left and from the top right.</summary>
    public (Vector2 Min, Vector2 Max) UnsafeMargins { get; init; }

    public Vector2 Size => new(Width, Height);
    public bool IsLandscape => Width >= Height;
    public Rect SafeArea => Rect.FromCorners(UnsafeMargins.Min, Size - UnsafeMargins.Max);
}
