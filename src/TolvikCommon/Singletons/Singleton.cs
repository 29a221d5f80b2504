namespace TolvikCommon;

/// <summary>A single component, made on a kept object of its own when none exists. It is gone for good once destroyed.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock s_lock = new();
    private static T? s_instance;
    private static bool s_isQuitting;

    /// <summary>The one component; null once it has been destroyed, as happens when the application quits.</summary>
    public static T? Instance
    {
        get
        {
            if (s_isQuitting)
                return null;
            lock (s_lock)
            {
                if (s_instance is { IsDestroyed: false })
                    return s_instance;
                var found = Scenes.FindAll<T>();
                if (found.Count > 1)
                    Log.Error($"There is more than one {typeof(T).Name}; the first one is used.");
                if (found.Count > 0)
                    return s_instance = found[0];
                var holder = SceneObject.Create("(Singleton) " + typeof(T).FullName);
                s_instance = holder.Add<T>();
                holder.KeepAcrossScenes();
                s_instance.Init();
                return s_instance;
            }
        }
    }

    protected override void OnDestroy() => s_isQuitting = true;

    protected abstract void Init();
}
