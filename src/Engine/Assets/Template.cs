namespace Engine;

/// <summary>An inert object tree from which live objects are copied. It is built when first needed.</summary>
public sealed class Template : Asset
{
    private readonly Action<SceneObject> _build;
    private bool _isUI;
    private SceneObject? _root;

    /// <param name="build">Fills in the template's root.</param>
    public Template(string name, Action<SceneObject> build) => (Name, _build) = (name, build);

    public SceneObject Root => _root ??= Build();

    /// <summary>A template whose root is a UI rectangle.</summary>
    public static Template ForUI(string name, Action<SceneObject> build) => new(name, build) { _isUI = true };

    /// <inheritdoc cref="SceneObject.Copy(Transform?, bool)"/>
    public SceneObject Instantiate(Transform? parent = null, bool keepWorldPose = false) =>
        Root.Copy(parent, keepWorldPose);

    /// <inheritdoc cref="SceneObject.Copy(Vector3, Quaternion, Transform?)"/>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Root.Copy(position, rotation, parent);

    /// <summary>Lets go of the tree until it is needed again. Copies are not affected.</summary>
    public void Unload() => _root = null;

    private SceneObject Build()
    {
        var root = SceneObject.Draft(Name, _isUI ? new RectTransform() : null);
        _build(root);
        return root;
    }
}
