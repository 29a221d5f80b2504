namespace Engine;

/// <summary>
/// White shapes made by code that images tint: a rounded panel to slice and a disc. They are made once and shared.
/// </summary>
public static class UISprites
{
    /// <summary>The corner radius of <see cref="Rounded"/>, in pixels; it is also the sprite's border.</summary>
    public const int CornerRadius = 24;

    private const int DiscSize = 128;

    /// <summary>Pixels of soft edge, so that curves look smooth at any scale.</summary>
    private const float Softness = 1.25f;

    /// <summary>A rounded rectangle for sliced images: buttons, panels and badges of any size.</summary>
    public static Sprite Rounded { get; } =
        new(new PixelTexture(CornerRadius * 2 + 2, CornerRadius * 2 + 2, PaintRounded))
        {
            Border = CornerRadius,
        };

    /// <summary>A filled circle: dots, knobs and avatars' rims.</summary>
    public static Sprite Disc { get; } = new(new PixelTexture(DiscSize, DiscSize, PaintDisc));

    private static uint[] PaintRounded()
    {
        var size = CornerRadius * 2 + 2;
        return Paint(size, size, (x, y) => RoundedDistance(x, y, size, CornerRadius));
    }

    private static uint[] PaintDisc() =>
        Paint(
            DiscSize,
            DiscSize,
            static (x, y) => Vector2.Distance(new(x, y), new(DiscSize / 2f)) - DiscSize / 2f
        );

    /// <summary>How far a point lies outside a rounded square of a side and a corner radius; negative inside.</summary>
    private static float RoundedDistance(float x, float y, float side, float radius)
    {
        var half = side / 2f;
        var offset = Vector2.Abs(new Vector2(x, y) - new Vector2(half)) - new Vector2(half - radius);
        return Vector2.Max(offset, Vector2.Zero).Length()
            + MathF.Min(MathF.Max(offset.X, offset.Y), 0f)
            - radius;
    }

    /// <summary>White, with an alpha that fades over the edge of a shape given by its distance function.</summary>
    private static uint[] Paint(int width, int height, Func<float, float, float> distance)
    {
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = Maths.Clamp01(0.5f - distance(x + 0.5f, y + 0.5f) / Softness);
                pixels[y * width + x] = Color.White.WithAlpha(alpha).Pack();
            }
        }
        return pixels;
    }
}
