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

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    internal override bool TryGetItem(out MeshItem item, out bool castsShadow)
    {
        // Content may leave the mesh unset until it is built.
        var mesh = Mesh;
        item = new MeshItem(mesh, Material ?? Material.Default, Transform.Matrix);
        castsShadow = CastsShadow && !item.Material.IsTransparent;
        return mesh is not null && mesh.IndexCount > 0;
    }
}
