/*
 * Posts character events on the static bus and checks which riders respond, mostly with one player
 * and one or two bots side by side. An event posted with null addresses riders in general, while a
 * record that holds a rider addresses that one. Handlers run inside Post, so many checks follow it
 * directly; effects that take time, such as a gradual stop or the hide after a fall, need Host.Run
 * first. Roll gives riders motion to lose.
 */
namespace Game.Tests;

/// <summary>The bus events that every rider hears, and which of them act on which rider.</summary>
public sealed class CharacterEventTests : RiderTest
{
    /// <summary>
    /// Sets input, controller speed and body velocity together, because a stop has to clear all
    /// three and one left at zero would hide a miss. It runs no frame.
    /// </summary>
    private static void Roll(params Character[] riders)
    {
        foreach (var rider in riders)
        {
            rider.Input.JoystickVector = rider.Input.MoveVector = Vector3.UnitZ;
            rider.Controller().ForceSpeed(3f);
            rider.Body().Velocity = new Vector3(0, 0, 3);
        }
    }

    [IsolatedFact]
    public void A_hide_or_show_without_a_record_reaches_every_rider_and_one_with_a_rider_only_that_one()
    {
        var riders = new[]
        {
            FloatingRider(Vector3.Zero),
            FloatingRider(new Vector3(5, 0, 0), isPlayer: false),
            FloatingRider(new Vector3(10, 0, 0), isPlayer: false),
        };
        // Reads the riders afresh at each call, in array order with the player first.
        bool[] Shown() => [.. riders.Select(rider => rider.SceneObject.IsShown)];

        StaticBus<EventCharacterDeactive>.Post(null!);
        Assert.Equal([false, false, false], Shown());
        StaticBus<EventCharacterActive>.Post(null!);
        Assert.Equal([true, true, true], Shown());
        StaticBus<EventCharacterDeactive>.Post(new EventCharacterDeactive(riders[1]));
        Assert.Equal([true, false, true], Shown());
        // The player is hidden and the first bot shown before the next check, so a post that
        // reached the wrong rider would change the expected pattern.
        StaticBus<EventCharacterDeactive>.Post(new EventCharacterDeactive(riders[0]));
        StaticBus<EventCharacterActive>.Post(new EventCharacterActive(riders[1]));
        Assert.Equal([false, true, true], Shown());
    }

    [IsolatedFact]
    public void A_stop_reaches_every_rider_and_a_stop_over_time_slows_every_bike_to_a_halt_facing_the_given_way()
    {
        var (player, bot) = (
            FloatingRider(Vector3.Zero),
            FloatingRider(new Vector3(5, 0, 0), isPlayer: false)
        );
        Roll(player, bot);
        StaticBus<EventCharacterStop>.Post(null!);
        foreach (var rider in new[] { player, bot })
        {
            Assert.Equal((Vector3.Zero, Vector3.Zero), (rider.Input.JoystickVector, rider.Input.MoveVector));
            Assert.Equal(0f, rider.Controller().CurrentSpeed());
            Assert.Equal(Vector3.Zero, rider.Body().Velocity);
        }

        Roll(player, bot);
        StaticBus<EventLockControl>.Post(null!); // the race ends this way: the bikes coast to a halt
        StaticBus<EventCharacterStopIn>.Post(new EventCharacterStopIn(Vector3.UnitX, 0.5f));
        // Just under half of the 0.5 s: the speed must have left 3 but not yet reached 0. The
        // input is still forward, so the slowing does not come from cleared input.
        Host.Run(0.24f);
        foreach (var rider in new[] { player, bot })
        {
            Assert.InRange(rider.Body().Velocity.Z, 0.5f, 2.9f);
            Assert.Equal(Vector3.UnitZ, rider.Input.MoveVector);
        }
        // Brings the total to 0.54 s, just past the stop time.
        Host.Run(0.3f);
        foreach (var rider in new[] { player, bot })
        {
            Assert.Equal(0f, rider.Body().Velocity.XZ().Length(), 3);
            // Zero yaw faces +Z, so the requested +X is a yaw of 90 degrees.
            Assert.Equal(90f, rider.Transform.Angles.Y, 2);
        }
    }

    [IsolatedFact]
    public void A_control_lock_holds_every_bike_and_the_players_input_until_the_unlock()
    {
        Floor();
        NewObject("Input").Add<InputController>();
        var (player, bot) = (Rider(), Rider(new Vector3(5, 0, 0), isPlayer: false));
        Host.Run(0.2f);

        StaticBus<EventLockControl>.Post(null!);
        Roll(player, bot);
        // Roll also set the body moving. With that velocity cleared, only input and controller
        // speed could drive the bikes, and the lock has to hold both back.
        player.Body().Velocity = bot.Body().Velocity = Vector3.Zero;
        Host.Run(0.2f);
        Assert.False(InputController.IsEnabled);
        Assert.Equal((0f, 0f), (player.Body().Velocity.Z, bot.Body().Velocity.Z));

        StaticBus<EventUnlockControl>.Post(null!);
        // The bot's input is set by hand because the keys feed the player alone; no key is down,
        // so only the bot's speed is checked after the unlock.
        bot.Input.JoystickVector = bot.Input.MoveVector = Vector3.UnitZ;
        Host.Run(0.2f);
        Assert.True(InputController.IsEnabled);
        Assert.True(bot.Body().Velocity.Z > 2.5f, $"The bot rides at {bot.Body().Velocity.Z} m/s.");
    }

