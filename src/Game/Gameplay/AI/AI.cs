using Game.Bike;

namespace Game;

/// <summary>
/// Drives a bot rider: idles, chases a point or a moving target, or stops, and jumps over falls and steep obstacles
/// ahead. It never picks where to go; a route component answers its idle and chase completions.
/// </summary>
public class AI : MonoCached
{
    /// <summary>Labels of the bot's states; only Stop, Idle and Chase are used.</summary>
    public enum State
    {
        Stop = 0,
        Idle = 1,
        Chase = 2,
        Move = 3,
        Waiting = 4,
    }

    private static readonly float s_distanceThreshold = 0.35f; // metres on each ground axis

    /// <summary>The rider driven; the one on the same object when unset.</summary>
    [Content]
    internal Character? _character;

    [Content]
    internal float _turnSpeed = 120f; // radians per second

    [Content]
    internal float _jumpIfSpeedOver = 1f; // m/s of the bike's own speed

    [Content]
    internal Vector2 _idleDurationRange = new(0.5f, 1f); // seconds

    private AIWaypoint? _waypoint;
    private AIFollowWaypoint? _followWaypoint;
    private AIAvoidance? _avoidance;
    private StateMachine<State>? _stateMachine;
    private AIStateIdle? _stateIdle;
    private AIStateChase? _stateChase;
    private Transform? _targetTransform;
    private Vector3 _targetPosition;
    private Character? _watchedRider;

    public event Action? OnIdleComplete;
    public event Action? OnChaseComplete;

    public Character Character => _character.Exists() ? _character : _character = Require<Character>();

    public AIFollowWaypoint? FollowWaypoint =>
        _followWaypoint.Exists() ? _followWaypoint : _followWaypoint = Get<AIFollowWaypoint>();

    public AIAvoidance? Avoidance => _avoidance.Exists() ? _avoidance : _avoidance = Get<AIAvoidance>();

    public Vector3 CharacterForward => Character.Transform.Forward;

    /// <summary>The moving target's present position while it exists, else the point of the chase.</summary>
    public Vector3 Destination => _targetTransform.Exists() ? _targetTransform.Position : _targetPosition;

    public CharacterGroundingReport GroundingReport => Character.GroundingReport;

    /// <summary>Stop until the state machine is made.</summary>
    public State CurrentState => _stateMachine?.CurrentState ?? State.Stop;

    /// <summary>The waypoint being approached, whose own reach test decides arrival.</summary>
    public AIWaypoint? Waypoint => _waypoint;

    protected override void OnUpdate() => _stateMachine?.Update();

    protected override void OnDestroy()
    {
        if (_watchedRider.Exists())
        {
            _watchedRider.EventDeath -= Character_EventDie;
            _watchedRider.EventRevive -= Character_EventRevive;
        }
        _stateMachine?.Dispose();
    }

    /// <summary>Makes the rider a bot and the machine, in Stop. A second call does not watch the rider twice.</summary>
    public virtual void InitAI(bool isManuallyLoadPosition)
    {
        Character.Init(false, isManuallyLoadPosition);
        if (_watchedRider != Character)
        {
            _watchedRider = Character;
            _watchedRider.EventDeath += Character_EventDie;
            _watchedRider.EventRevive += Character_EventRevive;
        }
        InitStateMachine();
    }

    /// <summary>Makes the bot, puts it at a checkpoint and sets it going.</summary>
    public virtual void Init(int checkpointID, bool isManuallyLoadPosition)
    {
        InitAI(isManuallyLoadPosition);
        Character.Checkpoint.SetCheckpoint(checkpointID);
        StartAI();
    }

    protected virtual void Character_EventDie() => SetState(State.Stop);

    /// <summary>Idles again with the idle's last settings.</summary>
    protected virtual void Character_EventRevive() => SetState(State.Idle);

