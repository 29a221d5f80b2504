namespace Game;

/// <summary>The bot's chase: steers toward the destination and completes on every update at it.</summary>
public sealed class AIStateChase : IStateMachine
{
    private readonly AI _AI;

    public AIStateChase(AI ai) => _AI = ai;

    public event Action? OnComplete;

    public void Init() { }

    public void OnStart() { }

    public void OnUpdate()
    {
        _AI.JumpIfNecessery();
        if (_AI.MoveToGoal())
            OnComplete?.Invoke();
    }

    public void OnStop() { }

    public void OnDestroy() { }
}
