namespace Engine;

/// <summary>A texture made by code. Its pixels are only painted when a host first draws it.</summary>
public sealed class PixelTexture(int width, int height, Func<uint[]> paint) : Texture(width, height)
{
    /// <summary>Whether it repeats beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Colours as <see cref="Color.Pack"/> gives them, row by row from the bottom.</summary>
    public uint[] Paint() => paint();
}
