namespace Game;

/// <summary>
/// A bot base driven by a state machine whose states are objects: a subclass or its owner registers them and sets
/// the first one. It steers as the live bots do, and starts with only its Stop state.
/// </summary>
public class AIBase : MonoCached
{
    private static readonly float s_distanceThreshold = 0.35f; // metres on each ground axis

    private const float NearZeroDistance = 0.00001f; // metres

    /// <summary>The rider driven; the one on the same object when unset.</summary>
    [Content]
    internal Character? _character;

    [Content]
    internal float _turnSpeed = 120f; // radians per second

    [Content]
    internal Vector3 _moveDestination;

    [Content]
    internal Vector3 _jumpDestination;

    private Vector3 _localPos; // rider minus destination at the last area test
    private Vector3 _vTarget;
    private Vector3 _vDirection;
    private StateMachine<AIState>? _stateMachine;
    private Character? _watchedRider;

    public Character Character => _character.Exists() ? _character : _character = Require<Character>();

    public Vector3 MoveDestination
    {
        get => _moveDestination;
        set => _moveDestination = value;
    }

    public Vector3 JumpDestination
    {
        get => _jumpDestination;
        set => _jumpDestination = value;
    }

    /// <summary>Null until <see cref="InitStateMachine"/> has run.</summary>
    public StateMachine<AIState>? StateMachine => _stateMachine;

    /// <summary>Stop until the state machine is made.</summary>
    public AIState CurrentState => _stateMachine?.CurrentState ?? AIState.Stop;

    /// <summary>The last heading handed to the input, flat on the ground.</summary>
    public Vector3 Direction => _vDirection;

    protected override void OnDestroy()
    {
        if (_watchedRider.Exists())
        {
            _watchedRider.EventDeath -= Character_EventDeath;
            _watchedRider.EventRevive -= Character_EventRevive;
        }
        _stateMachine?.Dispose();
    }

    /// <summary>Makes the rider a bot and the machine, without a current state. A second call does not watch the rider twice.</summary>
    public virtual void Init()
    {
        Character.Init(false, false);
        if (_watchedRider != Character)
        {
            _watchedRider = Character;
            _watchedRider.EventDeath += Character_EventDeath;
            _watchedRider.EventRevive += Character_EventRevive;
        }
        InitStateMachine();
    }

    /// <summary>A new machine with only the Stop state; subclasses add theirs after the base.</summary>
    public virtual void InitStateMachine()
    {
        _stateMachine?.Dispose();
        _stateMachine = new StateMachine<AIState>();
        _stateMachine.AddState(AIState.Stop);
    }

    protected virtual void Character_EventDeath() { }

    protected virtual void Character_EventRevive() { }

    /// <summary>Called by the move state before it steers; a subclass jumps here when it sees the need.</summary>
    public virtual void JumpIfNecessary() { }

    /// <summary>True on arrival within 0.35 m on both ground axes, where it stops steering; otherwise steers toward the destination.</summary>
    public virtual bool MoveTo(Vector3 destination, Vector3 reachedArea)
    {
        var position = Character.Transform.Position;
        if (
            MathF.Abs(position.X - destination.X) < s_distanceThreshold
            && MathF.Abs(position.Z - destination.Z) < s_distanceThreshold
        )
        {
            Character.Input.MoveVector = Vector3.Zero;
            return true;
        }
        SteerTowards(destination);
        return false;
    }

    /// <summary>True on arrival within the radius in three dimensions, where it stops steering; otherwise steers toward the destination.</summary>
    public virtual bool MoveTo(Vector3 destination, float reachedRadius)
    {
        if (
            Vector3.DistanceSquared(Character.Transform.Position, destination)
            <= reachedRadius * reachedRadius
        )
        {
            Character.Input.MoveVector = Vector3.Zero;
            return true;
        }
        SteerTowards(destination);
        return false;
    }

    /// <summary>Whether the rider stands within a box of that size on the ground around the destination.</summary>
    public bool IsReached(Vector3 destination, Vector3 reachedArea)
    {
        _localPos = Character.Transform.Position - destination;
        return MathF.Abs(_localPos.X) <= reachedArea.X / 2f && MathF.Abs(_localPos.Z) <= reachedArea.Z / 2f;
    }

    public bool IsReached(Vector3 destination, float radius) =>
        Vector3.Distance(Character.Transform.Position, destination) <= radius;

    public void ForceJump() => Character.Input.JumpPressed();

    public virtual void Stop()
    {
        Character.Stop();
        SetState(AIState.Stop);
    }

    public virtual void Stop(Vector3 lookDirection)
    {
        Character.Stop(lookDirection);
        SetState(AIState.Stop);
    }

    /// <summary>Caps the bike at a percentage of its forward speed.</summary>
    public virtual void LockMaxSpeed(float percent) => Character.Bike?.LockMaxSpeedPercent(percent);

    /// <summary>Whether nothing pushes the bike from outside, as a bumper does; a push that has died away counts as none.</summary>
    public bool IsFreeOfPush() =>
        Character.Bike is not { } bike || bike.Controller().ExternalForce.IsNearZero;

    private void SetState(AIState state) => _stateMachine?.ChangeState(state);

    private void SteerTowards(Vector3 destination)
    {
        var way = destination - Character.Transform.Position;
        _vTarget = way.Length() <= NearZeroDistance ? Vector3.Zero : Vector3.Normalize(way);
        var heading = Character.Transform.Forward.TurnTowards(_vTarget, _turnSpeed * Time.Delta);
        _vDirection = heading with { Y = 0f };
        Character.Input.UpdateAIInput(_vDirection);
    }
}
