namespace Game;

/// <summary>Rides after one of a list of riders until it falls, then after the next; tells when none is left standing.</summary>
public sealed class AIStateChaseOtherUntilFall : IStateMachine
{
    private const float ReachedRadius = 0.2f; // metres

    private readonly AIBase _AI;
    private List<Character> _others = [];
    private Character? _target;

    public AIStateChaseOtherUntilFall(AIBase AI) => _AI = AI;

    /// <summary>Raised when a new target is sought and every rider of the list is gone or fallen.</summary>
    public event Action? OnNobody;

    /// <summary>The rider being chased.</summary>
    public Character? Target => _target;

    public void SetOthers(List<Character> others) => _others = others;

    public void Init() { }

    public void OnStart() => FindOther();

    public void OnUpdate()
    {
        // A target that has gone (a death hides it) is as lost as one that has fallen.
        if (!IsStanding(_target))
            FindOther();
        if (IsStanding(_target) && _AI.IsFreeOfPush())
            _AI.MoveTo(_target!.Transform.Position, ReachedRadius);
    }

    public void OnStop() { }

    public void OnDestroy() { }

    /// <summary>With riders listed, the first one standing becomes the target, or none and <see cref="OnNobody"/> is raised.</summary>
    public void FindOther()
    {
        if (_others.Count == 0)
            return;
        _target = FindValid();
        if (_target is null)
            OnNobody?.Invoke();
    }

    public Character? FindValid() => _others.Find(IsStanding);

    private static bool IsStanding(Character? rider) => rider.IsValid() && !rider!.IsFallen;
}
