namespace TolvikCommon;

/// <summary>A component that becomes the single instance when it comes to life; asked for first, it is made.</summary>
public abstract class BaseInstance<T> : Component
    where T : BaseInstance<T>, new()
{
    private static T? s_instance;

    public static T Instance =>
        s_instance is { IsDestroyed: false }
            ? s_instance
            : s_instance = SceneObject.Create(typeof(T).Name).Add<T>();

    protected override void OnCreate() => s_instance = (T)this;
}
