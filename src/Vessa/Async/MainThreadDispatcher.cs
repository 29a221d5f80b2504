namespace Vessa;

/// <summary>Hands actions from any thread to the main thread, one a frame. The first call must come from the main thread.</summary>
public static class MainThreadDispatcher
{
    // Kept as the interface: a platform may bring a dispatcher of its own.
#pragma warning disable CA1859
    private static IMainThreadDispatcher? s_MainThreadDispatcher;
#pragma warning restore CA1859

    public static void Enqueue(Action action)
    {
        LazyInit();
        s_MainThreadDispatcher!.Enqueue(action);
    }

    private static void LazyInit()
    {
        if (s_MainThreadDispatcher is not null)
            return;
        s_MainThreadDispatcher = new MainThreadDispatcherRuntime();
        s_MainThreadDispatcher.Init();
    }
}
