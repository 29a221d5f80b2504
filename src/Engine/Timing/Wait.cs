namespace Engine;

/// <summary>
/// Something to wait for. A routine yields it; a task awaits it with an owner:
/// <c>await Wait.Seconds(1).OwnedBy(this)</c>.
/// </summary>
public struct Wait
{
    /// <summary>Absorbs the rounding of summed frame times, so that a second at 60 frames a second is 60 frames.</summary>
    private const float Tolerance = 1e-4f;

    private float _secondsLeft;
    private bool _isUnscaled;
    private Func<bool>? _condition;

    public static Wait NextFrame => default;

    /// <summary>Resumes after the next physics step and its contacts.</summary>
    public static Wait PhysicsStep => new() { Phase = WaitPhase.PhysicsStep };

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = WaitPhase.EndOfFrame };

    internal WaitPhase Phase { get; private init; }

    /// <summary>Game time.</summary>
    public static Wait Seconds(float seconds) => new() { _secondsLeft = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { _secondsLeft = seconds, _isUnscaled = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { _condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Makes the wait awaitable. It ends as cancelled if the owner is destroyed.</summary>
    public readonly WaitAwaiter OwnedBy(SceneElement owner) => new(this, owner.Lifetime);

    public readonly WaitAwaiter OwnedBy(CancellationToken cancellation) => new(this, cancellation);

    /// <summary>Counts this frame off and answers whether the wait is over.</summary>
    internal bool Advance()
    {
        _secondsLeft -= _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        return _secondsLeft <= Tolerance && (_condition?.Invoke() ?? true);
    }
}
