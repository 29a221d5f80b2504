/*
 * Moves a rigidbody bike one physics step at a time: OnPhysicsStep reads the stick, picks braking,
 * ground or air control, writes heading and velocity, then poses the lean, handlebar and wheels.
 * The planned speed in _currentSpeed carries over between steps, and the public stop, lock, force
 * and limit methods work by changing it, the body's velocity or flags that the next step reads.
 * Ground trigger callbacks keep a contact list behind IsGrounded, while IsJumpable outlives the
 * last contact by a short grace that OnUpdate ends. BikeJump waits for IsJumpable and clears it
 * after a launch.
 */
namespace Game.Bike;

/// <summary>
/// The riding model: sets the bike body's velocity in every physics step from the rider's input, turning toward the
/// wanted direction, accelerating to full speed and braking when the stick is released. It also keeps the ground
/// state, a decaying push, wall stops, the lean, the handlebar and the wheels.
/// </summary>
public sealed class BikeController : MonoCached, IBike, IBikeCollidable
{
    /// <summary>
    /// Tested on each axis alone, so the neutral zone is a square: a stick at (0.09, 0.09) counts
    /// as released although it is 0.127 from the centre.
    /// </summary>
    private const float DeadZone = 0.1f; // of the stick's travel
    private const float MovingSpeed = 0.01f; // m/s

    /// <summary>
    /// Passed to the animator by name, so its float parameter must be called exactly this. The
    /// value sent is the lean as a share of tiltAngle, roughly -1 to 1.
    /// </summary>
    public const string s_LeanHash = "DeltaAngle";

    /// <summary>
    /// False while the bike relies on an active CharacterGroundDetection child; IsGround then
    /// refuses every collider and the trigger callbacks change nothing.
    /// </summary>
    private bool _isGroundDetection = true;
    private float _targetAngle;
    private float _currentYAngle;
    private float _rotationSpeed;
    private float _maxRotationPerFrame;
    private float _clampedAngleDifference;
    private float _newYAngle;
    private Quaternion _targetRotation;
    private Vector3 _directionToOther;

    [Content]
    internal Transform? _root;

    [Content]
    internal Animator? _leanAnimator;

    [Content]
    internal BikeRaycast? _raycast;

    [Content]
    internal BikeJump? _jump;

    [Content]
    internal BikeConfig _config = new();

    [Content]
    internal bool _isSteeringWheel = true;

    [Content]
    internal bool _isRotateHandle = true;

    private CapsuleCollider? _collider;
    /// <summary>
    /// Ground colliders now in contact. Leaving one while another remains keeps the bike grounded,
    /// as when crossing a seam between two road pieces.
    /// </summary>
    private readonly List<Collider> _colliders = [];
    private Rigidbody? _rb;
    private readonly BikePart _part = new();
    private Character? _character;
    private readonly CValue<bool> _isGrounded = new(false);
    private readonly CValue<bool> _isJumpable = new(false);
    private readonly CValue<bool> _isLockedMove = new(false);
    private readonly CValue<bool> _lockControl = new(false);
    private readonly CValue<bool> _isForceVelocity = new(false);
    private readonly CValue<bool> _isOverrideVelocityY = new(false);
    /// <summary>
    /// Holds 0 until OnCreate fills in forwardSpeed. It only stops further acceleration: riding
    /// steps do not cut a speed that is already above it.
    /// </summary>
    private CValue<float> _maxSpeed = new(0f);
    private readonly CValue<float> _velocityFactor = new(1f);
    private readonly CValue<float> _forceVelocity = new(0f);
    private readonly CValue<float> _overrideVelocityY = new(0f);
    private readonly CValue<Vector2> _onAirRotationSpeed = new(Vector2.Zero);
    private readonly CValue<Curve> _onAirRotationCurve = new(Curve.Empty);
    /// <summary>
    /// Signed degrees from the heading to the wanted direction. It keeps its last value while
    /// movement is locked, and the lean still uses it there.
    /// </summary>
    private float _diffRotateAngle;
    private float _currentSteeringAngle;
    private float _steeringVelocity;
    private float _currentLeaning;
    private float _leaningVelocity;
    /// <summary>
    /// Planned speed in m/s, before the velocity factor, the character's ratio and the push are
    /// applied. It is not read back from the body, so a collision that slows the body leaves it
    /// unchanged.
    /// </summary>
    private float _currentSpeed;
    /// <summary>
    /// The last non-zero stick direction, kept so that a released stick does not swing the wanted
    /// angle back to zero.
    /// </summary>
    private Vector3 _targetDirection;
    private Vector3 _externalForce;
    private float _coyoteEnd = float.NaN; // scaled time when the ground's grace ends; none runs while NaN
    private Tween? _tweenStopping;
    private Tween? _tweenRotateRoot;
    private Tween? _tweenOffsetRoot;
    private CharacterStats? _boostedStats;
    private readonly Action<float> _onSpeedUpBoost;

