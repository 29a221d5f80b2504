namespace Engine;

/// <summary>A recipe for a scene's objects, run afresh at each load.</summary>
/// <param name="build">Fills an inert root; its children become the scene's root objects.</param>
public sealed class Scene(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Its place in the game's list of scenes.</summary>
    public int Index => Scenes.IndexOf(Name);

    public override string ToString() => Name;

    internal SceneObject[] Build()
    {
        var root = SceneObject.Draft(Name);
        build(root);
        var objects = root.Transform.Children.ToArray().Select(child => child.SceneObject).ToArray();
        foreach (var sceneObject in objects)
            sceneObject.Transform.SetParent(null, keepWorldPose: false);
        return objects;
    }
}
