namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that content must have put on the object.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The first match on the object itself or, depth first, on its shown descendants.</summary>
    public T? GetInChildren<T>(bool includeHidden = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if (
                (includeHidden || child.SceneObject.IsShown)
                && child.GetInChildren<T>(includeHidden) is { } match
            )
                return match;
        }
        return null;
    }

    /// <summary>Every match on the object itself and, depth first, on its shown descendants.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false)
        where T : class
    {
        List<T> matches = [];
        Collect(matches, includeHidden);
        return matches;
    }

    /// <summary>The first match on the object itself or its ancestors, hidden or not.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>The first descendant with a name, depth first, hidden or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in Transform.Children)
        {
            if (
                (child.SceneObject.Name == name ? child.SceneObject : child.SceneObject.Find(name)) is
                { } match
            )
                return match;
        }
        return null;
    }

    private void Collect<T>(List<T> matches, bool includeHidden)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeHidden || child.SceneObject.IsShown)
                child.SceneObject.Collect(matches, includeHidden);
        }
    }
}
