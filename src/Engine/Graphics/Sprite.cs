namespace Engine;

/// <summary>A region of a texture, for UI images and sprite renderers.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>In pixels from the texture's bottom left.</summary>
    public Rect Region { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The width in pixels of the rim that a sliced image does not stretch.</summary>
    public float Border { get; init; }

    /// <summary>Its origin in the world, as a fraction of its size.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerMetre { get; init; } = 100f;

    /// <summary>Its extent in the world around its pivot.</summary>
    public Bounds Bounds
    {
        get
        {
            var size = Region.Size / PixelsPerMetre;
            return new Bounds(new Vector3((new Vector2(0.5f) - Pivot) * size, 0f), new Vector3(size, 0f));
        }
    }
}
