namespace Game;

/// <summary>
/// A platform moved by its animation sequence that carries the riders on it. It measures its own motion, which a
/// launch from it adds to the rider's.
/// </summary>
public sealed class PlatformMove : Platform
{
    private const float ShortestMove = 0.00001f; // metres

    /// <summary>The sequence that moves it, on its own object or below.</summary>
    [Content]
    internal AnimationSequence? _animationSequence;

    private readonly RiderTouches<ICharacterCollidable> _solidTouches = new();

    /// <summary>Riders that touch the platform but are not over it yet, such as one whose wheel reaches its edge.</summary>
    private readonly List<ICharacterCollidable> _touchingAside = [];
    private List<Collider> _colliders = [];
    private Sequence? _sequence;
    private Vector3 _previousPosition;
    private float _currentSpeed; // metres per second
    private Vector3 _currentDirection;
    private Vector3 _velocity; // metres per second

    public float Speed => _currentSpeed;

    /// <summary>The unit direction of its last move, or zero when it stood still.</summary>
    public Vector3 Direction => _currentDirection;

    /// <summary>Its measured velocity; a frame without time keeps the last one.</summary>
    public Vector3 Velocity => _velocity;

    protected override void OnFirstFrame()
    {
        // Noted before the sequence is built, since building leaves the platform at the sequence's end for a moment.
        _previousPosition = Transform.Position;
        _colliders = GetAllInChildren<Collider>(includeHidden: true);
        _animationSequence ??= GetInChildren<AnimationSequence>();
        _sequence = _animationSequence?.sequence;
    }

    /// <summary>A rider that touches the platform from aside is carried once its middle is over it.</summary>
    protected override void OnPhysicsStep()
    {
        for (var i = _touchingAside.Count - 1; i >= 0; i--)
        {
            var rider = _touchingAside[i];
            if (!IsBeneath(rider))
                continue;
            _touchingAside.RemoveAt(i);
            rider.OnCollidePlatformMove(this);
        }
    }

    protected override void OnLateUpdate()
    {
        var position = Transform.Position;
        var change = position - _previousPosition;
        _previousPosition = position;
        // Paused with a time scale of 0 there is nothing to divide by: the motion is taken as unchanged.
        if (Time.Delta <= 0f)
            return;
        _velocity = change / Time.Delta;
        _currentSpeed = _velocity.Length();
        _currentDirection = change.Length() > ShortestMove ? Vector3.Normalize(change) : Vector3.Zero;
    }

    protected override void OnDestroy() => _sequence?.Kill();

    /// <summary>
    /// Every collider of the platform, its own included, gets the handler that passes its riders on, unless it has
    /// one.
    /// </summary>
    public override void Validate()
    {
        foreach (var collider in GetAllInChildren<Collider>(includeHidden: true))
        {
            if (collider.SceneObject.Get<PlatformMoveCollisionHandler>() is null)
                collider.SceneObject.Add<PlatformMoveCollisionHandler>();
        }
    }

    /// <summary>
    /// A rider touched one of its colliders: it is carried from now on if its middle is over the platform, else from
    /// when it is. A rider standing on a ledge whose front wheel reaches the docked platform is not dragged off the
    /// ledge, to hang over the gap. Solid contacts are counted, so that a rider crossing from one collider of the
    /// platform to another stays carried.
    /// </summary>
    public void OnCollideCharacter(ICharacterCollidable rider, bool isSolid)
    {
        if (isSolid)
            _solidTouches.Add(rider);
        if (IsBeneath(rider))
        {
            _touchingAside.Remove(rider);
            rider.OnCollidePlatformMove(this);
        }
        else if (!_touchingAside.Contains(rider))
        {
            _touchingAside.Add(rider);
        }
    }

    /// <summary>A solid contact ended: the rider is let go once it touches none of the platform's colliders.</summary>
    public void OnExitCharacter(ICharacterCollidable rider)
    {
        if (!_solidTouches.Remove(rider))
            return;
        _touchingAside.Remove(rider);
        rider.OnExitPlatformMove(this);
    }

    /// <summary>A rider's ground sensor left the platform: it no longer waits to be carried on that touch.</summary>
    public void OnSensorExit(ICharacterCollidable rider) => _touchingAside.Remove(rider);

    /// <summary>Whether the rider's middle is over or under one of the platform's colliders, seen from above.</summary>
    private bool IsBeneath(ICharacterCollidable rider)
    {
        var middle = rider.Position();
        foreach (var collider in _colliders)
        {
            var (centre, half) = (collider.Bounds.Center, collider.Bounds.Size / 2f);
            if (MathF.Abs(middle.X - centre.X) <= half.X && MathF.Abs(middle.Z - centre.Z) <= half.Z)
                return true;
        }
        return false;
    }

    /// <summary>Where the platform would be after its sequence has advanced by some seconds; it stays where it is.</summary>
    public void UpdateMovement(out Vector3 position, out Quaternion rotation, float deltaTime)
    {
        var (fromPosition, fromRotation) = (Transform.Position, Transform.Rotation);
        _sequence?.ManualUpdate(deltaTime);
        (position, rotation) = (Transform.Position, Transform.Rotation);
        Transform.SetPose(fromPosition, fromRotation);
    }
}
