/*
 * Checks speed, heading and body velocity after single riding steps or longer runs. RollingRider
 * gives most tests the same start: on the floor, at 3 m/s, steered ahead. PhysicsStep returns the
 * riding step as a delegate, which a test calls to see the effect of one step by itself, while
 * Host.Run passes whole frames with physics and friction. The joystick decides whether the bike
 * drives or brakes, the move vector where it turns, so tests set them separately.
 */
using Game.Bike;

namespace Game.Tests;

/// <summary>The riding model's physics step with the code's default tuning: 3 m/s, 1 m/s² up, 3 m/s² down, 50°/s turns.</summary>
public sealed class BikeRidingTests : RiderTest
{
    private static readonly Vector3 s_ahead = Vector3.UnitZ;

    /// <summary>
    /// Leaves out the vertical part, which falls and overrides change independently of the riding
    /// speed.
    /// </summary>
    private static float FlatSpeed(Character rider) => rider.Body().Velocity.XZ().Length();

    /// <summary>A rider settled on the floor, rolling straight ahead at full speed.</summary>
    private Character RollingRider(bool isPlayer = true)
    {
        Floor();
        var rider = Rider(isPlayer: isPlayer);
        Host.Run(0.2f);
        Assert.True(rider.Controller().IsGrounded.value, "The bike stands on the floor.");
        // The controller's speed and the body's velocity are separate values; both are set so that
        // the first step starts from a consistent state.
        rider.Controller().ForceSpeed(3f);
        rider.Body().Velocity = new Vector3(0, 0, 3);
        rider.Input.JoystickVector = rider.Input.MoveVector = s_ahead;
        return rider;
    }

    [IsolatedFact]
    public void Holding_a_direction_reaches_full_speed_and_the_dead_zone_brakes_without_turning_even_toward_a_move_vector()
    {
        Floor();
        var rider = Rider();
        Host.Run(0.2f); // on the ground: a bike in the air starts at its least speed
        rider.Input.JoystickVector = rider.Input.MoveVector = s_ahead;

        Host.Run(1f);
        // 1 m/s² for 1 s from a standstill.
        Assert.InRange(rider.Controller().CurrentSpeed(), 0.95f, 1.05f);
        Host.Run(2.5f);
        // Full speed is due after 3 s of the 3.5 s; the last gain may overshoot it by up to one
        // step's worth.
        Assert.InRange(rider.Controller().CurrentSpeed(), 3f, 3f + 1f * Step);
        Assert.InRange(FlatSpeed(rider), 2.95f, 3.05f);

        // A stick barely off centre is released, whatever the move vector asks for.
        rider.Input.JoystickVector = new Vector3(0.09f, 0, -0.09f);
        rider.Input.MoveVector = Vector3.UnitX;
        Host.Run(0.5f);

        // Braking at 3 m/s² for 0.5 s takes 1.5 off the 3 m/s. Each stick axis was at 0.09, about
        // 0.13 in length, and still counted as released.
        Assert.InRange(rider.Controller().CurrentSpeed(), 1.4f, 1.6f);
        // Straight on, less what the floor's friction took within the last step.
        Check.Near(new Vector3(0, 0, rider.Controller().CurrentSpeed()), rider.Body().Velocity.XZ(), 0.1f);
        Assert.Equal(0f, Maths.AngleDifference(0f, rider.Transform.Angles.Y), 3);
    }

    /// <summary>
    /// A sharp turn brakes for one step, 3 - 0.06 = 2.94, and the body then rolls at 2.94 / 3 =
    /// 0.98 m/s: the bare ratio is used as the speed. Below the limit neither value changes.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.17192909f, 0.9851093f, 3f, 3f)] // 9.9 degrees: a gentle turn keeps full speed on the new heading
    [InlineData(0.17364818f, 0.9848077f, 2.94f, 0.98f)] // exactly 10 in floats: sharp, at the speeds' ratio in m/s
    [InlineData(1f, 0f, 2.94f, 0.98f)]
    public void A_turn_from_the_sharp_limit_on_rolls_at_the_ratio_of_the_speeds(
        float moveX,
        float moveZ,
        float speedAfter,
        float flatSpeedAfter
    )
    {
        var rider = RollingRider();
        rider.Input.MoveVector = new Vector3(moveX, 0, moveZ);

        rider.PhysicsStep()();

        // One step turns by the same amount in all three cases, since each target lies further
        // away than that.
        Assert.Equal(50f * Step, Maths.AngleDifference(0f, rider.Transform.Angles.Y), 3);
        Assert.Equal(speedAfter, rider.Controller().CurrentSpeed(), 3);
        Assert.Equal(flatSpeedAfter, FlatSpeed(rider), 3);
    }

    /// <summary>
    /// Atan2 gives 180 degrees for an x of 0 and -180 for an x of -0 when z is negative, so the
    /// sign of a zero could decide the side of the turn.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_target_straight_behind_turns_right_from_either_side(bool isFromTheLeft)
    {
        var rider = RollingRider();
        var behind = new Vector3(isFromTheLeft ? -0f : 0f, 0, -1);
        // Confirms that the negative zero got into the vector; an equality check could not,
        // because -0 equals 0.
        Assert.Equal(isFromTheLeft, float.IsNegative(behind.X));
        rider.Input.MoveVector = behind;

        rider.PhysicsStep()();

        Assert.Equal(50f * Step, Maths.AngleDifference(0f, rider.Transform.Angles.Y), 3);
    }

