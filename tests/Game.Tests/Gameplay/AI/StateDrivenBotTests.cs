/*
 * Exercises a bot whose behaviour comes from exchangeable states, on an open floor. A test builds
 * the bot, creates a state, hooks its events and enters it through the bot's state machine; the
 * host's frames then run it, and the test reads steering, position and event counts. Destinations,
 * zones and targets are set before the state is entered. The arrival test needs no state, because
 * it calls the bot's two MoveTo overloads directly.
 */
namespace Game.Tests;

/// <summary>The state-driven bot kit on open ground: its two arrival tests, its move, chase and walk states and its jump.</summary>
public sealed class StateDrivenBotTests : RiderTest
{
    private StateDrivenAI Bot(Vector3 position, float scale = 1f)
    {
        _ = Host;
        var rider = TestRider
            .Template(addParts: parts => parts.Add(new StateDrivenAI()))
            .Instantiate(position, Quaternion.Identity);
        rider.Transform.LocalScale = new Vector3(scale);
        var bot = rider.Require<StateDrivenAI>();
        bot.Init();
        return bot;
    }

    private static void Enter<T>(StateDrivenAI bot, AIState label, T state)
        where T : IStateMachine
    {
        // The state is registered first so that the label has something behind it when it becomes
        // current.
        bot.StateMachine!.AddState(label, state);
        bot.StateMachine.CurrentState = label;
    }

    [IsolatedTheory]
    [InlineData(0.15f, 0f, 0f, true, true)]
    [InlineData(0.1f, 0.3f, 0f, false, true)] // the area test looks only at the ground
    [InlineData(0.3f, 0f, 0.3f, false, true)] // inside the 0.35 m square, whatever area is asked for
    [InlineData(0.4f, 0f, 0f, false, false)]
    [InlineData(0f, 0f, 3f, false, false)]
    public void Arrival_is_a_radius_in_three_dimensions_or_a_fixed_square_on_the_ground(
        float x,
        float y,
        float z,
        bool inRadius,
        bool inSquare
    )
    {
        Floor();
        var bot = Bot(Vector3.Zero);
        Host.Step();
        var destination = new Vector3(x, y, z);
        var input = bot.Character.Input;

        // A value no steering would give, so that clearing it on arrival shows.
        input.MoveVector = Vector3.One;
        // The point (0.1, 0.3, 0) is about 0.32 m away and outside the 0.2 m radius, though only
        // 0.1 m away on the ground.
        Assert.Equal(inRadius, bot.MoveTo(destination, 0.2f));
        Assert.Equal(inRadius, input.MoveVector == Vector3.Zero);

        // Set again because the first overload may have cleared it.
        input.MoveVector = Vector3.One;
        Assert.Equal(inSquare, bot.MoveTo(destination, new Vector3(0.01f)));
        if (inSquare)
            Assert.Equal(Vector3.Zero, input.MoveVector);
        else
        {
            // Short of the square, the bot steers with a unit vector along the ground, whatever
            // the distance.
            var flat = Vector3.Normalize(destination with { Y = 0f });
            Assert.True(Vector3.Distance(flat, input.MoveVector) < 1e-3f, $"Steered {input.MoveVector}.");
            Assert.Equal(0f, bot.Direction.Y);
        }
    }

    [IsolatedFact]
    public void A_bot_rides_to_its_move_destination_and_completes_there()
    {
        Floor();
        var bot = Bot(Vector3.Zero);
        // The point is about 8.9 m away, so the bot has to ride there and cannot complete at the
        // start.
        bot.MoveDestination = new Vector3(4f, 0f, 8f);
        var move = new AIStateMoveToPoint(bot, 1f);
        var completions = 0;
        move.OnComplete += () => completions++;
        Enter(bot, AIState.MoveToPoint, move);

        Assert.True(
            Host.RunUntil(() => completions > 0, maxSeconds: 10f),
            $"Stopped at {bot.Transform.Position}."
        );
        Assert.True(Vector3.Distance(bot.Transform.Position, bot.MoveDestination) <= 1f);
        bot.Stop();
        Assert.Equal(AIState.Stop, bot.CurrentState);
        // Compared with the count at the stop instead of 1: the state may have completed more than
        // once, but after Stop nothing may be added.
        var stoppedAt = completions;
        Host.Run(0.5f);
        Assert.Equal(stoppedAt, completions);
    }