    [IsolatedFact]
    public void A_jump_request_reaches_only_the_player_even_disabled_and_a_dead_rider_does_not_jump()
    {
        var player = FloatingRider(Vector3.Zero);
        var bot = FloatingRider(new Vector3(5, 0, 0), isPlayer: false);
        // The player is switched off before the request, to show that the event still gets through
        // to its jump.
        player.SetEnabled(false);

        StaticBus<EventCharacterJumpRequest>.Post(null!);
        Assert.Equal((true, false), (player.Jump().IsJumpPressed, bot.Jump().IsJumpPressed));

        bot.State = CharacterState.Death;
        bot.Input.JumpPressed();
        Assert.False(bot.Jump().IsJumpPressed);
    }

    [IsolatedFact]
    public void A_forced_placement_puts_only_its_rider_there_facing_the_flat_way_and_stops_its_bike()
    {
        var (placed, other) = (
            FloatingRider(Vector3.Zero),
            FloatingRider(new Vector3(5, 0, 0), isPlayer: false)
        );
        Roll(placed, other);

        StaticBus<EventCharacterForceTransform>.Post(
            new EventCharacterForceTransform(placed, new Vector3(1, 2, 3), new Vector3(1, 5, 1))
        );

        Check.Near(new Vector3(1, 2, 3), placed.Transform.Position);
        // The direction (1, 5, 1) loses its height, and the remaining (1, 1) on X and Z is a yaw
        // of 45 degrees with no pitch.
        Check.Near(new Vector3(0, 45, 0), placed.Transform.Angles);
        Assert.Equal((0f, 3f), (placed.Controller().CurrentSpeed(), other.Controller().CurrentSpeed()));
        Check.Near(new Vector3(5, 0, 0), other.Transform.Position);
    }

    [IsolatedFact]
    public void A_fall_takes_its_rider_off_what_carries_it_locks_its_bike_and_hides_it_three_seconds_later()
    {
        var carrier = NewObject("Carrier");
        var fallen = FloatingRider(Vector3.Zero);
        var other = FloatingRider(new Vector3(5, 0, 0), isPlayer: false);
        fallen.Transform.SetParent(carrier.Transform);

        StaticBus<EventCharacterFall>.Post(new EventCharacterFall(fallen));
        Assert.Null(fallen.Transform.Parent);
        Assert.Equal((true, false), (fallen.IsFallen, other.IsFallen));
        // Input and speed are given back after the fall while the body stands still. A bike that
        // could still ride would gain forward velocity during the run below.
        Roll(fallen);
        fallen.Body().Velocity = Vector3.Zero;
        // The checks at 2.9 s and 3.1 s enclose the three seconds before the hide.
        Host.Run(2.9f);
        Assert.True(fallen.SceneObject.IsShown);
        Assert.Equal(0f, fallen.Body().Velocity.Z); // its bike no longer rides

        Host.Run(0.2f);
        Assert.Equal((false, true), (fallen.SceneObject.IsShown, other.SceneObject.IsShown));
    }

    [IsolatedFact]
    public void A_checkpoint_reset_puts_every_rider_back_to_the_first_checkpoint()
    {
        var riders = new[]
        {
            FloatingRider(Vector3.Zero),
            FloatingRider(new Vector3(5, 0, 0), isPlayer: false),
        };
        // Two different non-zero values, so neither rider can pass by already being at the first
        // checkpoint.
        riders[0].Checkpoint.GetCheckpoint().value = 4;
        riders[1].Checkpoint.GetCheckpoint().value = 7;

        StaticBus<EventCharacterCheckpointReset>.Post(null!);

        Assert.Equal([0, 0], riders.Select(rider => rider.Checkpoint.GetCheckpoint().value));
    }

    [IsolatedTheory]
    [InlineData(MinigameType.ParkourNormal, true)]
    [InlineData(MinigameType.ParkourRace, false)] // the race shows no stun effect, but still buzzes
    public void A_wall_stun_shows_the_stun_effect_outside_the_race_and_tells_of_the_players_stun(
        MinigameType mode,
        bool isEffectShown
    )
    {
        // The mode is set before the riders spawn and the hit is reported.
        GameStatic.Minigame = new MinigameConfig { Type = mode };
        var stuns = 0;
        StaticBus<EventCharacterStun>.Subscribe(_ => stuns++);
        var player = TestRider.Spawn(addParts: AddStunEffect);
        var bot = TestRider.Spawn(new Vector3(5, 0, 0), isPlayer: false, addParts: AddStunEffect);

        foreach (var rider in new[] { player, bot })
        {
            var collider = rider.Bike!.GetCollider();
            // The handler is called directly, so no wall or physics step is needed. The bike's own
            // collider fills both collider arguments, and the last vector points back against a
            // bike that faces +Z.
            rider
                .Controller()
                .OnCollisionWall(new ContactPoint(collider, collider, Vector3.Zero, -Vector3.UnitZ));
            Assert.Equal(isEffectShown, rider._vfxStun!.IsShown);
        }
        // Two riders were hit but one event came, in the race too: the player's stun is told even
        // where no effect is shown.
        Assert.Equal(1, stuns);
    }

    private static void AddStunEffect(SceneObject rider)
    {
        var effect = rider.AddChild("Stun");
        // Hidden from the start, as a child that was already shown would pass the check without a
        // stun.
        effect.Hide();
        rider.Get<Character>()!._vfxStun = effect;
    }
}
