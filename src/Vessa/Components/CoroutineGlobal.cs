namespace Vessa;

/// <summary>Runs routines for objects that are not components. It lives until the application quits.</summary>
public sealed class CoroutineGlobal : MonoSingleton<CoroutineGlobal>
{
    /// <summary>Runs an action once a wait is over.</summary>
    public Routine StartInstruction(Wait instruction, Action action) =>
        StartRoutine(After(instruction, action));

    /// <summary>Runs an action once a condition holds, asking from the next frame on.</summary>
    public Routine StartInstruction(Func<bool> isDone, Action action) =>
        StartRoutine(After(Wait.Until(isDone), action));

    /// <summary>Runs a routine of its own and, when it has ended, <paramref name="onComplete"/>. The handle stops only the wrapper.</summary>
    public Routine StartCoroutineAction(IEnumerator<Wait> routine, Action? onComplete = null) =>
        StartRoutine(Wrap(routine, onComplete));

    /// <summary>Stops a wrapper: its routine runs on to its end, and its completion never runs.</summary>
    public void StopCoroutineAction(Routine? handle) => handle?.Stop();

    private static IEnumerator<Wait> After(Wait instruction, Action action)
    {
        yield return instruction;
        action();
    }

    private IEnumerator<Wait> Wrap(IEnumerator<Wait> routine, Action? onComplete)
    {
        yield return Wait.For(StartRoutine(routine));
        onComplete?.Invoke();
    }
}