    [IsolatedFact]
    public void A_zero_move_vector_keeps_turning_toward_the_last_target()
    {
        var rider = RollingRider(isPlayer: false);
        rider.Input.MoveVector = Vector3.UnitX;
        rider.PhysicsStep()();
        rider.Input.MoveVector = Vector3.Zero;
        var step = rider.PhysicsStep();
        for (var i = 0; i < 9; i++)
            step();

        // One step with a target and nine without make ten full turns' worth, still short of the
        // target at 90 degrees.
        Assert.Equal(10 * 50f * Step, Maths.AngleDifference(0f, rider.Transform.Angles.Y), 2);
    }

    [IsolatedFact]
    public void A_speed_cap_cuts_the_speed_at_once_and_a_zero_cap_holds_the_bike_still_through_a_sharp_turn()
    {
        var rider = RollingRider(isPlayer: false);
        var bike = rider.Controller();

        bike.LockMaxSpeedPercent(50f);
        // Half of 3 m/s, and already in force before a step has run.
        Assert.Equal(1.5f, bike.CurrentSpeed());
        rider.PhysicsStep()();
        Assert.Equal(1.5f, FlatSpeed(rider), 3);

        // Held at zero the ratio of the speeds has no meaning; the bike must stop, not fly off at an undefined speed.
        bike.LockMaxSpeedPercent(0f);
        // Straight behind is a sharp turn, the case that uses the ratio of speeds; with both at
        // zero that would be 0 / 0, which is NaN.
        rider.Input.MoveVector = -s_ahead;
        rider.PhysicsStep()();
        Assert.True(
            float.IsFinite(rider.Body().Velocity.LengthSquared()),
            $"Velocity {rider.Body().Velocity}."
        );
        Assert.Equal(0f, FlatSpeed(rider));

        bike.UnlockMaxSpeed();
        rider.Input.MoveVector = s_ahead;
        // 1 s at 1 m/s² gives about 1 m/s, so the limit of 0.5 leaves room for the turn back. A
        // speed of NaN would fail the comparison too.
        Host.Run(1f);
        Assert.True(
            bike.CurrentSpeed() > 0.5f,
            $"Still at {bike.CurrentSpeed()} m/s after the cap was lifted."
        );
    }

    /// <summary>
    /// Locks are not counted: two locks and one unlock leave the bike free.
    /// </summary>
    [IsolatedTheory]
    [InlineData("control")]
    [InlineData("move")]
    public void A_locked_bike_is_held_until_one_unlock_whatever_the_number_of_locks(string what)
    {
        var rider = RollingRider(isPlayer: false);
        var bike = rider.Controller();
        Action lockIt = what == "control" ? bike.LockControl : bike.LockMove;
        Action unlockIt = what == "control" ? bike.UnlockControl : bike.UnlockMove;
        lockIt();
        lockIt();
        rider.Body().Velocity = new Vector3(1, 2, 3);

        rider.PhysicsStep()();
        // A control lock leaves the body alone; a move lock holds it in place but lets it rise and fall.
        Check.Near(what == "control" ? new Vector3(1, 2, 3) : new Vector3(0, 2, 0), rider.Body().Velocity);

        unlockIt();
        rider.PhysicsStep()();
        // One step could not regain 3 m/s from rest, so the controller must have kept its speed
        // through the lock.
        Assert.Equal(3f, FlatSpeed(rider), 3);
    }

    [IsolatedFact]
    public void A_second_vertical_override_keeps_the_first_value_until_the_override_stops()
    {
        var rider = RollingRider(isPlayer: false);
        var bike = rider.Controller();

        bike.OverrideVelocityY(5f);
        bike.OverrideVelocityY(9f);
        rider.PhysicsStep()();
        Assert.Equal(5f, rider.Body().Velocity.Y, 3);

        // Only after this is a new value accepted; without it the 9 would be ignored again.
        bike.StopOverrideVelocityY();
        bike.OverrideVelocityY(9f);
        rider.PhysicsStep()();
        Assert.Equal(9f, rider.Body().Velocity.Y, 3);
    }

    [IsolatedFact]
    public void The_riding_step_allocates_nothing_on_the_ground_in_the_air_or_braking()
    {
        var player = RollingRider();
        var bot = Rider(new Vector3(5, 0, 0), isPlayer: false);
        // Fetched before measuring, so that creating the delegates is not counted.
        var (playerStep, botStep) = (player.PhysicsStep(), bot.PhysicsStep());
        bot.Input.JoystickVector = bot.Input.MoveVector = Vector3.UnitX;
        var directions = new[] { s_ahead, Vector3.UnitX, -s_ahead, new Vector3(0.05f, 0, 0.05f) };
        var isGrounded = player.Controller().IsGrounded;

        Check.AllocatesNothing(() =>
        {
            // The direction changes every 25 steps and the ground every 50, so both repeat after
            // 100: ahead and right run on the ground, behind and the released stick in the air.
            // The 400 steps make four rounds.
            for (var i = 0; i < 400; i++)
            {
                player.Input.JoystickVector = player.Input.MoveVector = directions[
                    i / 25 % directions.Length
                ];
                isGrounded.value = i % 100 < 50;
                playerStep();
                botStep();
            }
        });
    }

    [IsolatedFact]
    public void A_whole_frame_of_a_player_turning_on_the_keys_and_a_bot_allocates_nothing()
    {
        // With a mode set, the ground rays are cast in each frame as well, so their cost is part
        // of the measurement.
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourNormal };
        Floor();
        NewObject("Input").Add<InputController>();
        var bot = Rider(new Vector3(5, 0, 0), isPlayer: false);
        Rider();
        Host.Run(0.2f);
        InputFeed.SetKey(Key.W, isDown: true);
        InputFeed.SetKey(Key.D, isDown: true);
        bot.Input.UpdateAIInput(Vector3.UnitX);
        // Lets buffers and first-time setup settle, so that only what recurs in each frame is
        // measured.
        Host.Run(1f);

        Check.AllocatesNothing(() => Host.Step(60));
    }
}
