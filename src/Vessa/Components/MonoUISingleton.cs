/*
 * Passes creation, destruction and the quit notice on to the SingletonSlot of T, which holds the
 * registration; an override of any of these three must call its base, or the slot misses that
 * step.
 */
namespace Vessa;

/// <summary>The UI twin of <see cref="MonoSingleton{T}"/>, with the same rules.</summary>
public abstract class MonoUISingleton<T> : MonoUICached
    where T : MonoUISingleton<T>, new()
{
    public static T? instance => SingletonSlot<T>.Instance;

    public static bool hasInstance => SingletonSlot<T>.HasInstance;

    public static bool isDestroyed => SingletonSlot<T>.s_isDestroyed;

    protected virtual bool _dontDestroyOnLoad => true;

    protected override void OnCreate() => SingletonSlot<T>.Adopt((T)this, _dontDestroyOnLoad);

    protected override void OnDestroy() => SingletonSlot<T>.Forget((T)this);

    protected override void OnQuit() => SingletonSlot<T>.Quit();
}
