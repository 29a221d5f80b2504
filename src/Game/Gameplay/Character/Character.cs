/*
 * Adds to the base rider what the game modes need: death by falling, a checkpoint, and reactions
 * to platforms, trampolines, fans and boosts. Each late update WatchFall reads the grounding
 * report and counts time without ground; past the limit it posts a death event, and it does not
 * kill the rider itself. A separate fall event puts the rider in the fallen state, in which
 * WatchFall only counts down to hiding it. Platform callbacks arrive through ICharacterCollidable
 * and mostly pass on to the bike, so a rider without one ignores them.
 */
using Game.Bike;

namespace Game;

/// <summary>The rider of every mode, with its checkpoints, its fall watch and its answers to the platforms.</summary>
[ExecutionOrder(-1)]
public class Character : CharacterBase, ICharacterCollidable
{
    private const float RaceFallRayLength = 2f; // metres
    private static readonly Vector3 s_raceFallRay = Vector3.Normalize(Vector3.One);

    [Content]
    internal CharacterCheckpoint? _checkpoint;

    [Content]
    internal SceneObject? _vfxStun;

    /// <summary>
    /// While false, WatchFall keeps the airborne timer at zero, so switching it on again grants the
    /// full time limit.
    /// </summary>
    private readonly CValue<bool> _isFallDetected = new(true);
    private readonly CharacterGroundingReport _groundingReport;

    public Character() => _groundingReport = new CharacterGroundingReport(this) { snapSpeed = 5f };

    public CharacterCheckpoint Checkpoint => _checkpoint ??= Require<CharacterCheckpoint>();

    /// <summary>The jetpack switches the fall watch off while it flies.</summary>
    public CValue<bool> isFallDetected => _isFallDetected;

    public CharacterGroundingReport GroundingReport => _groundingReport;

    protected override void OnCreate()
    {
        // The base subscribes its virtual bus handlers, so the overrides below are called without
        // subscribing here again.
        base.OnCreate();
        StaticBus<EventCharacterCheckpointReset>.Subscribe(StaticBus_CharacterCheckpointReset);
        EventRevive += OnRevive;
        EventStop += OnStop;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StaticBus<EventCharacterCheckpointReset>.Unsubscribe(StaticBus_CharacterCheckpointReset);
        EventRevive -= OnRevive;
        EventStop -= OnStop;
    }

    /// <summary>The fall watch: too long without ground is a death in the modes that allow it.</summary>
    protected override void OnLateUpdate()
    {
        try
        {
            WatchFall();
        }
        catch (Exception)
        {
            // A missing mode, bike or report ends the watch for this frame.
        }
    }

    protected override void StaticBus_CharacterForceTransform(EventCharacterForceTransform e)
    {
        // The event reaches every rider on the bus; only the one it names moves.
        if (e.Character != this)
            return;
        Transform.Position = e.Position;
        // Height is dropped from the direction, so the rider turns about the vertical axis only
        // and stands upright.
        var yaw = GameUtils.DirectionToEulersYByXZ(e.Direction.XZ());
        Transform.Rotation = Quaternion.FromEuler(0, yaw, 0);
    }

    protected override void StaticBus_CharacterJumpRequest(EventCharacterJumpRequest e)
    {
        // The request names no rider, so only the player's own one answers.
        if (GameStatic.MyChaz == this)
            Input.JumpPressed();
    }

    protected override void StaticBus_CharacterDeactive(EventCharacterDeactive? e)
    {
        base.StaticBus_CharacterDeactive(e);
        _unstableTime = 0f;
    }

    protected override void StaticBus_CharacterFall(EventCharacterFall e)
    {
        // Replaces the base handler, which marks any rider as fallen, with one that heeds only its
        // own event; it therefore sets the timer and flag itself.
        if (e.Character != this)
            return;
        _fallenTimer = 0f;
        IsFallen = true;
        // Leaves any platform it was riding, which would otherwise go on carrying the falling
        // body.
        Transform.SetParent(null, keepWorldPose: true);
        Bike?.Controller().LockControl();
        BikeSkinManager?.Deactive();
        SkinManager?.Skin?.Animation?.PlayFalling();
    }