    public virtual void InitStateMachine()
    {
        _stateMachine?.Dispose();
        _stateMachine = new StateMachine<State>();
        _stateIdle = new AIStateIdle(this);
        _stateChase = new AIStateChase(this);
        _stateIdle.OnComplete += RaiseIdleComplete;
        _stateChase.OnComplete += RaiseChaseComplete;
        _stateMachine.AddState(State.Idle, _stateIdle);
        _stateMachine.AddState(State.Chase, _stateChase);
        _stateMachine.AddState(State.Stop);
        Stop();
    }

    /// <summary>Idles, or chases the checkpoint after the rider's own, at even odds.</summary>
    public void StartAI()
    {
        if (Rng.Range(0, 2) == 0)
            Idle();
        else if (GlobalWorldCheckpoint.GetNextCheckpoint(Character) is { } next)
            Chase(next.Transform);
    }

    /// <summary>Rides on with the last input for a random time within the idle range.</summary>
    public void Idle()
    {
        _stateIdle?.SetTimeOut(_idleDurationRange.RandomWithin());
        SetState(State.Idle);
    }

    /// <summary>Brakes and waits until the target is nearer than the distance, or for 10 s at most.</summary>
    public void IdleWaitForDistance(Transform target, float distance)
    {
        _stateIdle?.SetTargetDistance(target, distance);
        // A wait before a moving platform must not roll on into the gap, so the bike lets go of the throttle.
        Character.Input.Reset();
        SetState(State.Idle);
    }

    /// <summary>Follows a target that may move; a missing one is ignored.</summary>
    public void Chase(Transform? target)
    {
        if (!target.Exists())
            return;
        (_targetTransform, _targetPosition) = (target, target.Position);
        SetState(State.Chase);
    }

    public void Chase(Vector3 targetPosition)
    {
        (_targetTransform, _targetPosition) = (null, targetPosition);
        SetState(State.Chase);
    }

    public void Stop()
    {
        Character.Stop();
        SetState(State.Stop);
    }

    public void Stop(Vector3 lookDirection)
    {
        Character.Stop(lookDirection);
        SetState(State.Stop);
    }

    public void ForceJump() => Character.Input.JumpPressed();

    /// <summary>Jumps when the grounded bike is fast enough and a fall or, failing that, a steep obstacle is ahead.</summary>
    public void JumpIfNecessery()
    {
        if (!Character.IsStableOnGround() || Character.Bike is not { } bike)
            return;
        if (bike.CurrentSpeed() < _jumpIfSpeedOver || Avoidance is not { } avoidance)
            return;
        if (avoidance.IsFallAhead() || avoidance.IsObstacleAhead())
            ForceJump();
    }

    public bool MoveToGoal() => MoveTo(Destination);

    /// <summary>
    /// True on arrival: the waypoint's reach test, or the rider within 0.35 m on both ground axes, where it stops
    /// steering but keeps its throttle. Otherwise steers toward the destination.
    /// </summary>
    public bool MoveTo(Vector3 destination)
    {
        if (_waypoint.Exists() && _waypoint.IsReached(this))
            return true;
        var input = Character.Input;
        var position = Character.Transform.Position;
        if (
            MathF.Abs(position.X - destination.X) < s_distanceThreshold
            && MathF.Abs(position.Z - destination.Z) < s_distanceThreshold
        )
        {
            input.MoveVector = Vector3.Zero;
            return true;
        }
        var heading = CharacterForward.TurnTowards((destination - position).Unit, _turnSpeed * Time.Delta);
        input.UpdateAIInput(new Vector3(heading.X, 0, heading.Z));
        return false;
    }

    public void TargetWaypoint(AIWaypoint? waypoint) => _waypoint = waypoint;

    public void SetIdleDurationRange(Vector2 range) => _idleDurationRange = range;

    /// <summary>Caps the bike at a percentage of its forward speed.</summary>
    public void LockMaxSpeed(float percent) => Character.Bike?.LockMaxSpeedPercent(percent);

    private void SetState(State state) => _stateMachine?.ChangeState(state);

    private void RaiseIdleComplete() => OnIdleComplete?.Invoke();

    private void RaiseChaseComplete() => OnChaseComplete?.Invoke();
}
