namespace Vessa;

/// <summary>Copies of templates placed in the world, and changes to an object's children, layers and components.</summary>
public static class ExtensionsGameObject
{
    /// <summary>A copy at the template's own position and rotation, at the root.</summary>
    public static T Create<T>(this T obj)
        where T : Component =>
        Twin(obj, obj.SceneObject.Copy(obj.Transform.Position, obj.Transform.Rotation));

    /// <summary>A copy under a parent, with the template's local placement.</summary>
    public static T Create<T>(this T obj, Transform? parent)
        where T : Component => Twin(obj, obj.SceneObject.Copy(parent));

    public static T Create<T>(this T gameObject, Transform? parent, bool worldPositionStays)
        where T : Component => Twin(gameObject, gameObject.SceneObject.Copy(parent, worldPositionStays));

    public static T Create<T>(
        this T gameObject,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
        where T : Component => Twin(gameObject, gameObject.SceneObject.Copy(position, rotation, parent));

    /// <summary>A copy under a parent whose local position is the template's world position.</summary>
    public static T CreateRelativeLocal<T>(this T gameObject, Transform parent)
        where T : Component
    {
        var copy = gameObject.SceneObject.Copy(parent);
        copy.Transform.LocalPosition = gameObject.Transform.Position;
        copy.Transform.LocalScale = gameObject.Transform.LocalScale;
        return Twin(gameObject, copy);
    }

    /// <summary>A copy at the root, moved from the template's world position, with its world angles.</summary>
    public static T CreateRelative<T>(this T gameObject, Vector3 position)
        where T : Component =>
        Twin(
            gameObject,
            gameObject.SceneObject.Copy(
                gameObject.Transform.Position + position,
                gameObject.Transform.Rotation
            )
        );

    public static void DestroyChildren(this SceneObject gameObject) => gameObject.Transform.DestroyChildren();

    public static void DestroyChildrenImmediate(this SceneObject gameObject) =>
        gameObject.Transform.DestroyChildrenImmediate();

    public static void SetActiveChildren(this SceneObject gameObject, bool isActive) =>
        gameObject.Transform.SetActiveChildren(isActive);

    /// <summary>The object and its active descendants; inactive ones keep their layer.</summary>
    public static void SetLayerRecursively(this SceneObject gameObject, Layer layer)
    {
        gameObject.Layer = layer;
        foreach (var child in gameObject.Transform.Children)
        {
            if (child.SceneObject.IsActive)
                child.SceneObject.SetLayerRecursively(layer);
        }
    }

    /// <summary>The box around every renderer on the object and its active descendants; empty at the origin for none.</summary>
    public static Bounds GetRendererBounds(this SceneObject go)
    {
        Bounds? bounds = null;
        foreach (var renderer in go.GetAllInChildren<Renderer>())
            bounds = bounds?.Union(renderer.Bounds) ?? renderer.Bounds;
        return bounds ?? default;
    }

    public static void TryRemove(this SceneObject? go)
    {
        if (go.Exists())
            go.DestroyNow();
    }

    public static void RemoveComponent<T>(this SceneObject gameObject)
        where T : Component => gameObject.Get<T>()?.DestroyComponent();

    public static void RemoveComponents<T>(this SceneObject gameObject)
        where T : Component
    {
        var all = gameObject.GetAll<T>();
        for (var i = all.Count - 1; i >= 0; i--)
            all[i].DestroyComponent();
    }

    private static T Twin<T>(T template, SceneObject copy)
        where T : Component =>
        copy.GetAll<T>().ElementAtOrDefault(template.SceneObject.GetAll<T>().IndexOf(template))
        ?? throw new InvalidOperationException(
            $"The copy of {template.SceneObject} lost its {typeof(T).Name}."
        );
}
