namespace Engine;

/// <summary>
/// Everything that one frame shows, in the engine's space. The lists are reused from frame to frame, so building one
/// allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    /// <summary>The size of the screen in pixels.</summary>
    public Vector2 ScreenSize { get; internal set; }

    /// <summary>Camera views in drawing order: first those that draw into images, then the screen's by depth.</summary>
    public List<View> Views { get; } = [];

    /// <summary>Screen-space UI, drawn over every view, in order.</summary>
    public UIBatch Overlay { get; } = new();

    /// <summary>Views of the last frame that are ready for reuse.</summary>
    internal Stack<View> SpareViews { get; } = [];

    internal void Clear()
    {
        // Backwards, so that each camera gets back the view whose lists grew to its own needs.
        for (var i = Views.Count - 1; i >= 0; i--)
        {
            Views[i].Clear();
            SpareViews.Push(Views[i]);
        }
        Views.Clear();
        Overlay.Clear();
    }
}

/// <summary>What one camera sees.</summary>
public sealed class View
{
    /// <summary>The side of the square shadow map in texels; the sun's view snaps to them so that shadows hold still.</summary>
    public const int ShadowMapSize = 2048;

    public Camera Camera { get; internal set; } = null!;

    /// <summary>World to camera space: x right, y up, z forward.</summary>
    public Matrix4x4 ViewMatrix { get; internal set; }

    /// <summary>Camera space to clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection { get; internal set; }

    public Vector3 Position { get; internal set; }

    /// <summary>Where distance fog has fully hidden the world, in metres from the camera.</summary>
    public float FarClip { get; internal set; }

    /// <summary>World to the sun's clip space, with depth from 0 toward the sun to 1; what the shadow map sees.</summary>
    public Matrix4x4 ShadowMatrix { get; internal set; }

    /// <summary>Pixels of the target, from the bottom left.</summary>
    public Rect Viewport { get; internal set; }

    /// <summary>Null for the screen.</summary>
    public RenderImage? Target { get; internal set; }

    /// <summary>
    /// Whether the view starts with the sky. Otherwise it starts with <see cref="Background"/>, or, if that is clear, over
    /// what is on the screen or with a transparent image.
    /// </summary>
    public bool DrawsSky { get; internal set; }

    public Color Background { get; internal set; }
    public Sky Sky { get; internal set; } = null!;

    /// <summary>Opaque meshes, nearest first.</summary>
    public List<MeshItem> Opaque { get; } = [];

    /// <summary>See-through meshes, farthest first.</summary>
    public List<MeshItem> Transparent { get; } = [];

    /// <summary>Everything that throws a shadow into the view, whether or not the view sees it.</summary>
    public List<MeshItem> ShadowCasters { get; } = [];

    /// <summary>World-space UI, drawn after the transparent meshes.</summary>
    public UIBatch WorldUI { get; } = new();

    internal void Clear()
    {
        Opaque.Clear();
        Transparent.Clear();
        ShadowCasters.Clear();
        WorldUI.Clear();
    }
}

/// <summary>A mesh to draw, placed in the world.</summary>
public readonly record struct MeshItem(Mesh Mesh, Material Material, Matrix4x4 World);

/// <summary>
/// Flat things drawn in order: triangles with a texture or none, and runs of text. Positions are in the batch's own
/// space, which <see cref="UIItem.Transform"/> takes to pixels from the screen's bottom left or to the world.
/// </summary>
public sealed class UIBatch
{
    public List<UIItem> Items { get; } = [];

    /// <summary>Three to a triangle.</summary>
    public List<UIVertex> Vertices { get; } = [];

    public List<GlyphPlacement> Glyphs { get; } = [];

    public int Count => Items.Count;

    public void AddTriangles(int firstVertex, Texture? texture, in Matrix4x4 transform, Rect? clip)
    {
        var count = Vertices.Count - firstVertex;
        if (count == 0)
            return;
        // Neighbours that differ in nothing but their vertices are drawn as one.
        if (
            Items.Count > 0
            && Items[^1] is { Kind: UIItemKind.Triangles } last
            && last.Texture == texture
            && last.Clip == clip
            && last.Transform == transform
            && last.First + last.Count == firstVertex
        )
        {
            Items[^1] = last with { Count = last.Count + count };
            return;
        }
        Items.Add(
            new UIItem(UIItemKind.Triangles, transform, clip)
            {
                Texture = texture,
                First = firstVertex,
                Count = count,
            }
        );
    }

    /// <summary>Adds a run of text whose glyphs were added to <see cref="Glyphs"/> since <paramref name="firstGlyph"/>.</summary>
    public void AddText(int firstGlyph, in TextStyle style, in Matrix4x4 transform, Rect? clip)
    {
        var count = Glyphs.Count - firstGlyph;
        if (count > 0)
            Items.Add(
                new UIItem(UIItemKind.Text, transform, clip)
                {
                    Text = style,
                    First = firstGlyph,
                    Count = count,
                }
            );
    }

    internal void Clear()
    {
        Items.Clear();
        Vertices.Clear();
        Glyphs.Clear();
    }
}

public enum UIItemKind
{
    Triangles,
    Text,
}

/// <summary>
/// One draw of a <see cref="UIBatch"/>: <see cref="Count"/> vertices or glyphs from <see cref="First"/>.
/// </summary>
/// <param name="Clip">Pixels of the screen outside which nothing of it shows; null for none.</param>
public readonly record struct UIItem(UIItemKind Kind, Matrix4x4 Transform, Rect? Clip)
{
    public int First { get; init; }
    public int Count { get; init; }

    /// <summary>Null for plain colour.</summary>
    public Texture? Texture { get; init; }

    public TextStyle Text { get; init; }
}

/// <summary>A corner of a UI triangle. The colour multiplies the texture's.</summary>
public readonly record struct UIVertex(Vector2 Position, Vector2 UV, Color Color);

/// <summary>A rectangle to draw, with texture coordinates from (0, 0) bottom left to (1, 1).</summary>
/// <summary>How the glyphs of a run look. Sizes are in the batch's units.</summary>
/// <param name="Size">The font's em size.</param>
/// <param name="Color">Multiplies each glyph's own colour.</param>
/// <param name="Outline">The width of the outline; 0 for none.</param>
public readonly record struct TextStyle(
    Font Font,
    float Size,
    Color Color,
    Color OutlineColor,
    float Outline
);

/// <summary>A character placed on its baseline: the pen's position where the glyph starts, in the batch's units.</summary>
public readonly record struct GlyphPlacement(int Codepoint, Vector2 Pen, Color Color);
