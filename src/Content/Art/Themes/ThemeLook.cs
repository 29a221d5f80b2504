namespace Content;

/// <summary>How a theme looks: its sky and light, and the palette of its ground and scenery.</summary>
public sealed record ThemeLook(string Name, Sky Sky, Palette Palette);
