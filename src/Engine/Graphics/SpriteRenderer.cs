namespace Engine;

/// <summary>Draws a sprite in the world as a two-sided quad on its object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Mesh? _quad;
    private Material? _material;
    private Sprite? _builtSprite;
    private Vector2 _builtSize;

    [Content]
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    [Content]
    public Color Color { get; set; } = Color.White;

    /// <summary>In metres; zero for the sprite's own size.</summary>
    [Content]
    public Vector2 Size { get; set; }

    /// <summary>The size that it is drawn at, in metres.</summary>
    public Vector2 DrawnSize =>
        Size != Vector2.Zero ? Size
        : Sprite is { } sprite ? sprite.Region.Size / sprite.PixelsPerMetre
        : Vector2.Zero;

    protected override Bounds LocalBounds
    {
        get
        {
            if (Sprite is not { } sprite)
                return default;
            var size = DrawnSize;
            return new Bounds(
                new Vector3((new Vector2(0.5f) - sprite.Pivot) * size, 0f),
                new Vector3(size, 0f)
            );
        }
    }

    internal override bool TryGetItem(out MeshItem item, out bool castsShadow)
    {
        castsShadow = false;
        if (Sprite is not { } sprite || DrawnSize == Vector2.Zero)
        {
            item = default;
            return false;
        }
        if (_quad is null || sprite != _builtSprite || DrawnSize != _builtSize)
            Build(sprite);
        _material!.Color = Color;
        item = new MeshItem(_quad!, _material, Transform.Matrix);
        return true;
    }

    private void Build(Sprite sprite)
    {
        (_builtSprite, _builtSize) = (sprite, DrawnSize);
        var min = -sprite.Pivot * _builtSize;
        var max = min + _builtSize;
        var texture = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var uvMin = sprite.Region.Min / texture;
        var uvMax = sprite.Region.Max / texture;
        Vector3[] corners =
        [
            new(min.X, min.Y, 0),
            new(min.X, max.Y, 0),
            new(max.X, max.Y, 0),
            new(max.X, min.Y, 0),
        ];
        Vector2[] uvs = [uvMin, new(uvMin.X, uvMax.Y), uvMax, new(uvMax.X, uvMin.Y)];
        // The front faces -z, toward a camera that looks along +z; the back repeats it the other way round.
        _quad = new Mesh(
            [.. corners, .. corners],
            [.. Enumerable.Repeat(Vector3.Back, 4), .. Enumerable.Repeat(Vector3.Forward, 4)],
            [.. Enumerable.Repeat(Color.White, 8)],
            [0, 1, 2, 0, 2, 3, 4, 6, 5, 4, 7, 6]
        )
        {
            UVs = [.. uvs, .. uvs],
        };
        _material = new Material
        {
            Texture = sprite.Texture,
            Glow = 1f,
            SeeThrough = true,
        };
    }
}
