namespace Game;

/// <summary>Rides to the bot's move destination and completes on every update there.</summary>
public sealed class AIStateMoveToPoint : IStateMachine
{
    private readonly AIBase _AI;
    private readonly float _reachedRadius; // metres

    public AIStateMoveToPoint(AIBase AI, float reachedRadius) => (_AI, _reachedRadius) = (AI, reachedRadius);

    public event Action? OnComplete;

    public void Init() { }

    public void OnStart() { }

    public void OnUpdate()
    {
        _AI.JumpIfNecessary();
        if (_AI.MoveTo(_AI.MoveDestination, _reachedRadius))
            OnComplete?.Invoke();
    }

    public void OnStop() { }

    public void OnDestroy() { }
}
