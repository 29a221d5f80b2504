/*
 * Holds what player and bot riders share and turns bus events and direct calls into orders for the
 * skins, the input and the bike. OnCreate finds the bike, hooks the jump input and subscribes to
 * the bus; whoever makes the rider then calls Init, which prepares the skins and announces a
 * player. A jump press travels from the input through OnJumpPressed to the bike. Bike calls are
 * null-conditional, so a rider without a bike skips them. Subclasses change behaviour by
 * overriding the virtual handlers.
 */
using Game.Bike;

namespace Game;

/// <summary>A rider, the player's or a bot's: its skins, state, input and bike. It never moves itself.</summary>
public class CharacterBase : MonoCached, ICharacter
{
    [Content]
    internal CharacterSkinManager? _skinManager;

    [Content]
    internal BikeSkinManager? _bikeSkinManager;

    private CharacterConfig? _config;
    private CharacterState _state = CharacterState.Alive;
    private bool _isPlayer;
    private bool _isEnabled;
    private bool _isManuallyLoadPosition;
    private bool _isFallen;
    protected float _unstableTime; // seconds without ground
    protected float _fallenTimer; // seconds since the fall event
    private int _deathCount;
    private Vector3 _rootScale;
    private IBike? _bike;
    /// <summary>
    /// Kept apart from _bike because null is a valid result; without it a rider with no bike would
    /// be searched again on each read.
    /// </summary>
    private bool _isBikeLookedUp;
    private readonly CharacterStats _stats = new();
    private CharacterInput? _input;

    public CharacterSkinManager? SkinManager => _skinManager;
    public BikeSkinManager? BikeSkinManager => _bikeSkinManager;

    public CharacterConfig? Config
    {
        get => _config;
        set => _config = value;
    }

    public CharacterState State
    {
        get => _state;
        set => _state = value;
    }

    public bool IsPlayer => _isPlayer;
    public bool IsEnabled => _isEnabled;

    public bool IsManuallyLoadPosition
    {
        get => _isManuallyLoadPosition;
        set => _isManuallyLoadPosition = value;
    }

    public bool IsFallen
    {
        get => _isFallen;
        set => _isFallen = value;
    }

    public int DeathCount
    {
        get => _deathCount;
        set => _deathCount = value;
    }

    /// <summary>The bike on the same object, or null for a rider without one.</summary>
    public IBike? Bike
    {
        get
        {
            // Looked up once and remembered, so a bike added to the object after the first read is
            // not noticed.
            if (!_isBikeLookedUp)
                (_bike, _isBikeLookedUp) = (Get<IBike>(), true);
            return _bike;
        }
    }

    public CharacterStats Stats => _stats;
    /// <summary>
    /// Made on demand for reads before OnCreate, which then replaces it; handlers attached that
    /// early are lost with the old one.
    /// </summary>
    public CharacterInput Input => _input ??= new CharacterInput(this);
    public Vector3 Position => Transform.Position;

    public event Action? EventDeath;
    public event Action? EventRevive;
    public event Action? EventJumping;
    public event Action? EventLanding;
    public event Action? EventMove;
    public event Action<bool>? EventStop;

    protected override void OnCreate()
    {
        // Must come before the jump hook below, which has to sit on the instance that stays.
        _input = new CharacterInput(this);
        StaticBus<EventCharacterForceTransform>.Subscribe(StaticBus_CharacterForceTransform);
        StaticBus<EventCharacterJumpRequest>.Subscribe(StaticBus_CharacterJumpRequest);
        StaticBus<EventCharacterStop>.Subscribe(StaticBus_CharacterStop);
        StaticBus<EventCharacterDeactive>.Subscribe(StaticBus_CharacterDeactive);
        StaticBus<EventCharacterActive>.Subscribe(StaticBus_CharacterActive);
        StaticBus<EventLockControl>.Subscribe(StaticBus_LockControl);
        StaticBus<EventUnlockControl>.Subscribe(StaticBus_UnlockControl);
        StaticBus<EventCharacterStopIn>.Subscribe(StaticBus_CharacterStopIn);
        StaticBus<EventCharacterFall>.Subscribe(StaticBus_CharacterFall);
        // Reads Bike and so fixes the lookup at the latest here; the bike component has to be on
        // the object by now. Without a bike the jump input is left unhooked.
        if (Bike is not null)
            _input.OnJumpressed += OnJumpPressed;
        // Taken once, before later scaling, so that RootScale can give the starting size whatever
        // the transform's scale is then.
        _rootScale = Transform.LocalScale;
        SetEnabled(true);
    }

    /// <summary>
    /// The buses are static and would keep calling a destroyed rider, so each subscription made in
    /// OnCreate has its match here; a new one needs both.
    /// </summary>
    protected override void OnDestroy()
    {
        StaticBus<EventCharacterForceTransform>.Unsubscribe(StaticBus_CharacterForceTransform);
        StaticBus<EventCharacterJumpRequest>.Unsubscribe(StaticBus_CharacterJumpRequest);
        StaticBus<EventCharacterStop>.Unsubscribe(StaticBus_CharacterStop);
        StaticBus<EventCharacterDeactive>.Unsubscribe(StaticBus_CharacterDeactive);
        StaticBus<EventCharacterActive>.Unsubscribe(StaticBus_CharacterActive);
        StaticBus<EventLockControl>.Unsubscribe(StaticBus_LockControl);
        StaticBus<EventUnlockControl>.Unsubscribe(StaticBus_UnlockControl);
        StaticBus<EventCharacterStopIn>.Unsubscribe(StaticBus_CharacterStopIn);
        StaticBus<EventCharacterFall>.Unsubscribe(StaticBus_CharacterFall);
        _stats.CleanTween();
    }

