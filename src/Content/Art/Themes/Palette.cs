namespace Content;

/// <summary>The few colours of a theme's world, from the ground up.</summary>
public sealed record Palette(
    Color Ground,
    Color Track,
    Color Edge,
    Color Leaf,
    Color Trunk,
    Color Rock,
    Color Flower,
    Color Far
);
