namespace Vessa;

/// <summary>The registration of one scene singleton type, shared by the singleton bases.</summary>
internal static class SingletonSlot<T>
    where T : Component, new()
{
    public static T? s_instance;
    public static bool s_applicationIsQuitting;
    public static bool s_isDestroyed;

    public static bool HasInstance => s_instance.Exists();

    public static T? Instance
    {
        get
        {
            if (s_applicationIsQuitting || s_isDestroyed)
                return null;
            if (!s_instance.Exists())
                s_instance = Scenes.Find<T>();
            if (!s_instance.Exists())
                s_instance = SceneObject.Create(typeof(T).FullName!).Add<T>();
            return s_instance;
        }
    }

    /// <summary>The creation step: the first of its type is registered, a later one removes its own object.</summary>
    public static void Adopt(T component, bool keepAcrossScenes)
    {
        if (!s_instance.Exists())
        {
            s_isDestroyed = false;
            s_instance = component;
            if (keepAcrossScenes)
                component.SceneObject.KeepAcrossScenes();
        }
        else if (s_instance != component)
        {
            component.SceneObject.Destroy();
        }
    }

    public static void Forget(T component)
    {
        if (s_instance != component)
            return;
        s_instance = null;
        s_isDestroyed = true;
    }

    public static void Quit()
    {
        s_instance = null;
        s_isDestroyed = true;
        s_applicationIsQuitting = true;
    }
}
