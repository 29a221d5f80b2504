namespace Engine;

/// <summary>A scene on its way in. It is built at the end of one frame and, unless held, activated at the end of the next.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(Scene scene, SceneMode mode) => (Scene, Mode) = (scene, mode);

    public event Action? Completed;

    /// <summary>While set, the scene is built but not activated.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Also true for a load that an immediate one has overtaken.</summary>
    public bool IsDone { get; private set; }

    public float Progress =>
        IsDone ? 1f
        : Objects is null ? 0f
        : ReadyProgress;

    internal Scene Scene { get; }
    internal SceneMode Mode { get; }
    internal SceneObject[]? Objects { get; set; }

    internal void Finish()
    {
        (IsDone, Objects) = (true, null);
        Log.Guard(Completed);
    }
}
