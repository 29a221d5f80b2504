namespace Engine;

/// <summary>A behaviour on a scene object. The engine calls the hooks that it overrides.</summary>
public abstract partial class Component : SceneElement
{
    [Content]
    private bool _enabled = true;

    private bool _isCreated;
    private bool _isDestroying;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component still comes to life, but gets no per-frame hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            // An object initializer sets this before the component is on an object.
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>Whether it is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentTraits Traits { get; }

    /// <summary>Counts enablings, which tells a hook list that its entry is from an earlier one.</summary>
    internal int Run { get; private set; }

    internal bool HasHadFirstFrame { get; private set; }

    /// <summary>Once, when its object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before any other per-frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, tween and animator of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if it came to life.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <inheritdoc cref="SceneObject.Get"/>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require"/>
    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren"/>
    public T? GetInChildren<T>(bool includeHidden = false)
        where T : class => SceneObject.GetInChildren<T>(includeHidden);

    /// <inheritdoc cref="SceneObject.GetAllInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeHidden = false)
        where T : class => SceneObject.GetAllInChildren<T>(includeHidden);

    /// <inheritdoc cref="SceneObject.GetInParents"/>
    public T? GetInParents<T>()
        where T : class => SceneObject.GetInParents<T>();

    /// <summary>Runs the steps up to their first wait. They stop when the object is hidden or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void DestroyComponent() => Destruction.Schedule(this);

    public void DestroyComponentNow()
    {
        if (_isDestroying)
            return;
        _isDestroying = true;
        Refresh();
        if (_isCreated)
            Raise(Hook.Destroy);
        StopRoutines();
        MarkDestroyed();
        SceneObject.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Gives the life hooks that the component's present state calls for.</summary>
    internal void Refresh()
    {
        if (!_isCreated && !_isDestroying && SceneObject.IsActive)
        {
            _isCreated = true;
            Raise(Hook.Create);
        }
        var shouldRun = _enabled && !_isDestroying && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Run++;
        if (shouldRun)
            FrameHooks.Enrol(this);
        Raise(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Raise(Hook hook, bool flag = false)
    {
        try
        {
            Dispatch(hook, flag);
        }
        catch (Exception error)
        {
            // One broken component must not stop the frame.
            Log.Error($"{this} failed in On{hook}", error);
        }
    }

    private void Dispatch(Hook hook, bool flag)
    {
        switch (hook)
        {
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.FirstFrame:
                HasHadFirstFrame = true;
                OnFirstFrame();
                break;
            case Hook.PhysicsStep:
                OnPhysicsStep();
                break;
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.Pause:
                OnPause(flag);
                break;
            case Hook.Focus:
                OnFocus(flag);
                break;
            case Hook.Quit:
                OnQuit();
                break;
        }
    }
}
