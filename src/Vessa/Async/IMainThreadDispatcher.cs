namespace Vessa;

/// <summary>A queue that any thread fills and the main thread empties.</summary>
public interface IMainThreadDispatcher
{
    void Init();

    void Enqueue(Action action);
}
