namespace Game;

/// <summary>
/// The bot's idle: it leaves the input alone and completes after its time, or once its target is near, but only
/// while the rider stands on ground.
/// </summary>
public sealed class AIStateIdle : IStateMachine
{
    private const float WaitForDistanceTimeOut = 10f; // seconds

    private readonly AI _AI;
    private float _time; // seconds in this idle
    private float _timeOut; // seconds
    private float _targetDistance; // metres
    private Transform? _target;

    public AIStateIdle(AI ai) => _AI = ai;

    public event Action? OnComplete;

    public void SetTimeOut(float timeOut) => (_target, _timeOut, _targetDistance) = (null, timeOut, 0f);

    public void SetTargetDistance(Transform target, float distance) =>
        (_target, _timeOut, _targetDistance) = (target, WaitForDistanceTimeOut, distance);

    public void Init() { }

    public void OnStart() => _time = 0f;

    public void OnUpdate()
    {
        _AI.JumpIfNecessery();
        _time += Time.Delta;
        // One update completes once: a second completion would skip the node that the first one ordered.
        if (_time >= _timeOut || IsTargetNear())
            Complete();
    }

    public void OnStop() { }

    public void OnDestroy() { }

    private bool IsTargetNear() =>
        _target.Exists()
        && Vector3.Distance(_AI.Character.Transform.Position, _target.Position) < _targetDistance;

    private void Complete()
    {
        if (_AI.Character.IsStableOnGround())
            OnComplete?.Invoke();
    }
}
