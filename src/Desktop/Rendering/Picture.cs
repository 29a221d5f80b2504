namespace Desktop;

/// <summary>A frame read back from the screen: colours as <see cref="Color.Pack"/> gives them, rows from the bottom.</summary>
public sealed record Picture(int Width, int Height, uint[] Pixels)
{
    /// <summary>From the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var packed = Pixels[y * Width + x];
            return new Color(
                (packed & 255) / 255f,
                (packed >> 8 & 255) / 255f,
                (packed >> 16 & 255) / 255f,
                (packed >> 24) / 255f
            );
        }
    }
}