    public BikeController()
    {
        _onSpeedUpBoost = OnSpeedUpBoost;
    }

    /// <summary>Raised on every ground trigger entry and exit with whether any ground contact remains.</summary>
    public event Action<bool>? OnGrounded;

    public CValue<bool> IsGrounded => _isGrounded;
    public CValue<bool> IsJumpable => _isJumpable;
    public CValue<bool> IsForceVelocity => _isForceVelocity;
    public CValue<bool> IsOverrideVelocityY => _isOverrideVelocityY;
    public CValue<float> VelocityFactor => _velocityFactor;
    public CValue<float> ForceVelocity => _forceVelocity;
    public CValue<Vector2> OnAirRotationSpeed => _onAirRotationSpeed;
    public CValue<Curve> OnAirRotationCurve => _onAirRotationCurve;
    public Vector3 ExternalForce => _externalForce;
    public float SpeedRatio => Ratio(_currentSpeed, _config.forwardSpeed);
    public BikeJump? BikeJump => _jump;
    public BikePart Part => _part;
    public BikeRaycast? Raycast => _raycast;
    public Transform? Root => _root;
    /// <summary>
    /// Looked up on first use and again if the cached component no longer exists, so callers need
    /// not wait for OnCreate.
    /// </summary>
    public Rigidbody rb => _rb.Exists() ? _rb : _rb = Require<Rigidbody>();
    public CapsuleCollider Collider => _collider.Exists() ? _collider : _collider = RequireSolidCapsule();
    public Character Character => _character.Exists() ? _character : _character = Require<Character>();

    protected override void OnCreate()
    {
        StaticBus<EventCharacterDeath>.Subscribe(StaticBus_CharacterDeath);
        StaticBus<EventCharacterForceTransform>.Subscribe(StaticBus_CharacterForceTransform);
        OnAirPropertiesBackDefault();
        // The stats object is remembered so that OnDestroy unsubscribes from the same one; a bike
        // without a character simply has no boost handler.
        _boostedStats = Get<Character>()?.Stats;
        if (_boostedStats is not null)
            _boostedStats.SpeedUpBoost.eventValueChanged += _onSpeedUpBoost;
        // Built here rather than in the field initializer, because content may have replaced
        // _config since then.
        _maxSpeed = new CValue<float>(_config.forwardSpeed);
        // Hidden children are searched too: a detector that is present but inactive leaves the
        // trigger-based detection on, and only an active one turns it off.
        if (GetInChildren<CharacterGroundDetection>(includeHidden: true) is { } detector)
            _isGroundDetection = !detector.SceneObject.IsActive;
    }

    protected override void OnDestroy()
    {
        StaticBus<EventCharacterDeath>.Unsubscribe(StaticBus_CharacterDeath);
        StaticBus<EventCharacterForceTransform>.Unsubscribe(StaticBus_CharacterForceTransform);
        if (_boostedStats is not null)
            _boostedStats.SpeedUpBoost.eventValueChanged -= _onSpeedUpBoost;
        _tweenStopping?.Kill();
        _tweenRotateRoot?.Kill();
        _tweenOffsetRoot?.Kill();
    }