    [IsolatedFact]
    public void The_player_chase_waits_while_the_bike_is_pushed_and_tells_when_the_player_has_fallen()
    {
        Floor();
        var player = Rider(new Vector3(6f, 0f, 6f));
        var bot = Bot(Vector3.Zero);
        var chase = new AIStateChasePlayer(bot);
        var nobody = 0;
        chase.OnNobody += () => nobody++;
        Host.Step();

        // Pushed before the state is entered, so the chase's first frame already finds the bike
        // under an impulse and must leave the steering at zero.
        bot.Character.Controller().AddForceImpulse(new Vector3(0f, 0f, 5f));
        Enter(bot, AIState.ChasePlayer, chase);
        Host.Step();
        Assert.Equal(Vector3.Zero, bot.Character.Input.MoveVector);

        // Ending the push is all that changes; the same state must steer on the next frame.
        bot.Character.Controller().Stop();
        Host.Step();
        var toPlayer = Vector3.Normalize(
            (player.Transform.Position - bot.Transform.Position) with
            {
                Y = 0f,
            }
        );
        // The tolerance leaves room for the bot's movement during the frame, as the positions are
        // read after it.
        Assert.True(Vector3.Distance(toPlayer, bot.Character.Input.MoveVector) < 0.05f);
        Assert.Equal(0, nobody);

        player.IsFallen = true;
        Host.Step();
        Assert.Equal(1, nobody);
    }

    [IsolatedFact]
    public void The_chase_of_others_takes_the_first_one_standing_and_tells_when_none_is_left()
    {
        Floor();
        // Both riders are equally far from the bot, so list order decides, and they stand on
        // opposite sides, so the sign of the steering's X tells which one is chased.
        var first = Rider(new Vector3(-6f, 0f, 6f), isPlayer: false);
        var second = Rider(new Vector3(6f, 0f, 6f), isPlayer: false);
        var bot = Bot(Vector3.Zero);
        var chase = new AIStateChaseOtherUntilFall(bot);
        var nobody = 0;
        chase.OnNobody += () => nobody++;
        chase.SetOthers([first, second]);
        Enter(bot, AIState.ChaseOtherUntilFall, chase);
        Assert.Equal(first, chase.Target);

        Host.Step();
        Assert.True(bot.Character.Input.MoveVector.X < 0f, "Not steering to the first rider.");

        first.IsFallen = true;
        Host.Step();
        Assert.Equal(second, chase.Target);
        Assert.True(bot.Character.Input.MoveVector.X > 0f, "Not steering to the second rider.");

        // Hiding a rider must rule it out just as a fall does, which leaves nobody.
        second.SceneObject.Hide();
        Host.Step();
        Assert.Null(chase.Target);
        Assert.Equal(1, nobody);
    }

    [IsolatedFact]
    public void Walking_around_picks_points_inside_the_zone_and_a_new_one_on_arrival()
    {
        Floor();
        var bot = Bot(Vector3.Zero);
        // The second vector is the full size, so the zone covers x 8 to 12 and z 7 to 13 at height
        // 0.
        var zone = new Bounds(new Vector3(10f, 0f, 10f), new Vector3(4f, 0f, 6f));
        var walk = new AIStateWalkAround(bot);
        walk.SetZone(zone);
        Enter(bot, AIState.WalkAround, walk);
        var seen = new List<Vector3>();
        for (var i = 0; i < 5; i++)
        {
            var point = walk.Destination;
            seen.Add(point);
            Assert.InRange(point.X, 8f, 12f);
            Assert.Equal(0f, point.Y);
            Assert.InRange(point.Z, 7f, 13f);
            // Putting the bot about 0.14 m from its point counts as arrival without a ride, so one
            // frame is enough to draw the next point.
            bot.Transform.Position = point + new Vector3(0.1f, 0f, 0.1f);
            Host.Step();
            Assert.NotEqual(point, walk.Destination);
        }
        // Catches a walk that goes back and forth between the same few points.
        Assert.Equal(5, seen.Distinct().Count());
    }

