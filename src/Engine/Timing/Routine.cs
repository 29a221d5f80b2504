namespace Engine;

/// <summary>Steps that a component runs over several frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly Dictionary<Component, List<Routine>> s_byOwner = [];

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly Action _step;
    private readonly CancellationTokenSource _stop = new();

    private Routine(Component owner, IEnumerator<Wait> steps) =>
        (_owner, _steps, _step) = (owner, steps, Step);

    public bool IsRunning => !_stop.IsCancellationRequested;

    public void Stop()
    {
        _stop.Cancel();
        if (s_byOwner.TryGetValue(_owner, out var routines) && routines.Remove(this) && routines.Count == 0)
            s_byOwner.Remove(_owner);
    }

    /// <summary>A routine started on a hidden object is over at once, as if the object had been hidden just after.</summary>
    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.IsActive)
        {
            routine.Stop();
            return routine;
        }
        if (!s_byOwner.TryGetValue(owner, out var routines))
            s_byOwner[owner] = routines = [];
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        if (!s_byOwner.Remove(owner, out var routines))
            return;
        foreach (var routine in routines)
            routine.Stop();
    }

    private void Step()
    {
        try
        {
            if (IsRunning && _steps.MoveNext())
            {
                Scheduler.Add(_steps.Current, _step, _stop.Token);
                return;
            }
            _steps.Dispose();
        }
        catch (Exception error)
        {
            // One broken routine must not stop the frame.
            Log.Error($"A routine of {_owner} failed", error);
        }
        Stop();
    }
}
