namespace Vessa;

/// <summary>Turns the engine's frame, pause, focus, quit and scene-change notices into events, for objects that are not components.</summary>
[ExecutionOrder(100)]
public sealed class MonoCallback : MonoSingleton<MonoCallback>
{
    public event Action? eventUpdate;
    public event Action? eventLateUpdate;
    public event Action? eventApplicationQuit;
    public event Action<bool>? eventApplicationPause;
    public event Action<bool>? eventApplicationFocus;
    public event Action? eventFixedUpdate;
    public event Action<Scene, Scene>? eventActiveSceneChanged;

    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.ActiveChanged += OnActiveSceneChanged;
    }

    protected override void OnUpdate() => eventUpdate?.Invoke();

    protected override void OnLateUpdate() => eventLateUpdate?.Invoke();

    protected override void OnPhysicsStep() => eventFixedUpdate?.Invoke();

    protected override void OnPause(bool isPaused) => eventApplicationPause?.Invoke(isPaused);

    protected override void OnFocus(bool hasFocus) => eventApplicationFocus?.Invoke(hasFocus);

    /// <summary>The hub is already gone from <see cref="MonoSingleton{T}.instance"/> when the event is raised.</summary>
    protected override void OnQuit()
    {
        base.OnQuit();
        eventApplicationQuit?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scenes.ActiveChanged -= OnActiveSceneChanged;
    }

    private void OnActiveSceneChanged(Scene previous, Scene next) =>
        eventActiveSceneChanged?.Invoke(previous, next);
}