    public bool IsStableOnGround() => GroundingReport.FoundAnyGround;

    public virtual void OnCollidePlatformMove(PlatformMove platform)
    {
        Transform.SetParent(platform.Transform, keepWorldPose: true);
        GroundingReport.PlatformMove = platform;
    }

    public virtual void OnExitPlatformMove(PlatformMove platform)
    {
        Transform.SetParent(null, keepWorldPose: true);
        // Clears the report only if it still names this platform: when B was entered before the
        // exit from A arrives, B stays recorded.
        if (GroundingReport.PlatformMove == platform && platform.Exists())
            GroundingReport.PlatformMove = null;
    }

    public virtual void OnEnterTrampoline(PlatformTrampoline trampoline) => Bike?.LockMove();

    /// <summary>
    /// Must follow OnEnterTrampoline, whose move lock is released here before the launch with the
    /// trampoline's own height and speed ratio.
    /// </summary>
    public virtual void OnExitTrampoline(PlatformTrampoline trampoline)
    {
        Bike?.UnlockMove();
        Bike?.Controller()
            .BikeJump?.JumpToHeight(trampoline.config.JumpHeight, trampoline.config.JumpForwardSpeedRatio);
    }

    public virtual void OnInFanArea(Vector3 force) => Bike?.GetRigidbody().AddImpulse(force);

    public virtual void OnEnterSpeedBoost(float speedUpRatio, float duration)
    {
        Bike?.Controller().Raycast?.ForceUpdateVelocity();
        Stats.AddSpeedUpBoost(speedUpRatio, duration);
    }

    /// <summary>
    /// Explicit because the base already has a Position property, and a public method of the same
    /// name would hide it.
    /// </summary>
    Vector3 ICharacterCollidable.Position() => Transform.Position;

    protected virtual void OnStop(bool isStun)
    {
        // Without an effect object the method ends here, before the stun event. In the race the
        // effect stays hidden, but the player's event is still posted.
        if (!isStun || !_vfxStun.Exists())
            return;
        if (GameStatic.Minigame?.Type != MinigameType.ParkourRace)
            _vfxStun.Show();
        if (IsPlayer)
            StaticBus<EventCharacterStun>.Post(null!);
    }

    private void OnRevive() => _unstableTime = 0f;

    private void StaticBus_CharacterCheckpointReset(EventCharacterCheckpointReset e) =>
        Checkpoint.GetCheckpoint().value = 0;

    private void WatchFall()
    {
        if (IsFallen)
        {
            _fallenTimer += Time.Delta;
            if (_fallenTimer >= 3f)
                SceneObject.Hide();
            return;
        }
        // Counts unbroken time only, since any grounded frame falls through to the reset at the
        // end. With a limit of 2 s and frames of 0.5 s, the fourth airborne frame reaches the
        // switch.
        if (!GroundingReport.FoundAnyGround && isFallDetected.value)
        {
            _unstableTime += Time.Delta;
            if (_unstableTime < FactoryConfig.deathIfFallTime)
                return;
            // Zeroed before the mode is looked at, so whatever the outcome the next verdict is a
            // full limit away. Modes not listed, such as Dropper, cause no death here.
            _unstableTime = 0f;
            switch (GameStatic.Minigame!.Type)
            {
                case MinigameType.ParkourNormal:
                    PostFallDeath();
                    break;
                case MinigameType.ParkourRace:
                    // The rider's own layer is left out so that the ray cannot hit its own body. A
                    // hit on anything else spares the rider for this round.
                    var others = LayerMask.All.Without(SceneObject.Layer);
                    if (!Physics.Raycast(Transform.Position, s_raceFallRay, out _, RaceFallRayLength, others))
                        PostFallDeath();
                    break;
            }
            return;
        }
        _unstableTime = 0f;
    }

    private void PostFallDeath() =>
        StaticBus<EventCharacterDeath>.Post(
            new EventCharacterDeath(this, isForceRagdoll: false, isRevive: true, isAutoRemoveRagdoll: true)
        );
}
