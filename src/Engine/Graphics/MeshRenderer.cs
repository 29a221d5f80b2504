namespace Engine;

/// <summary>Draws a mesh with a material.</summary>
public sealed class MeshRenderer : Renderer
{
    [Content]
    public Mesh Mesh { get; set; } = null!;

    /// <summary>Shared with other renderers: assign a <see cref="Material.Copy"/> before changing it.</summary>
    [Content]
    public Material Material { get; set; } = Material.Default;

    [Content]
    public bool CastsShadow { get; set; } = true;

    protected override Bounds LocalBounds => Mesh.Bounds;
}
