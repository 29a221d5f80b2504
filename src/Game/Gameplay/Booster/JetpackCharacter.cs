using Game.Bike;

namespace Game;

/// <summary>
/// The player's jetpack: while it runs, holding the launch button lifts the bike at a fixed speed, kept inside the
/// world's flight corridor, until its timer ends it.
/// </summary>
[ExecutionOrder(-100)]
public sealed class JetpackCharacter : Component
{
    /// <summary>Half the width and the height, in metres, of the box that holds a flight where no corridor is published.</summary>
    private const float DefaultCorridor = 12.5f;

    [Content]
    internal Character? _character;

    [Content]
    internal BikeController? _bike;

    /// <summary>The jetpack on the rider's back, shown while it runs.</summary>
    [Content]
    internal SceneObject? _jetpack;

    private bool _isHolding;
    private bool _isRunning; // this rider's jetpack is the one that runs
    private Vector3 _clampPosition;
    private Tween? _tween;
    private Action<bool>? _onGrounded;

    /// <summary>The corridor that the last flight step held the rider in: lowest x, top, highest x.</summary>
    public Vector3 ClampedTo => _clampPosition;

    protected override void OnCreate()
    {
        StaticBus<EventBoosterStart>.Subscribe(StaticBus_BoosterStart);
        StaticBus<EventBoosterComplete>.Subscribe(StaticBus_BoosterComplete);
        StaticBus<EventBoosterLaunchPressed>.Subscribe(StaticBus_BoosterLaunchPressed);
        StaticBus<EventBoosterLaunchUnpress>.Subscribe(StaticBus_BoosterLaunchUnpress);
        if (_bike is not null)
            _bike.OnGrounded += _onGrounded = OnGrounded;
        _jetpack?.Hide();
    }

    protected override void OnDestroy()
    {
        StaticBus<EventBoosterStart>.Unsubscribe(StaticBus_BoosterStart);
        StaticBus<EventBoosterComplete>.Unsubscribe(StaticBus_BoosterComplete);
        StaticBus<EventBoosterLaunchPressed>.Unsubscribe(StaticBus_BoosterLaunchPressed);
        StaticBus<EventBoosterLaunchUnpress>.Unsubscribe(StaticBus_BoosterLaunchUnpress);
        if (_bike is not null && _onGrounded is not null)
            _bike.OnGrounded -= _onGrounded;
        _tween?.Kill();
        // The timer that would end the flight dies here, so the flight ends with it: the next scene starts on foot.
        if (_isRunning)
            BoosterStatic.JetpackActived.value = false;
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlayer || !BoosterStatic.JetpackActived.value || !_isHolding || _bike is null)
            return;
        _bike.OverrideVelocityY(FactoryBooster.Jetpack.GasVelocity);
        ClampPosition();
    }

    /// <summary>Keeps the rider between the corridor's sides and under its top; along the way it is free.</summary>
    public void ClampPosition()
    {
        var road = BoosterStatic.JetpackRoad;
        var widen = FactoryBooster.Jetpack.RoadExpandMeter;
        _clampPosition =
            road.Y <= 0f
                ? new Vector3(-DefaultCorridor, DefaultCorridor, DefaultCorridor)
                : new Vector3(road.X - widen, road.Y, road.Z + widen);
        if (_character is null)
            return;
        var at = _character.Transform.Position;
        _character.Transform.Position = new Vector3(
            Math.Clamp(at.X, _clampPosition.X, _clampPosition.Z),
            MathF.Min(at.Y, _clampPosition.Y),
            at.Z
        );
    }

    private bool IsPlayer => _character.Exists() && _character == GameStatic.MyChaz;

    private void StaticBus_BoosterStart(EventBoosterStart e)
    {
        if (!IsPlayer)
            return;
        BoosterStatic.JetpackActived.value = _isRunning = true;
        _jetpack?.Show();
        _tween?.Kill();
        _tween = Tween
            .DelayedCall(
                FactoryBooster.Jetpack.TimeInSeconds,
                static () => StaticBus<EventBoosterComplete>.Post(null!)
            )
            .SetOwner(this);
    }

    private void StaticBus_BoosterComplete(EventBoosterComplete e)
    {
        if (!IsPlayer)
            return;
        _tween?.Kill();
        _tween = null;
        BoosterStatic.JetpackActived.value = _isRunning = false;
        _bike?.StopOverrideVelocityY();
        _jetpack?.Hide();
    }

    private void StaticBus_BoosterLaunchPressed(EventBoosterLaunchPressed e)
    {
        _isHolding = true;
        _character?.isFallDetected.value = false;
    }

    private void StaticBus_BoosterLaunchUnpress(EventBoosterLaunchUnpress e)
    {
        _isHolding = false;
        _bike?.StopOverrideVelocityY();
    }

    private void OnGrounded(bool isGrounded)
    {
        if (isGrounded && !_isHolding)
            _character?.isFallDetected.value = true;
    }
}
