namespace Engine;

/// <summary>A named node of a scene that holds a transform and components.</summary>
public sealed partial class SceneObject : SceneElement
{
    private readonly List<Component> _components = [];
    private bool _isShown = true;
    private bool _isDestroying;

    private SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        _components.Add(transform);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public Transform Transform { get; }

    /// <summary>The transform of a UI object.</summary>
    public RectTransform Rect =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} is not a UI object.");

    /// <summary>The object's own switch. Showing it brings its components to life before the call returns.</summary>
    public bool IsShown
    {
        get => _isShown;
        set
        {
            _isShown = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it is in a scene, and it and all its ancestors are shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether it belongs to a tree that is in no scene, such as a template.</summary>
    public bool IsInert { get; private set; }

    internal bool IsKept { get; set; }
    internal Action? LayerChanged { get; set; }
    internal List<Component> Components => _components;

    /// <summary>A new empty object at the root of the running scene. Pass a <see cref="RectTransform"/> for UI.</summary>
    public static SceneObject Create(string name, Transform? transform = null)
    {
        var created = Draft(name, transform);
        created.EnterScene();
        created.RefreshActivity();
        return created;
    }

    /// <summary>The root of a new inert tree.</summary>
    internal static SceneObject Draft(string name, Transform? transform = null) =>
        new(name, transform ?? new Transform()) { IsInert = true };

    /// <summary>A new empty child on the same layer. The child of a UI object is one too, unless a transform is given.</summary>
    public SceneObject AddChild(string name, Transform? transform = null)
    {
        var child = Draft(name, transform ?? (Transform is RectTransform ? new RectTransform() : null));
        child.Layer = Layer;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition) =>
        AddChild(name, new Transform { LocalPosition = localPosition });

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Puts a new component on the object. On an active object it comes to life before the call returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Moves the object to the root and lets it survive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        IsKept = true;
    }

    /// <summary>
    /// Copies the object and its descendants under a parent, or to the scene's root. The copy keeps the local
    /// placement unless told otherwise, and comes to life unless the parent is inert.
    /// </summary>
    public SceneObject Copy(Transform? parent = null, bool keepWorldPose = false)
    {
        var copy = Copier.Copy(this);
        if (keepWorldPose)
        {
            copy.Transform.SetPose(Transform.Position, Transform.Rotation);
            copy.Transform.LocalScale = Transform.WorldScale;
        }
        return copy.Place(parent, keepWorldPose);
    }

    /// <summary>Copies the object and its descendants to a world pose.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.Transform.SetPose(
            parent?.ToLocal(position) ?? position,
            parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation
        );
        return copy.Place(parent, keepWorldPose: false);
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    public void DestroyNow()
    {
        if (_isDestroying)
            return;
        _isDestroying = true;
        RefreshActivity();
        foreach (var component in _components.ToArray().AsSpan(1))
            component.DestroyComponentNow();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();
        Transform.Unlink();
        Transform.DestroyComponentNow();
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal void Detach(Component component)
    {
        // A destroyed object keeps its list, so that its last hooks can still find each other.
        if (!_isDestroying)
            _components.Remove(component);
    }

    /// <summary>Makes an inert tree part of the running scene, without waking it yet.</summary>
    internal void EnterScene()
    {
        IsInert = false;
        if (Transform.Parent is null)
            Scenes.Roots.Add(this);
        foreach (var child in Transform.Children)
            child.SceneObject.EnterScene();
    }

    internal void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
            RefreshActivity([this]);
    }

    /// <summary>Settles whole trees before any hook runs, then gives the hooks in execution order.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        List<Component> affected = [];
        foreach (var tree in trees)
            tree.SettleActivity(affected);
        foreach (var component in affected.OrderBy(component => component.Traits.Order))
            component.Refresh();
    }

    private bool ShouldBeActive =>
        _isShown && !IsInert && !_isDestroying && (Transform.Parent?.SceneObject.IsActive ?? true);

    private void SettleActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        for (var i = 1; i < _components.Count; i++)
        {
            affected.Add(_components[i]);
            if (!IsActive)
                _components[i].StopRoutines();
        }
        foreach (var child in Transform.Children)
            child.SceneObject.SettleActivity(affected);
    }

    private SceneObject Place(Transform? parent, bool keepWorldPose)
    {
        if (parent is not null)
        {
            Transform.SetParent(parent, keepWorldPose);
            return this;
        }
        EnterScene();
        RefreshActivity();
        return this;
    }
}
