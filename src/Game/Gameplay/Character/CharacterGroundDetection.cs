using Game.Bike;

namespace Game;

/// <summary>A ray-based ground detector that, while active, drives the bike's ground state in place of its triggers.</summary>
public sealed class CharacterGroundDetection : Component
{
    [Content]
    internal BikeController? _bikeController;

    [Content]
    internal RaySensor? _sensor;

    protected override void OnUpdate()
    {
        if (!_bikeController.Exists() || !_sensor.Exists())
            return;
        var detected = _sensor.Cast();
        _bikeController.IsGrounded.value = detected;
        if (detected || _bikeController.IsJumpable.value)
            _bikeController.UpdateJumpState(detected);
    }
}
