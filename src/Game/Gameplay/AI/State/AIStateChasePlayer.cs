namespace Game;

/// <summary>Rides after the player, waiting while something pushes the bike, and tells when the player has fallen.</summary>
public sealed class AIStateChasePlayer : IStateMachine
{
    private const float ReachedRadius = 0.2f; // metres

    private readonly AIBase _AI;

    public AIStateChasePlayer(AIBase AI) => _AI = AI;

    /// <summary>Raised on every update while the player lies fallen.</summary>
    public event Action? OnNobody;

    public void Init() { }

    public void OnStart() { }

    public void OnUpdate()
    {
        if (GameStatic.MyChaz is not { } player || !player.IsValid())
            return;
        if (player.IsFallen)
            OnNobody?.Invoke();
        else if (_AI.IsFreeOfPush())
            _AI.MoveTo(player.Transform.Position, ReachedRadius);
    }

    public void OnStop() { }

    public void OnDestroy() { }
}
