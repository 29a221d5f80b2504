namespace Engine;

/// <summary>Tasks on the main thread.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself. A failure is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception error)
        {
            Log.Error("A task failed", error);
        }
    }

    /// <summary>Awaits a task for as long as the owner exists, then ends as cancelled.</summary>
    public static async Task<T> OwnedBy<T>(this Task<T> task, SceneElement owner)
    {
        await ((Task)task).OwnedBy(owner);
        return task.Result;
    }

    /// <inheritdoc cref="OwnedBy{T}"/>
    public static async Task OwnedBy(this Task task, SceneElement owner)
    {
        await task.WaitAsync(owner.Lifetime);
        // A task that ends on another thread resumes us a frame later, and the owner may be gone by then.
        owner.Lifetime.ThrowIfCancellationRequested();
    }
}
