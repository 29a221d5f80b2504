namespace Vessa;

/// <summary>A plain object made on first use and kept.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? s_instance;

    public static T instance => s_instance ??= new T();

    /// <summary>Replaces the kept object; null makes the next read create a fresh one.</summary>
    public static void SetInstance(T? instance) => s_instance = instance;
}