    protected override void OnPause(bool isPaused)
    {
        // Runs on pausing and on resuming alike, since isPaused is not read. The player's bike
        // therefore has to accelerate from zero again afterwards.
        if (Character.IsPlayer)
            _currentSpeed = 0f;
    }

    protected override void OnUpdate()
    {
        // NaN needs its own test: Time.Scaled < NaN is false, so without it a grace that never
        // began would count as over and clear IsJumpable in every update.
        if (float.IsNaN(_coyoteEnd) || Time.Scaled < _coyoteEnd)
            return;
        _coyoteEnd = float.NaN;
        _isJumpable.value = false;
    }

    protected override void OnPhysicsStep()
    {
        // Leaves the body's velocity as it is for whoever took control. The push does not decay
        // meanwhile, and _currentSpeed waits unchanged for the unlock.
        if (_lockControl.value)
            return;
        var body = rb;
        var velocity = body.Velocity;
        if (_isLockedMove.value)
        {
            // Only horizontal motion is held; the vertical speed passes through, so a locked bike
            // in the air still falls.
            body.Velocity = new Vector3(0, velocity.Y, 0);
            Leaning(_diffRotateAngle, InputController.HorizontalInput, InputController.VerticalInput);
            return;
        }

        var input = Character.Input;
        if (!input.MoveVector.IsNearZero)
            _targetDirection = input.MoveVector;

        // X comes first and Z second, which measures yaw from the forward axis: direction (0, 0,
        // 1) gives 0 degrees and (1, 0, 0) gives 90.
        _targetAngle = Maths.Degrees(MathF.Atan2(_targetDirection.X, _targetDirection.Z));
        _currentYAngle = Transform.Angles.Y;
        _diffRotateAngle = Maths.AngleDifference(_currentYAngle, _targetAngle);
        var turn = MathF.Abs(_diffRotateAngle);
        // The curve picks a point between the two limits, reaching its end at a 90 degree turn on
        // the ground and 180 in the air. With the default ground limits, a curve value of 0.5
        // gives 50 + 230 * 0.5 = 165 degrees per second, or 3.3 degrees in a 0.02 s step.
        _rotationSpeed = _isGrounded.value
            ? Maths.Lerp(
                _config.rotationSpeedLimit.X,
                _config.rotationSpeedLimit.Y,
                Maths.Clamp01(_config.rotationCurve.Evaluate(turn / 90f))
            )
            : Maths.Lerp(
                _onAirRotationSpeed.value.X,
                _onAirRotationSpeed.value.Y,
                Maths.Clamp01(_onAirRotationCurve.value.Evaluate(turn / 180f))
            );
        var step = Time.Delta;
        _maxRotationPerFrame = _rotationSpeed * step;
        // Caps the turn without overshooting: with 3.3 degrees allowed, a difference of 40 turns
        // by 3.3, while a difference of 2 turns by exactly 2.
        _clampedAngleDifference = Math.Clamp(_diffRotateAngle, -_maxRotationPerFrame, _maxRotationPerFrame);
        _newYAngle = _currentYAngle + _clampedAngleDifference;
        // Decays once per step, before the braking branch, so a push fades at the same rate
        // whether the rider steers or not.
        _externalForce *= FactoryConfig.ForceImpulseDecayRate;

        // Braking returns before the rotation is written, so a released stick keeps the heading.
        // The handlebar, the wheels and the after-step callback are skipped as well.
        if (MathF.Abs(input.JoystickVector.X) < DeadZone && MathF.Abs(input.JoystickVector.Z) < DeadZone)
        {
            Brake(velocity, step);
            return;
        }

        _targetRotation = Quaternion.FromEuler(0, _newYAngle, 0);
        // Must precede the velocity, because Straight reads Transform.Forward and should see the
        // new heading. It also wipes the roll, which Leaning writes back further down when there
        // is no animator.
        Transform.Rotation = _targetRotation;
        // A bike marked as jumping gets air control even while its trigger still touches the
        // ground in the first steps after take-off.
        var newVelocity =
            !_isGrounded.value || Character.GroundingReport.IsJumping
                ? OnJumpingControl(_diffRotateAngle, velocity, step)
                : GroundControl(turn, velocity, step);
        if (_isLockedMove.value)
            newVelocity = new Vector3(0, newVelocity.Y, 0);
        body.Velocity = newVelocity;

        Leaning(_diffRotateAngle, InputController.HorizontalInput, InputController.VerticalInput);
        RotateSteeringSystem(_diffRotateAngle, InputController.HorizontalInput);
        var speed = newVelocity.Length();
        RotateWheels(speed);
        _part.OnFixedUpdate?.Invoke(newVelocity, true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsGround(other))
            return;
        _colliders.Add(other);
        // Touching down cancels a running grace; otherwise OnUpdate would clear IsJumpable while
        // the bike stands on the ground.
        _coyoteEnd = float.NaN;
        _isJumpable.value = true;
        _isGrounded.value = _colliders.Count > 0;
        OnGrounded?.Invoke(_isGrounded.value);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsGround(other))
            return;
        _colliders.Remove(other);
        // Losing the last contact drops IsGrounded at once but leaves IsJumpable set for
        // groundCoyoteTime, so a press just past a ledge still jumps.
        if (_colliders.Count == 0)
            StartCoyoteTimer();
        _isGrounded.value = _colliders.Count > 0;
        OnGrounded?.Invoke(_isGrounded.value);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.Tag != GameConstant.TagCollidePushed)
            return;
        if (collision.SceneObject.Get<BikeController>() is not { } other)
            return;
        _directionToOther = (other.Transform.Position - Transform.Position).Unit;
        // The push grows with this bike's own speed, from BikePushForce.X at rest to Y at
        // forwardSpeed or more. Only the other bike is pushed here.
        var strength = Maths.Lerp(
            FactoryConfig.BikePushForce.X,
            FactoryConfig.BikePushForce.Y,
            Maths.Clamp01(SpeedRatio)
        );
        other.AddForceImpulse(_directionToOther * strength);
    }

    public Rigidbody GetRigidbody() => rb;

    public CapsuleCollider GetCollider() => Collider;

    BikeConfig IBike.Config() => _config;

    public BikeConfig Config() => _config;

    public BikeController Controller() => this;

    public void OnJumpPressed() => _jump?.SetJumping();

    /// <summary>
    /// Aims the wanted direction at the current heading so that no unfinished turn resumes, and
    /// keeps the vertical speed so that a bike stopped in the air still falls.
    /// </summary>
    public void Stop()
    {
        _currentSpeed = 0f;
        _externalForce = Vector3.Zero;
        _colliders.Clear();
        _targetDirection = Transform.Forward;
        rb.Velocity = new Vector3(0, rb.Velocity.Y, 0);
    }

    public void Stop(Vector3 lookDirection)
    {
        // Comes first because it resets the wanted direction to the old heading, which the next
        // line then replaces.
        Stop();
        _targetDirection = lookDirection;
        Transform.Rotation = Quaternion.FromEuler(0, GameUtils.DirectionToEulersYByXZ(lookDirection), 0);
    }

    public void StopIn(float duration) => StopOverTime(duration, Stop);

    public void StopIn(Vector3 lookDirection, float duration) =>
        StopOverTime(duration, () => Stop(lookDirection));

    public void LockMove()
    {
        _isLockedMove.value = true;
        rb.Velocity = new Vector3(0, rb.Velocity.Y, 0);
    }

    public void UnlockMove() => _isLockedMove.value = false;

    public float CurrentSpeed() => _currentSpeed;

    /// <summary>
    /// Not limited by _maxSpeed. A forced 5 m/s over a limit of 3 just stops further acceleration,
    /// and lasts until braking, a sharp turn or a turn factor lowers it.
    /// </summary>
    public void ForceSpeed(float speed) => _currentSpeed = speed;

    public void UnforceSpeed() { }

    /// <summary>
    /// Takes effect at once by trimming the current speed as well: 50 percent of the default 3 m/s
    /// gives a limit of 1.5, and a bike at 2.4 drops to 1.5.
    /// </summary>
    public void LockMaxSpeedPercent(float maxSpeedPercent)
    {
        _maxSpeed.value = maxSpeedPercent / 100f * _config.forwardSpeed;
        _currentSpeed = MathF.Min(_currentSpeed, _maxSpeed.value);
    }

    public void UnlockMaxSpeed() => _maxSpeed.value = _config.forwardSpeed;

    public void ForceHomeBike()
    {
        rb.IsKinematic = true;
        DestroyComponent();
    }

    public void LockControl() => _lockControl.value = true;

    public void UnlockControl() => _lockControl.value = false;

    /// <summary>While an override is active a second one is ignored: the first value stays.</summary>
    public void OverrideVelocityY(float value)
    {
        if (_isOverrideVelocityY.value)
            return;
        _overrideVelocityY.value = value;
        _isOverrideVelocityY.value = true;
    }

    /// <summary>
    /// Clears only the flag. The stored value is ignored from then on, and the next override may
    /// set a new one.
    /// </summary>
    public void StopOverrideVelocityY() => _isOverrideVelocityY.value = false;

    /// <summary>
    /// Rising counts as moving, but falling straight down does not, because the vertical test is
    /// signed.
    /// </summary>
    public bool IsMoving()
    {
        var velocity = rb.Velocity;
        return velocity.XZ().Length() > MovingSpeed || velocity.Y > MovingSpeed;
    }

    public void SetEnabled(bool isEnabled) => rb.IsKinematic = !isEnabled;

    public Vector3 DesiredVelocity() => Transform.Forward * _currentSpeed;

    public void OnCollisionWall(ContactPoint contactPoint)
    {
        // 1 means head-on and 0 means riding along the wall. With the default band of 0.1 to 0.85,
        // a 45 degree hit (0.71) is ignored, while a head-on hit or one almost parallel to the
        // wall stops and stuns the rider.
        var dot = MathF.Abs(Vector3.Dot(Transform.Forward, contactPoint.Normal));
        if (dot > _config.stopIfOusideDotWall.X && dot < _config.stopIfOusideDotWall.Y)
            return;
        rb.Velocity = new Vector3(0, rb.Velocity.Y, 0);
        _currentSpeed = 0f;
        Character.RaiseStop(isStun: true);
    }

    /// <summary>The Dropper swaps the in-air turning while the rider falls.</summary>
    public void SetOnAirProperties(Vector2 onAirRotationSpeed, Curve onAirRotationCurve)
    {
        _onAirRotationSpeed.value = onAirRotationSpeed;
        _onAirRotationCurve.value = onAirRotationCurve;
    }

    public void OnAirPropertiesBackDefault() =>
        SetOnAirProperties(_config.onAirRotationSpeed, _config.onAirRotationCurve);

    public void ModifyBikeRootOffset(Vector3 offset)
    {
        // A running offset tween would overwrite the new value on its next tick, so it is killed
        // first; the rotation methods below do the same with theirs.
        _tweenOffsetRoot?.Kill();
        if (_root.Exists())
            _root.LocalPosition = offset;
    }

    public void ModifyBikeRootOffset(Vector3 offset, float duration, Ease ease)
    {
        _tweenOffsetRoot?.Kill();
        if (_root.Exists())
            _tweenOffsetRoot = _root.MoveLocal(offset, duration).SetEase(ease);
    }

    public void ModifyBikeRootRotation(Vector3 euler)
    {
        _tweenRotateRoot?.Kill();
        if (_root.Exists())
            _root.LocalAngles = euler;
    }

    public void ModifyBikeRootRotation(Vector3 euler, float duration, Ease ease)
    {
        _tweenRotateRoot?.Kill();
        if (_root.Exists())
            _tweenRotateRoot = _root.RotateLocal(euler, duration).SetEase(ease);
    }

    /// <summary>The ray-based ground detector's entry: a hit keeps the bike jumpable, a miss starts the coyote time.</summary>
    public void UpdateJumpState(bool isJumpable)
    {
        // A miss starts the grace only when none is running, so repeated misses cannot keep
        // pushing the deadline back.
        if (isJumpable)
        {
            _coyoteEnd = float.NaN;
            _isJumpable.value = true;
        }
        else if (float.IsNaN(_coyoteEnd))
            StartCoyoteTimer();
    }

    /// <summary>
    /// Drops the grace along with the flag, so a bike that has just jumped cannot jump again on the
    /// time left over from leaving the ground.
    /// </summary>
    public void ForceUnjumpable()
    {
        _coyoteEnd = float.NaN;
        _isJumpable.value = false;
    }

    /// <summary>The push takes the direction of the newest force and the length of the accumulated one.</summary>
    public void AddForceImpulse(Vector3 force)
    {
        // Example: a push of (3, 0, 0) followed by a force of (0, 0, 4) sums to a length of 5, so
        // the result is (0, 0, 5), or shorter if ExternalForceMax is below 5.
        var sum = _externalForce + force;
        _externalForce = force.Unit * MathF.Min(sum.Length(), FactoryConfig.ExternalForceMax);
    }

    public bool IsCollideAnyThing() => _colliders.Count > 0;

    /// <summary>
    /// Lets code that moves the bike without the riding step keep the wheels and the skin's
    /// callback going. It changes neither the body nor _currentSpeed.
    /// </summary>
    public void ManuallyRotateWheel(Vector3 velocity, bool isForward)
    {
        RotateWheels(velocity.Length());
        _part.OnFixedUpdate?.Invoke(velocity, isForward);
    }

    /// <summary>
    /// Call after forwardSpeed changes in the config, since the limit is a copy. It also lifts a
    /// percentage lock.
    /// </summary>
    public void UpdateMaxSpeed() => _maxSpeed = new CValue<float>(_config.forwardSpeed);

    private void Brake(Vector3 velocity, float step)
    {
        // With the default settings this takes off 3 m/s per second, or 0.06 in a 0.02 s step, and
        // stops at zero so the bike never rolls backwards.
        _currentSpeed = MathF.Max(_currentSpeed - _config.deceleration * step, 0f);
        // Slows along the direction of travel rather than the heading, so a bike that was sliding
        // keeps sliding the same way.
        var horizontal = velocity.XZ().Unit * _currentSpeed + _externalForce.XZ();
        if (_isForceVelocity.value)
            horizontal = horizontal.Unit * _forceVelocity.value;
        rb.Velocity = new Vector3(horizontal.X, VerticalSpeed(velocity), horizontal.Z);
        Leaning(_diffRotateAngle, 0f, 0f);
    }

    private Vector3 GroundControl(float turn, Vector3 velocity, float step)
    {
        if (turn >= _config.moveForwardLessThan)
            return SharpTurn(velocity, step);
        // The limit is tested before the addition, so the speed can pass it by up to one step's
        // gain, 0.02 m/s with the default settings and a 0.02 s step.
        if (_currentSpeed < _maxSpeed.value)
            _currentSpeed += _config.acceleration * step;
        return Straight(turn, velocity);
    }

    private Vector3 OnJumpingControl(float angleDifference, Vector3 velocity, float step)
    {
        var turn = MathF.Abs(angleDifference);
        if (turn >= _config.moveForwardLessThan)
            return SharpTurn(velocity, step);
        if (_currentSpeed < _maxSpeed.value)
        {
            // Gives a jump from standstill some forward motion at once instead of a slow build-up.
            // It sits inside the limit test, so a bike already at its limit is not raised.
            _currentSpeed = MathF.Max(_currentSpeed, _config.jumpMinVelocity);
            _currentSpeed += _config.acceleration * step;
        }
        return Straight(turn, velocity);
    }

    private Vector3 Straight(float turn, Vector3 velocity)
    {
        // The factor changes the stored speed itself, so it compounds over steps: at 0.9, a speed
        // of 3 becomes 2.7, then 2.43. The default limits of (1, 1) leave it unchanged whatever
        // the curve says.
        _currentSpeed *= Maths.Lerp(
            _config.speedFactorOnRotation.X,
            _config.speedFactorOnRotation.Y,
            Maths.Clamp01(_config.speedCurveOnRotation.Evaluate(turn / 90f))
        );
        var horizontal =
            Transform.Forward.XZ()
                * (_currentSpeed * _velocityFactor.value * Character.Stats.GetVelocityRatio())
            + _externalForce.XZ();
        return WithVertical(horizontal, velocity);
    }

    /// <summary>While the turn is sharp the bike rolls at the ratio of its speeds, in m/s, and slows down.</summary>
    private Vector3 SharpTurn(Vector3 velocity, float step)
    {
        // Example: 2 m/s left under a limit of 3 gives a ratio of 0.67, so the body moves at up to
        // 0.67 m/s, scaled by the character's ratio, along its old direction while the heading
        // swings round.
        _currentSpeed = MathF.Max(_currentSpeed - _config.deceleration * step, 0f);
        var unit = velocity.Unit;
        var horizontal =
            new Vector3(unit.X, 0, unit.Z)
                * (Ratio(_currentSpeed, _maxSpeed.value) * Character.Stats.GetVelocityRatio())
            + _externalForce.XZ();
        return WithVertical(horizontal, velocity);
    }

    private Vector3 WithVertical(Vector3 horizontal, Vector3 velocity)
    {
        // A forced velocity replaces the length of the whole horizontal sum, push included, so
        // factors applied earlier only affect its direction.
        if (_isForceVelocity.value)
            horizontal = horizontal.Unit * _forceVelocity.value;
        return new Vector3(horizontal.X, VerticalSpeed(velocity), horizontal.Z);
    }

    /// <summary>A share of a speed; a bike held at zero speed has none, rather than a velocity that is not a number.</summary>
    private static float Ratio(float speed, float of) => of > 0f ? speed / of : 0f;

    private float VerticalSpeed(Vector3 velocity) =>
        _isOverrideVelocityY.value ? _overrideVelocityY.value : velocity.Y;

    private void Leaning(float angleDifference, float horizontalInput, float verticalInput)
    {
        if (!Character.IsPlayer)
            return;
        // At 5 lean degrees per degree of turn, a difference of 4 leans 20 degrees, and 7 or more
        // reaches the 35 degree cap. A neutral stick brings the bike upright, which is why Brake
        // passes zeros.
        var target =
            MathF.Abs(horizontalInput) < DeadZone && MathF.Abs(verticalInput) < DeadZone
                ? 0f
                : Math.Clamp(angleDifference * _config.tiltAngleRatio, -_config.tiltAngle, _config.tiltAngle);
        var step = Time.Delta;
        if (_leanAnimator.Exists())
        {
            // The goal is written as the current lean plus the shortest difference, so damping
            // does not take the long way round at the 360 degree wrap.
            _currentLeaning = Maths.Damp(
                _currentLeaning,
                _currentLeaning + Maths.AngleDifference(_currentLeaning, target),
                ref _leaningVelocity,
                _config.tiltSmoothTime,
                step
            );
            _leanAnimator.SetFloat(s_LeanHash, _currentLeaning / _config.tiltAngle);
            return;
        }
        // Without an animator the roll is written to the transform directly, with the opposite
        // sign to the animator's value.
        _currentLeaning = Maths.Damp(
            _currentLeaning,
            _currentLeaning + Maths.AngleDifference(_currentLeaning, -target),
            ref _leaningVelocity,
            _config.tiltSmoothTime,
            step
        );
        var angles = Transform.LocalAngles;
        Transform.LocalAngles = new Vector3(angles.X, angles.Y, _currentLeaning);
    }

    private void RotateSteeringSystem(float angleDifference, float horizontalInput)
    {
        if (!Character.IsPlayer)
            return;
        // The stick sets how far the bar turns and the remaining turn sets the side: half a stick
        // gives 15 of the default 30 degrees, to the left when the difference is negative.
        var target = MathF.Abs(horizontalInput) * _config.maxSteeringAngle * (angleDifference >= 0 ? 1 : -1);
        _currentSteeringAngle = Maths.Damp(
            _currentSteeringAngle,
            _currentSteeringAngle + Maths.AngleDifference(_currentSteeringAngle, target),
            ref _steeringVelocity,
            _config.steeringSmoothTime,
            Time.Delta
        );
        if (_isRotateHandle && _part.TransformHandle.Exists())
            Steer(_part.TransformHandle);
        if (_isSteeringWheel && _part.TransformFrontWheel.Exists())
            Steer(_part.TransformFrontWheel);
    }

    private void Steer(Transform transform)
    {
        var angles = transform.LocalAngles;
        transform.LocalAngles = new Vector3(angles.X, _currentSteeringAngle, angles.Z);
    }

    /// <summary>Turns twice per circumference ridden (π r, not 2π r), and only ever forward.</summary>
    private void RotateWheels(float speed)
    {
        // Example: 3 m/s over 0.02 s is 0.06 m; divided by 0.942 for a 0.3 m wheel, that is 22.9
        // degrees. The cap limits the spin in one step at very high speeds.
        var angle = Time.Delta * speed / (MathF.PI * _config.wheelRadius) * 360f;
        angle = Math.Clamp(angle, -_config.wheelRotateMaxPerFrame, _config.wheelRotateMaxPerFrame);
        if (_part.TransformFrontWheel.Exists())
            _part.TransformFrontWheel.Turn(Vector3.Right, angle);
        if (_part.TransformBackWheel.Exists())
            _part.TransformBackWheel.Turn(Vector3.Right, angle);
    }

    private void StopOverTime(float duration, Action onComplete)
    {
        // Two stopping tweens would both write the body's velocity, so the newer one replaces the
        // older.
        _tweenStopping?.Kill();
        var body = rb;
        var from = body.Velocity.XZ().Length();
        // The getter and setter share the captured local, so the tween runs from the horizontal
        // speed at the call down to zero, and the completion action then clears the remaining
        // riding state.
        _tweenStopping = Tween
            .To(
                () => from,
                value =>
                {
                    from = value;
                    var velocity = body.Velocity;
                    var vertical = MathF.Min(velocity.Y, 0f);
                    body.Velocity = velocity.Unit * value + new Vector3(0, vertical, 0);
                },
                0f,
                duration
            )
            .SetEase(Ease.OutSine)
            .SetOwner(this);
        _tweenStopping.OnComplete = onComplete;
    }

    /// <summary>A deadline rather than a delayed call, so that leaving the ground allocates nothing.</summary>
    private void StartCoyoteTimer() => _coyoteEnd = Time.Scaled + _config.groundCoyoteTime;

    /// <summary>
    /// Ground is a solid collider under the bike's ground trigger. Volumes (fans, boosts, pickups, falling areas) and
    /// checkpoint boxes are not ground, so none of them makes a bike jumpable in mid-air.
    /// </summary>
    private bool IsGround(Collider other) =>
        _isGroundDetection && !other.IsTrigger && other.SceneObject.Tag != GameConstant.TagCheckpoint;

    private void OnSpeedUpBoost(float value)
    {
        if (!Character.IsPlayer)
            return;
        // A boost of 1 or less means normal speed and ends the effect. The events carry no data,
        // so handlers must not read their argument.
        if (value <= 1f)
            StaticBus<EventVfxSpeedUpEnd>.Post(null!);
        else
            StaticBus<EventVfxSpeedUpStart>.Post(null!);
    }

    private void StaticBus_CharacterDeath(EventCharacterDeath e)
    {
        if (e.Character != Character)
            return;
        // Runs before the new direction is set, because Stop points the wanted direction back
        // along the current heading.
        Stop();
        _targetDirection = GlobalWorldCheckpoint.DirectionToNextCheckpoint();
    }

    private void StaticBus_CharacterForceTransform(EventCharacterForceTransform e)
    {
        if (e.Character != Character)
            return;
        Stop();
        _targetDirection = e.Direction;
    }

    private CapsuleCollider RequireSolidCapsule()
    {
        // An object may carry several capsules, so the first solid one is preferred. If they are
        // all triggers, the plain lookup below decides.
        foreach (var capsule in SceneObject.GetAll<CapsuleCollider>())
        {
            if (!capsule.IsTrigger)
                return capsule;
        }
        return Require<CapsuleCollider>();
    }
}
