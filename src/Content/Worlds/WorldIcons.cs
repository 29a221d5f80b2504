namespace Content;

/// <summary>A world's small picture for the world list: its sky over a band of its ground, with a sun and its track.</summary>
public static class WorldIcons
{
    private const int Size = 96; // pixels

    public static Sprite Make(ThemeLook look) => new(new PixelTexture(Size, Size, () => Paint(look)));

    private static uint[] Paint(ThemeLook look)
    {
        var (sky, palette) = (look.Sky, look.Palette);
        var pixels = new uint[Size * Size];
        var sun = new Vector2(Size * 0.7f, Size * 0.72f);
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var up = y / (Size - 1f); // rows count up from the bottom
            var color = Color.Lerp(sky.Horizon, sky.Zenith, MathF.Pow(up, 0.8f));
            if (Vector2.Distance(new Vector2(x, y), sun) < Size * 0.1f)
                color = sky.SunLight;
            var hill = Size * (0.36f + 0.05f * MathF.Sin(x * 0.09f));
            if (y < hill)
                color = palette.Ground;
            var road = Size * 0.5f - y * 0.55f;
            if (y < Size * 0.33f && MathF.Abs(x - Size * 0.5f) < Size * 0.06f + (Size * 0.33f - y) * 0.35f)
                color = MathF.Abs(x - Size * 0.5f) < road * 0.04f + 1f ? palette.Edge : palette.Track;
            pixels[y * Size + x] = color.Pack();
        }
        return pixels;
    }
}
