namespace Content;

/// <summary>Small steps shared by the model builders.</summary>
public static class Model
{
    /// <summary>Draws a mesh on an object; an empty mesh is left out.</summary>
    public static MeshRenderer? Draw(SceneObject on, Mesh mesh, Material material, bool castsShadow = true)
    {
        if (mesh.IndexCount == 0)
            return null;
        var renderer = on.Add<MeshRenderer>();
        (renderer.Mesh, renderer.Material, renderer.CastsShadow) = (mesh, material, castsShadow);
        return renderer;
    }

    /// <summary>Draws a mesh on a new child object.</summary>
    public static MeshRenderer? DrawChild(
        SceneObject parent,
        string name,
        Mesh mesh,
        Material material,
        bool castsShadow = true
    ) => mesh.IndexCount == 0 ? null : Draw(parent.AddChild(name), mesh, material, castsShadow);
}
