namespace Vessa;

/// <summary>
/// The one component of its type, found in the scene or made on demand. It is empty from the quit notice on, and
/// between the destruction of the registered one and the coming to life of a new one.
/// </summary>
public abstract class MonoSingleton<T> : MonoCached
    where T : MonoSingleton<T>, new()
{
    public static T? instance => SingletonSlot<T>.Instance;

    /// <summary>Whether a live component is registered; neither searches nor creates.</summary>
    public static bool hasInstance => SingletonSlot<T>.HasInstance;

    public static bool isDestroyed => SingletonSlot<T>.s_isDestroyed;

    /// <summary>Whether the registered component's object survives scene loads.</summary>
    protected virtual bool _dontDestroyOnLoad => true;

    protected override void OnCreate() => SingletonSlot<T>.Adopt((T)this, _dontDestroyOnLoad);

    protected override void OnDestroy() => SingletonSlot<T>.Forget((T)this);

    protected override void OnQuit() => SingletonSlot<T>.Quit();
}
