/*
 * Calls the rider's platform handlers directly, so no collision has to be simulated, and reads the
 * result from its transform, body, stats and grounding report. Floating riders keep the ground out
 * of the way, and a bot is used where the player's own input or effects would get mixed in.
 * Carrying works by making the platform the rider's parent. A boost runs down with host time, and
 * only the player's posts effect events on the bus.
 */
namespace Game.Tests;

/// <summary>The rider's answers to the platforms, and its timed speed-up boost.</summary>
public sealed class CharacterPlatformTests : RiderTest
{
    [IsolatedFact]
    public void A_moving_platform_carries_the_rider_until_it_leaves_that_platform()
    {
        var rider = FloatingRider(new Vector3(1, 2, 3));
        var (platform, other) = (
            NewObject("Lift").Add<PlatformMove>(),
            NewObject("Other").Add<PlatformMove>()
        );
        platform.Transform.Position = new Vector3(0, 1, 0);

        rider.OnCollidePlatformMove(platform);
        // Taking a parent must not move the rider in the world. It stands 1 m above the platform's
        // origin, so lifting the platform from 1 to 3 takes it from 2 to 4.
        Assert.Equal(platform.Transform, rider.Transform.Parent);
        Check.Near(new Vector3(1, 2, 3), rider.Transform.Position);
        platform.Transform.Position = new Vector3(0, 3, 0);
        Check.Near(new Vector3(1, 4, 3), rider.Transform.Position);

        // Leaving another platform still drops the rider off, but the report keeps the platform it stands on.
        rider.OnExitPlatformMove(other);
        Assert.Null(rider.Transform.Parent);
        Assert.Same(platform, rider.GroundingReport.PlatformMove);
        rider.OnExitPlatformMove(platform);
        Assert.Null(rider.GroundingReport.PlatformMove);
        Check.Near(new Vector3(1, 4, 3), rider.Transform.Position);
    }

    [IsolatedFact]
    public void A_trampoline_holds_the_bike_while_on_it_and_launches_it_to_its_own_height_on_leaving()
    {
        var rider = FloatingRider(Vector3.Zero, isPlayer: false);
        var trampoline = NewObject("Trampoline").Add(new PlatformTrampoline());
        trampoline._config.JumpHeight = 2f;
        // With input and speed both set, the bike would ride off at once if the trampoline did not
        // hold it.
        rider.Input.JoystickVector = rider.Input.MoveVector = Vector3.UnitZ;
        rider.Controller().ForceSpeed(3f);

        rider.OnEnterTrampoline(trampoline);
        Host.Run(0.1f);
        Assert.Equal(Vector3.Zero, rider.Body().Velocity);

        rider.OnExitTrampoline(trampoline);
        // The launch speed for a height h is the square root of 2gh. With h = 2 and a gravity of
        // 9.81, for example, it is about 6.26 m/s.
        Assert.Equal(MathF.Sqrt(2f * MathF.Abs(Physics.Gravity.Y) * 2f), rider.Body().Velocity.Y, 3);
        Host.Step();
        Assert.True(rider.Body().Velocity.Z > 2.5f, "Free to ride again.");
    }

    [IsolatedFact]
    public void A_fan_pushes_the_bike_body_and_a_speed_boost_reads_the_ground_first_then_boosts()
    {
        var rider = FloatingRider(Vector3.Zero, isPlayer: false);
        rider.Body().Mass = 2f;
        rider.OnInFanArea(new Vector3(0, 6, 0));
        // The push of 6 is divided by the mass of 2 and changes the velocity at once, without a
        // physics step.
        Check.Near(new Vector3(0, 3, 0), rider.Body().Velocity);

        rider.OnEnterSpeedBoost(0.5f, 1f);
        // No frame has run since the spawn, so a centre hit can only be there if entering the
        // boost cast the rays itself.
        Assert.True(rider.GroundingReport.HitCenter.HasValue, "The rays were cast for the boost.");
        // The ratio is 1 plus the boost, so 0.5 gives one and a half times the speed.
        Assert.Equal((0.5f, 1.5f), (rider.Stats.SpeedUpBoost.value, rider.Stats.GetVelocityRatio()));
    }

    [IsolatedFact]
    public void A_boost_falls_to_nothing_over_its_time_and_a_new_one_restarts_from_its_own_value()
    {
        var (player, bot) = (
            FloatingRider(Vector3.Zero),
            FloatingRider(new Vector3(5, 0, 0), isPlayer: false)
        );
        var (starts, ends) = (0, 0);
        StaticBus<EventVfxSpeedUpStart>.Subscribe(_ => starts++);
        StaticBus<EventVfxSpeedUpEnd>.Subscribe(_ => ends++);
        var boost = player.Stats.SpeedUpBoost;

        player.Stats.AddSpeedUpBoost(1.5f, 1f);
        bot.Stats.AddSpeedUpBoost(1.5f, 1f);
        Host.Run(0.2f);
        // The fall is linear: 1.5 over 1 s has lost 0.3 after 0.2 s.
        Assert.Equal(1.2f, boost.value, 1);
        Assert.True(starts > 0 && ends == 0, "The player's effect starts while the boost is above 1.");

        player.Stats.AddSpeedUpBoost(0.8f, 2f);
        // The new boost replaces the 1.2 that was left, without adding to it or keeping the higher
        // one. It then loses 0.4 a second, which leaves 0.4 after 1 s and nothing after 2.
        Assert.Equal(0.8f, boost.value);
        Host.Run(1f);
        Assert.Equal(0.4f, boost.value, 1);
        Assert.True(ends > 0);
        Host.Run(1.1f);
        Assert.Equal(0f, boost.value);

        // The bot's boost gives no effect events: all of them came from the player's.
        var playerOnly = (starts, ends);
        bot.Stats.AddSpeedUpBoost(1.5f, 1f);
        // Runs past the whole second of the bot's boost, so that neither its start nor its end
        // could be missed.
        Host.Run(1.1f);
        Assert.Equal(playerOnly, (starts, ends));
    }

    [IsolatedFact]
    public void A_standable_platform_carries_the_player_and_hands_the_camera_over_and_back()
    {
        var player = FloatingRider(new Vector3(0, 1, 0));
        var platform = NewObject("Ledge").Transform;
        var other = NewObject("Other").Transform;
        var camera = new List<string>();
        StaticBus<EventCameraFreeControl>.Subscribe(_ => camera.Add("free"));
        StaticBus<EventCameraFollowControl>.Subscribe(_ => camera.Add("follow"));

        player.EnterStandablePlatform(platform);
        Assert.Equal(platform, player.Transform.Parent);
        player.ExitStandablePlatform(other);
        Assert.Equal(platform, player.Transform.Parent);
        player.ExitStandablePlatform(platform);
        Assert.Null(player.Transform.Parent);

        // Leaving the other platform also gives the camera back, though the rider keeps its
        // parent; hence two follows for one free.
        Assert.Equal(["free", "follow", "follow"], camera);
    }
}
