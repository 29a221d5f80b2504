namespace Content.Tests;

/// <summary>Measures of built models.</summary>
internal static class ArtMeasure
{
    /// <summary>The world bounds of every mesh drawn at or below an object.</summary>
    public static Bounds WorldBounds(SceneObject root)
    {
        Bounds? all = null;
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeHidden: true))
        {
            var bounds = renderer.Mesh.Bounds.Transformed(renderer.Transform.Matrix);
            all = all is { } some ? some.Union(bounds) : bounds;
        }
        return all ?? throw new InvalidOperationException($"{root} draws nothing.");
    }

    public static Transform Named(SceneObject root, string name) =>
        root.Find(name)?.Transform ?? throw new InvalidOperationException($"{root} has no \"{name}\".");
}
