namespace Content;

/// <summary>
/// A picture painted by code in layers, back to front, each a shape given as a distance (negative inside, in pixels
/// with y up) and a colour; a layer may carry the dark rim of the UI's look. The corners are cut round.
/// </summary>
internal sealed class Painting(int width, int height)
{
    /// <summary>Pixels of soft edge on every shape.</summary>
    private const float Softness = 1.5f;

    /// <summary>Pixels of the dark rim around a shape that has one.</summary>
    private const float RimWidth = 5f;

    private readonly List<(Func<Vector2, float> Distance, Func<Vector2, Color> Paint, bool HasRim)> _layers =
    [];

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Pixels of the rounding of the picture's corners; none for a square-cornered one.</summary>
    public float CornerRadius { get; init; } = 28f;

    public Vector2 Size => new(Width, Height);

    /// <summary>The whole picture in a colour that runs from the bottom's to the top's.</summary>
    public Painting Gradient(Color bottom, Color top) =>
        Add(_ => -1f, p => Color.Lerp(bottom, top, p.Y / Height), hasRim: false);

    public Painting Add(Func<Vector2, float> distance, Color color, bool hasRim = false) =>
        Add(distance, _ => color, hasRim);

    public Painting Add(Func<Vector2, float> distance, Func<Vector2, Color> paint, bool hasRim)
    {
        _layers.Add((distance, paint, hasRim));
        return this;
    }

    /// <summary>The sprite of the painting; a border, in pixels, keeps that rim unstretched in a sliced image.</summary>
    public Sprite ToSprite(string name, float border = 0f) =>
        new(new PixelTexture(Width, Height, Paint)) { Name = name, Border = border };

    private uint[] Paint()
    {
        var pixels = new uint[Width * Height];
        var box = Size / 2f;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var color = Color.Clear;
                foreach (var (distance, paint, hasRim) in _layers)
                {
                    var d = distance(p);
                    if (hasRim)
                        color = Over(color, UIParts.Ink, Coverage(d - RimWidth));
                    color = Over(color, paint(p), Coverage(d));
                }
                var corners = IconShape.Box(p, box, box, CornerRadius);
                pixels[y * Width + x] = color.WithAlpha(color.A * Coverage(corners)).Pack();
            }
        }
        return pixels;
    }

    private static float Coverage(float distance) => Maths.Clamp01(0.5f - distance / Softness);

    /// <summary>A colour laid over another by a share of its own alpha.</summary>
    private static Color Over(Color under, Color over, float coverage)
    {
        var alpha = over.A * coverage;
        if (alpha <= 0f)
            return under;
        var outAlpha = alpha + under.A * (1f - alpha);
        var mixed = (over * alpha + under * (under.A * (1f - alpha))) * (1f / outAlpha);
        return mixed.WithAlpha(outAlpha);
    }
}
