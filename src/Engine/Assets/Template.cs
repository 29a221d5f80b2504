using System.Collections;

namespace Engine;

/// <summary>
/// An inert object tree from which live objects are copied. It is built when first needed, or ahead of that in
/// stages, one a call, so that a big tree need not be built within one frame.
/// </summary>
public sealed class Template : Asset
{
    private readonly Func<SceneObject, IEnumerable> _build;
    private bool _isUI;
    private SceneObject? _root;
    private SceneObject? _draft;
    private IEnumerator? _stages;

    /// <param name="build">Fills in the template's root.</param>
    public Template(string name, Action<SceneObject> build)
        : this(name, Whole(build)) { }

    /// <param name="build">Fills in the template's root, yielding between stages of the work.</param>
    public Template(string name, Func<SceneObject, IEnumerable> build) => (Name, _build) = (name, build);

    public SceneObject Root
    {
        get
        {
            while (!BuildStage()) { }
            return _root!;
        }
    }

    /// <summary>Whether the tree is whole, so that a copy costs no building.</summary>
    public bool IsBuilt => _root is not null;

    /// <summary>A template whose root is a UI rectangle.</summary>
    public static Template ForUI(string name, Action<SceneObject> build) => new(name, build) { _isUI = true };

    /// <summary>Builds the next stage of the tree, unless it is whole; true once it is.</summary>
    public bool BuildStage()
    {
        if (_root is not null)
            return true;
        if (_stages is null)
        {
            _draft = SceneObject.Draft(Name, _isUI ? new RectTransform() : null);
            _stages = _build(_draft).GetEnumerator();
        }
        bool hasMore;
        try
        {
            hasMore = _stages.MoveNext();
        }
        catch
        {
            // A stage that fails leaves no half tree behind: the next call starts afresh.
            (_draft, _stages) = (null, null);
            throw;
        }
        if (hasMore)
            return false;
        _root = _draft;
        (_draft, _stages) = (null, null);
        return true;
    }

    /// <inheritdoc cref="SceneObject.Copy(Transform?, bool)"/>
    public SceneObject Instantiate(Transform? parent = null, bool keepWorldPose = false) =>
        Root.Copy(parent, keepWorldPose);

    /// <inheritdoc cref="SceneObject.Copy(Vector3, Quaternion, Transform?)"/>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Root.Copy(position, rotation, parent);

    /// <summary>
    /// Lets go of the tree, or of the stages built so far, until it is needed again. Copies are not affected.
    /// </summary>
    public void Unload() => (_root, _draft, _stages) = (null, null, null);

    private static Func<SceneObject, IEnumerable> Whole(Action<SceneObject> build) =>
        root =>
        {
            build(root);
            return Array.Empty<object>();
        };
}
