namespace Engine;

/// <summary>Holds what is to be destroyed until the end of the frame.</summary>
internal static class Destruction
{
    private static readonly Queue<SceneElement> s_doomed = [];

    public static void Schedule(SceneElement element) => s_doomed.Enqueue(element);

    public static void Run()
    {
        while (s_doomed.TryDequeue(out var element))
        {
            if (element is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else
                ((Component)element).DestroyComponentNow();
        }
    }
}
