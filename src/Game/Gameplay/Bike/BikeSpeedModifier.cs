/*
 * In a race, writes the enabled speed and jump overrides into the bike's config once at creation,
 * then caps its upward velocity each late update.
 */
namespace Game.Bike;

/// <summary>The race's overrides of the bike's speed, jump and rise.</summary>
public sealed class BikeSpeedModifier : Component
{
    [Content]
    internal BikeController? _controller;

    protected override void OnCreate()
    {
        if (!IsRace || !_controller.Exists())
            return;
        var config = _controller.Config();
        if (FactoryParkourRace.isOverrideBikeSpeed)
        {
            config.forwardSpeed = FactoryParkourRace.overrideBikeSpeed;
            _controller.UpdateMaxSpeed();
        }
        if (FactoryParkourRace.isOverrideJumpHeight)
            config.jumpHeight = FactoryParkourRace.overrideJumpHeight;
    }

    protected override void OnLateUpdate()
    {
        if (!IsRace || !_controller.Exists())
            return;
        var body = _controller.rb;
        var velocity = body.Velocity;
        // Only the rise is capped, and X and Z are kept: with a cap of 5, a Y of 8 becomes 5,
        // while a fall of -8 passes unchanged.
        if (velocity.Y > FactoryParkourRace.BikeMaxVelocityY)
            body.Velocity = velocity with { Y = FactoryParkourRace.BikeMaxVelocityY };
    }

    private static bool IsRace => GameStatic.Minigame?.Type == MinigameType.ParkourRace;
}
