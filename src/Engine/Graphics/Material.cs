namespace Engine;

/// <summary>How a mesh is shaded.</summary>
public sealed class Material : Asset
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the vertex colours. With an alpha below 1 the mesh is see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, lit by sun and sky, to 1, shining in its own colour.</summary>
    public float Glow { get; init; }

    /// <summary>From 0, matt, to 1, with a toy's plastic highlight.</summary>
    public float Gloss { get; init; }

    /// <summary>Multiplies the colours through the mesh's texture coordinates; null for none.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Blends with what lies behind even at full alpha, as a texture with see-through parts needs.</summary>
    public bool SeeThrough { get; init; }

    public bool IsTransparent => SeeThrough || Color.A < 1f;

    public Material Copy() => (Material)MemberwiseClone();
}
