/*
 * Alters the bike's physics in two independent ways. The falling and ground events switch a forced
 * velocity and the in-air turning settings on and off as a pair, while OnLateUpdate caps the
 * downward speed every frame without looking at that state. Both act on the same bike and do
 * nothing when it is missing.
 */
using Game.Bike;

namespace Game;

/// <summary>
/// On the player's rider: while it falls, its bike drifts at the falling speed and turns at the falling rate; falling
/// or not, it never falls faster than the mode's fall speed.
/// </summary>
public sealed class Dropper_CharacterBikeModifier : MonoCached
{
    [Content]
    internal BikeController? _bike;

    private Vector3 _velocity;

    protected override void OnCreate()
    {
        StaticBus<EventDropper_CharacterInFallingArea>.Subscribe(StaticBus_CharacterInFallingArea);
        StaticBus<EventDropper_CharacterInGroundArea>.Subscribe(StaticBus_CharacterInGroundArea);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventDropper_CharacterInFallingArea>.Unsubscribe(StaticBus_CharacterInFallingArea);
        StaticBus<EventDropper_CharacterInGroundArea>.Unsubscribe(StaticBus_CharacterInGroundArea);
    }

    protected override void OnLateUpdate()
    {
        if (!_bike.Exists())
            return;
        var body = _bike.rb;
        _velocity = body.Velocity;
        // Gravity serves here as a signed vertical velocity, not an acceleration. If it were -20,
        // a Y of -12 would pass untouched and -35 would become -20; X and Z keep their values.
        if (_velocity.Y >= FactoryDropper.Gravity)
            return;
        _velocity.Y = FactoryDropper.Gravity;
        body.Velocity = _velocity;
    }

    private void StaticBus_CharacterInFallingArea(EventDropper_CharacterInFallingArea e)
    {
        if (!_bike.Exists())
            return;
        _bike.IsForceVelocity.value = true;
        _bike.ForceVelocity.value = FactoryDropper.BikeForceVelocity;
        // Without a curve from the factory, the bike's own configured one is used.
        _bike.SetOnAirProperties(
            FactoryDropper.OnAirRotationSpeed,
            FactoryDropper.OnAirRotationCurve ?? _bike.Config().onAirRotationCurve
        );
    }

    private void StaticBus_CharacterInGroundArea(EventDropper_CharacterInGroundArea e)
    {
        if (!_bike.Exists())
            return;
        // Clearing the flag ends the forcing; ForceVelocity itself keeps its last value.
        _bike.IsForceVelocity.value = false;
        _bike.OnAirPropertiesBackDefault();
    }
}
