namespace Game;

/// <summary>Base of the kill zones and the moving platforms.</summary>
public abstract class Platform : MonoCached
{
    public static readonly string s_layer = "Block";

    [Content]
    internal Collider? _collider;

    /// <summary>Its own collider, looked up on its object on first use.</summary>
    public Collider? Collider => _collider.Exists() ? _collider : _collider = Get<Collider>();

    /// <summary>The content builder's check of a finished platform: adds whatever the kind needs and lacks.</summary>
    public virtual void Validate() { }

    /// <summary>
    /// The content builder's last pass: puts the platform and everything under it, hidden or not, on the platform
    /// layer, then fills the collider.
    /// </summary>
    public virtual void Prepare()
    {
        PutOnLayer(SceneObject, Layer.Named(s_layer));
        _collider ??= Get<Collider>();
    }

    private protected static void PutOnLayer(SceneObject root, Layer layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
            PutOnLayer(child.SceneObject, layer);
    }
}
