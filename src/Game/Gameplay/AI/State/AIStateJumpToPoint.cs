namespace Game;

/// <summary>
/// Stops, turns to the bot's jump destination and flies there in an arc as high as the bike's jump, then waits a
/// random delay once on the ground. The flight runs on the routine host and completes the state when it ends.
/// </summary>
public sealed class AIStateJumpToPoint : IStateMachine
{
    private const float TurnSpeed = 180f; // degrees per second
    private const float FacingTolerance = 0.1f; // degrees

    private readonly AIBase _AI;
    private readonly Vector2 _delayRange; // seconds
    private readonly float _duration; // seconds of flight
    private bool _isJumping;
    private float _delay; // seconds
    private Routine? _routine;
    private int _run; // counts the starts, so that a stopped flight knows itself

    public AIStateJumpToPoint(AIBase AI, Vector2 delayRange, float jumpDuration) =>
        (_AI, _delayRange, _duration) = (AI, delayRange, jumpDuration);

    /// <summary>Raised when a flight, with its wait, has ended; not when the state is left before.</summary>
    public event Action? OnComplete;

    /// <summary>True from take-off on.</summary>
    public bool IsJumping => _isJumping;

    public void Init() { }

    public void OnStart()
    {
        _isJumping = false;
        _delay = _delayRange.RandomWithin();
        _AI.Character.Stop();
        _run++;
        _routine = CoroutineGlobal.instance!.StartCoroutineAction(Jump(_run), RaiseComplete);
    }

    public void OnUpdate() { }

    public void OnStop() => Halt();

    public void OnDestroy() => Halt();

    private void Halt()
    {
        if (_routine is null)
            return;
        _run++;
        CoroutineGlobal.instance?.StopCoroutineAction(_routine);
        _routine = null;
        // A flight cut short must not leave the bike floating.
        if (_AI.Exists() && _AI.Character.Bike is { } bike)
            bike.GetRigidbody().UsesGravity = true;
    }

    private IEnumerator<Wait> Jump(int run)
    {
        var rider = _AI.Character;
        var body = rider.Bike?.GetRigidbody();
        if (body is not null)
            body.UsesGravity = false;
        var start = rider.Transform.Position;
        var end = _AI.JumpDestination;
        var yaw = GameUtils.DirectionToEulersYByXZ(end - start);

        while (IsCurrent(run))
        {
            var angles = rider.Transform.Angles;
            var left = Maths.AngleDifference(angles.Y, yaw);
            if (MathF.Abs(left) <= FacingTolerance)
                break;
            var turn = Math.Clamp(left, -TurnSpeed * Time.Delta, TurnSpeed * Time.Delta);
            rider.Transform.Angles = angles with { Y = angles.Y + turn };
            yield return Wait.NextFrame;
        }

        _isJumping = true;
        var height = (rider.Bike?.Config().jumpHeight ?? 0f) * rider.Transform.LocalScale.Y;
        for (var elapsed = 0f; elapsed < _duration && IsCurrent(run); elapsed += Time.Delta)
        {
            var t = elapsed / _duration;
            rider.Transform.Position =
                Vector3.Lerp(start, end, Maths.Clamp01(t))
                + new Vector3(0f, MathF.Sin(t * MathF.PI) * height, 0f);
            if (body is not null)
                body.Velocity = Vector3.Zero;
            yield return Wait.NextFrame;
        }

        if (!IsCurrent(run))
            yield break;
        if (body is not null)
            body.UsesGravity = true;
        if (rider.IsStableOnGround())
            yield return Wait.Seconds(_delay);
    }

    private bool IsCurrent(int run) => run == _run && _AI.Exists();

    private void RaiseComplete()
    {
        _routine = null;
        OnComplete?.Invoke();
    }
}