    [IsolatedTheory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void A_jump_turns_to_its_point_flies_an_arc_as_high_as_the_bikes_jump_and_completes_after_its_delay(
        float scale
    )
    {
        Floor();
        var bot = Bot(Vector3.Zero, scale);
        Host.Step();
        // Equal x and z put the point at a yaw of 45 degrees, which the bot must face before it
        // takes off.
        bot.JumpDestination = new Vector3(6f, 0f, 6f);
        // One second of flight and a delay of 0.5 s put completion about 1.5 s after take-off.
        var jump = new AIStateJumpToPoint(bot, new Vector2(0.5f, 0.5f), jumpDuration: 1f);
        double? completedAt = null;
        jump.OnComplete += () => completedAt = Host.Clock;
        Enter(bot, AIState.JumpToPoint, jump);

        Assert.True(Host.RunUntil(() => jump.IsJumping, maxSeconds: 2f));
        Assert.InRange(bot.Transform.Angles.Y, 44.8f, 45.2f);
        // Times are counted from take-off, so the time spent turning does not blur them.
        var takeOff = Host.Clock;
        var (peak, peakAt) = (0f, 0d);
        Host.RunUntil(
            () =>
            {
                // Only a higher position replaces the peak, so the stored time is when the top was
                // first reached.
                if (bot.Transform.Position.Y > peak)
                    (peak, peakAt) = (bot.Transform.Position.Y, Host.Clock - takeOff);
                return completedAt is not null;
            },
            maxSeconds: 3f
        );
        // The arc grows with the rider: at scale 1.5 it must rise to one and a half times the
        // configured height.
        var height = bot.Character.Bike!.Config().jumpHeight * scale;
        Assert.InRange(peak, height - 0.05f, height + 0.01f);
        // The top belongs halfway through the one-second flight.
        Assert.InRange(peakAt, 0.45, 0.55);
        Assert.NotNull(completedAt);
        Assert.InRange(completedAt.Value - takeOff, 1.45, 1.6);
        Assert.True(FlatDistance(bot.Transform.Position, bot.JumpDestination) < 0.1f);
        Assert.True(bot.Character.Body().UsesGravity);
    }

    [IsolatedFact]
    public void Leaving_the_jump_mid_flight_ends_it_without_completing_and_gives_the_bike_its_gravity_back()
    {
        Floor();
        var bot = Bot(Vector3.Zero);
        Host.Step();
        bot.JumpDestination = new Vector3(0f, 0f, 8f);
        var jump = new AIStateJumpToPoint(bot, new Vector2(0f, 0f), jumpDuration: 2f);
        var completions = 0;
        jump.OnComplete += () => completions++;
        Enter(bot, AIState.JumpToPoint, jump);
        // A quarter of the two-second jump, so the bot is left in the air.
        Host.Run(0.5f);
        Assert.True(jump.IsJumping);

        bot.Stop();
        var leftAt = bot.Transform.Position;
        // Checked before another frame runs, so leaving the state must itself restore gravity;
        // without it the bot would not come down.
        Assert.True(bot.Character.Body().UsesGravity);
        // Longer than the rest of the jump would have taken, so a late completion or a flight
        // carried on would show.
        Host.Run(3f);
        Assert.Equal(0, completions);
        Assert.True(bot.Transform.Position.Z < leftAt.Z + 0.5f, $"Flew on to {bot.Transform.Position}.");
        Assert.True(bot.Transform.Position.Y < 0.1f, "Still in the air.");
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
}