    protected virtual void StaticBus_CharacterForceTransform(EventCharacterForceTransform e) { }

    protected virtual void StaticBus_CharacterJumpRequest(EventCharacterJumpRequest e) { }

    /// <summary>
    /// Names no rider, so each subscribed one stops, bots included.
    /// </summary>
    protected virtual void StaticBus_CharacterStop(EventCharacterStop e) => Stop();

    protected virtual void StaticBus_CharacterDeactive(EventCharacterDeactive? e)
    {
        // The event may be null; Concerns decides whether it is meant for this rider.
        if (EventCharacterDeactive.Concerns(e, this))
            SceneObject.Hide();
    }

    protected virtual void StaticBus_CharacterActive(EventCharacterActive? e)
    {
        if (EventCharacterActive.Concerns(e, this))
            SceneObject.Show();
    }

    protected virtual void StaticBus_LockControl(EventLockControl e)
    {
        Bike?.LockControl();
        // Static, so it is one switch for the whole game, whichever rider handles the event.
        InputController.IsEnabled = false;
    }

    protected virtual void StaticBus_UnlockControl(EventUnlockControl e)
    {
        Bike?.UnlockControl();
        InputController.IsEnabled = true;
    }

    /// <summary>
    /// Goes straight to the bike and, unlike StopIn(float), leaves the input as it is.
    /// </summary>
    protected virtual void StaticBus_CharacterStopIn(EventCharacterStopIn e) =>
        Bike?.StopIn(e.Direction, e.Duration);

    /// <summary>
    /// Takes the event for any rider; Character overrides it to heed only its own.
    /// </summary>
    protected virtual void StaticBus_CharacterFall(EventCharacterFall e)
    {
        _fallenTimer = 0f;
        IsFallen = true;
    }

    /// <summary>Called once by whoever makes the rider: spawns its skins; a player announces itself.</summary>
    public virtual void Init(bool isPlayer, bool isManuallyLoadPosition)
    {
        (_isPlayer, _isManuallyLoadPosition) = (isPlayer, isManuallyLoadPosition);
        // Skins are initialised before the announcement, so subscribers to the spawn meet a rider
        // that already has its skins and its player flag. CameraFollow, for one, answers by
        // placing the camera behind it.
        _skinManager?.Init();
        _bikeSkinManager?.Init(-1);
        if (isPlayer)
            StaticBus<EventPlayerSpawned>.Post(null!);
    }

    public virtual void InitSkin(CharacterConfig config)
    {
        _config = config;
        _skinManager?.SpawnCharacter(config.ID);
    }

    public virtual void OnJumpPressed()
    {
        // A dead rider's presses are dropped here, before they reach the bike.
        if (State != CharacterState.Death)
            Bike?.OnJumpPressed();
    }

    /// <summary>
    /// Resets input and stats only; state, death count and the fallen flag keep their values.
    /// </summary>
    public virtual void Clear()
    {
        Input.Reset();
        Stats.Reset();
    }

    public virtual void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
    }

    public virtual void SetEnabled(bool isEnabled)
    {
        // Remembered even without a bike, so IsEnabled reports the last request either way.
        _isEnabled = isEnabled;
        Bike?.SetEnabled(isEnabled);
    }

    public virtual void Stop()
    {
        // Input is cleared before the bike is stopped, and the two variants below keep the same
        // order.
        Input.Reset();
        Bike?.Stop();
    }

    public virtual void StopIn(float duration)
    {
        Input.Reset();
        Bike?.StopIn(duration);
    }

    public virtual void Stop(Vector3 lookDirection)
    {
        Input.Reset();
        Bike?.Stop(lookDirection);
    }

    /// <summary>
    /// The scale at creation, not the current one; zero until OnCreate has run.
    /// </summary>
    public virtual Vector3 RootScale() => _rootScale;

    public virtual void EnterStandablePlatform(Transform platform)
    {
        // CameraFollow answers by orbiting in world space; the event posted on exit returns it to
        // following the rider.
        if (IsPlayer)
            StaticBus<EventCameraFreeControl>.Post(null!);
        // As a child of the platform the rider is carried along; keeping the world pose stops it
        // from jumping at the moment of attachment.
        Transform.SetParent(platform, keepWorldPose: true);
    }

    public virtual void ExitStandablePlatform(Transform platform)
    {
        // Detaches only while still under this platform. If the rider has moved from A to B before
        // the exit from A arrives, it stays on B. The second test excludes the rider's own
        // transform being passed as the platform.
        if (Transform.IsUnder(platform) && Transform != platform)
            Transform.SetParent(null, keepWorldPose: true);
        if (IsPlayer)
            StaticBus<EventCameraFollowControl>.Post(null!);
    }

    /// <summary>
    /// Does nothing until a skin has been spawned.
    /// </summary>
    public void DeactiveIK() => _skinManager?.Skin?.DeactiveIK();

    public void ActiveIK() => _skinManager?.Skin?.ActiveIK();

    /// <summary>
    /// C# lets only the declaring class invoke an event, so these methods are how other classes of
    /// the assembly, and subclasses too, raise them. Character itself listens to the revive and
    /// stop events.
    /// </summary>
    internal void RaiseDeath() => EventDeath?.Invoke();

    internal void RaiseRevive() => EventRevive?.Invoke();

    internal void RaiseJumping() => EventJumping?.Invoke();

    internal void RaiseLanding() => EventLanding?.Invoke();

    internal void RaiseMove() => EventMove?.Invoke();

    internal void RaiseStop(bool isStun) => EventStop?.Invoke(isStun);
}
