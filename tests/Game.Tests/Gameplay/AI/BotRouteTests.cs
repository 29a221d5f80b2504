/*
 * Follows bots along waypoint graphs, from whole rides down to the exact geometry of passing a
 * node. Ride tests lay ground, link nodes and let the route component steer; geometry tests hold
 * the bot still with a kinematic body and ask the node or the bot directly. Others check waits,
 * one-node routes, and that a route and its bot do not give conflicting orders after a revive, a
 * second set-up or the route's removal.
 */
namespace Game.Tests;

/// <summary>How a bot walks the waypoint graph and when it counts a node as passed.</summary>
public sealed class BotRouteTests : BotTest
{
    [IsolatedFact]
    public void A_bot_rides_a_chain_of_nodes_round_a_corner_through_every_node_to_the_end()
    {
        Ground(-20f, 80f);
        var nodes = Route(
            new(0, 0, 0),
            new(0, 0, 10),
            new(0, 0, 20),
            new(0, 0, 30),
            new(10, 0, 36),
            new(20, 0, 36),
            new(30, 0, 36)
        );
        var bot = Bot<AI>(new Vector3(0, 0, -4));
        bot.SceneObject.Add<AIFollowWaypoint>();
        var nearest = new float[nodes.Length];
        // Starting from the largest float lets the first sample replace it.
        Array.Fill(nearest, float.MaxValue);
        var passedEnd = Host.RunUntil(
            () =>
            {
                // The condition also does the measuring: each time it is evaluated it lowers the
                // smallest flat distance seen for each node.
                for (var i = 0; i < nodes.Length; i++)
                    nearest[i] = MathF.Min(
                        nearest[i],
                        FlatDistance(bot.Transform.Position, nodes[i].Transform.Position)
                    );
                // The last node is at x 30, so the bot must have left the node before it behind
                // and ridden 1 m past the end.
                return bot.FollowWaypoint!.WaypointPrevious == nodes[^2] && bot.Transform.Position.X > 31f;
            },
            maxSeconds: 20f
        );
        Assert.True(
            passedEnd,
            $"Stopped at {bot.Transform.Position} heading for {bot.FollowWaypoint!.Waypoint}."
        );
        Assert.All(nearest, distance => Assert.True(distance < 1.5f, $"Passed a node {distance} m away."));
        // With no node to go on to, the last one stays the bot's waypoint after it is passed.
        Assert.Equal(nodes[^1], bot.Waypoint);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_a_wait_node_a_bot_brakes_and_waits_until_the_next_node_is_near_or_ten_seconds_pass(
        bool nextComesNear
    )
    {
        Ground(-20f, 60f);
        var start = Node(new Vector3(0, 0, 0));
        var wait = Node(new Vector3(0, 0, 6), AIWaypointType.WaitForDistance, radius: 3f);
        // Linked by hand because Route makes only normal nodes. At z 30 the ferry is far outside
        // the wait node's 3 m radius, so the wait cannot end early.
        var ferry = Node(new Vector3(0, 0, 30));
        (start._next, wait._next) = ([wait], [ferry]);
        NewObject("Waypoints").Add(new AIWaypointManager { _waypoints = [start, wait, ferry] });
        var bot = Bot<AI>(new Vector3(0, 0, -3));
        bot.SceneObject.Add<AIFollowWaypoint>();

        Assert.True(
            Host.RunUntil(() => bot.FollowWaypoint!.Waypoint == wait && bot.CurrentState == AI.State.Idle)
        );
        var waitedFrom = Host.Clock;
        // Half of the ten-second limit: long enough to show that the bot stays put, and it leaves
        // time for either ending.
        Host.Run(5f);
        Assert.Equal(AI.State.Idle, bot.CurrentState);
        Assert.True(
            FlatDistance(bot.Transform.Position, wait.Transform.Position) < 4f,
            $"Rolled on to {bot.Transform.Position} while waiting."
        );
        Assert.True(bot.Character.Bike!.CurrentSpeed() < 0.1f);

        if (nextComesNear)
            ferry.Transform.Position = new Vector3(0, 0, 9);
        Assert.True(Host.RunUntil(() => bot.CurrentState == AI.State.Chase, maxSeconds: 10f));
        var waited = Host.Clock - waitedFrom;
        // The near case must end almost as soon as the ferry moves, about 5 s in all; the other
        // has to use up the full ten seconds.
        if (nextComesNear)
            Assert.InRange(waited, 5.0, 5.1);
        else
            Assert.InRange(waited, 9.95, 10.1);

        // Coming from a wait node, the bot chases the node itself as it moves.
        ferry.Transform.Position = new Vector3(2, 0, 12);
        // No frame runs between the move and this check, so the destination must follow the node's
        // present position.
        Assert.Equal(ferry.Transform.Position, bot.Destination);
        Assert.True(Host.RunUntil(() => FlatDistance(bot.Transform.Position, ferry.Transform.Position) < 1f));
    }

    // A node at the origin whose next node lies 10 m ahead along z, and whose previous one 10 m behind.
    [IsolatedTheory]
    [InlineData("across the line to the next node, far to the side", 3f, 0f, 0.01f, true)]
    [InlineData("before that line and outside the rectangle", 3f, 0f, -0.01f, false)]
    [InlineData("before the line but inside the 1 m rectangle, at any height", 0.45f, 4f, -0.45f, true)]
    [InlineData("just outside the rectangle", 0.55f, 0f, -0.45f, false)]
    public void A_node_is_passed_once_the_bot_crosses_the_line_across_the_way_on_or_stands_in_its_rectangle(
        string where,
        float x,
        float y,
        float z,
        bool reached
    )
    {
        var (previous, node, next) = (Node(new(0, 0, -10)), Node(Vector3.Zero), Node(new(0, 0, 10)));
        // The way on runs along z, so the line to cross is z = 0 and the rectangle reaches 0.5 m
        // to each side: x 0.45 is inside, x 0.55 is not. At z 0.01 the bot is over the line, and 3
        // m to the side makes no difference.
        node.SetNext([next]);
        var bot = Bot<AI>(new Vector3(x, y, z));
        // There is no ground in this test; a kinematic body keeps the bot where it was put.
        bot.Character.Get<Rigidbody>()!.IsKinematic = true;
        bot.SceneObject.Add<AIFollowWaypoint>().SetFolow(node, previous);
        Assert.True(reached == node.IsReached(bot), where);
    }

    [IsolatedFact]
    public void An_end_node_is_passed_only_0_98_over_the_last_leg_s_length_beyond_it_and_a_first_node_at_once()
    {
        var (previous, end) = (Node(new(0, 0, -2)), Node(Vector3.Zero));
        // The leg is 2 m long, so the margin is 0.98 / 2 = 0.49 m; z 0.48 falls just short and z
        // 0.5 is beyond it.
        var bot = Bot<AI>(new Vector3(0.3f, 0, 0.48f));
        bot.Character.Get<Rigidbody>()!.IsKinematic = true;
        var follow = bot.SceneObject.Add<AIFollowWaypoint>();
        // The bot stays in the same place for both answers, so the missing previous node alone
        // makes the difference.
        follow.SetFolow(end, null);
        Assert.True(end.IsReached(bot), "A node with no previous one is passed at once.");
        follow.SetFolow(end, previous);
        Assert.False(end.IsReached(bot), "0.48 m past a 2 m leg is short of 0.49 m.");
        bot.Transform.Position = new Vector3(0.3f, 0, 0.5f);
        Assert.True(end.IsReached(bot));
    }

    [IsolatedFact]
    public void Arrival_is_a_square_of_0_35_m_on_the_ground_where_the_bot_lets_go_of_the_steering_but_not_the_throttle()
    {
        var bot = Bot<AI>(Vector3.Zero);
        bot.Character.Get<Rigidbody>()!.IsKinematic = true;
        Host.Step();
        var input = bot.Character.Input;
        Assert.False(bot.MoveTo(new Vector3(0.36f, 0, 0)));
        Assert.True(Vector3.Distance(input.MoveVector, Vector3.UnitX) < 1e-4f, $"Steers {input.MoveVector}.");
        // Kept so that the joystick can be compared after arrival, when only the move vector is to
        // be cleared.
        var steering = input.JoystickVector;
        // The point is about 0.48 m away on the ground, outside a 0.35 m circle but inside the
        // square, and its 7 m of height is ignored.
        Assert.True(bot.MoveTo(new Vector3(0.34f, 7f, 0.34f)));
        Assert.Equal((Vector3.Zero, steering), (input.MoveVector, input.JoystickVector));
    }

    [IsolatedFact]
    public void A_bot_re_seeded_by_its_mode_answers_a_revive_once_so_its_route_gives_the_last_order()
    {
        Ground(-20f, 60f);
        Route(new(0, 0, 0), new(0, 0, 10), new(0, 0, 20));
        var bot = Bot<AI>(new Vector3(0, 0, -3));
        bot.SceneObject.Add<AIFollowWaypoint>();
        Host.Step();
        // The bot was already initialised when it was built. If this second round subscribed it to
        // the revive again, its own answer could come after the route's and undo the chase.
        bot.Init(checkpointID: 0, isManuallyLoadPosition: true);
        bot.InitAI(isManuallyLoadPosition: true);

        bot.Character.RaiseDeath();
        Assert.Equal(AI.State.Stop, bot.CurrentState);
        bot.Character.RaiseRevive();
        Assert.Equal(AI.State.Chase, bot.CurrentState);
    }

    [IsolatedFact]
    public void A_destroyed_route_component_no_longer_answers_the_bot_or_its_revive()
    {
        Ground(-20f, 60f);
        Route(new(0, 0, 0), new(0, 0, 10), new(0, 0, 20));
        var bot = Bot<AI>(new Vector3(0, 0, -3));
        bot.SceneObject.Add<AIFollowWaypoint>().DestroyComponent();
        // The removal is given a frame to take effect before the bot is asked for its route.
        Host.Step();
        Assert.Null(bot.FollowWaypoint);

        // Chasing the spot it stands on makes the bot arrive at once, yet without a route nothing
        // changes its state.
        bot.Chase(bot.Transform.Position);
        Host.Step(10);
        Assert.Equal(AI.State.Chase, bot.CurrentState);
        bot.Character.RaiseRevive();
        Host.Run(2f);
        // A live route would have answered the revive with a chase, as in the test above.
        Assert.Equal(AI.State.Idle, bot.CurrentState);
    }

    [IsolatedFact]
    public void A_one_node_route_stops_the_bot_at_its_node_and_announces_it()
    {
        Ground(-20f, 20f);
        var announced = 0;
        StaticBus<EventAIFollowOneWaypointComplete>.Subscribe(_ => announced++);
        var bot = Bot<AI>(new Vector3(0, 0, -5));
        var target = Node(new Vector3(0, 0, 5));
        bot.SceneObject.Add<AIFollowOneWaypoint>().FollowWaypoint(target, Node(new Vector3(0, 0, -10)));
        Assert.True(Host.RunUntil(() => announced > 0));
        Assert.Equal(AI.State.Stop, bot.CurrentState);
        Assert.True(bot.Transform.Position.Z > 4f, $"Stopped at {bot.Transform.Position}.");
        // A further second shows that the arrival is not announced again on later frames.
        Host.Run(1f);
        Assert.Equal(1, announced);
    }

    [IsolatedFact]
    public void A_wait_that_ran_out_in_the_air_beside_its_target_completes_once_at_the_first_frame_on_the_ground()
    {
        Ground(-10f, 10f);
        var bot = Bot<AI>(new Vector3(0, 3f, 0));
        var body = bot.Character.Get<Rigidbody>()!;
        // Held 3 m up, the bot cannot touch the ground however long the wait lasts.
        body.IsKinematic = true;
        var completedAt = new List<double>();
        bot.OnIdleComplete += () => completedAt.Add(Host.Clock);
        bot.IdleWaitForDistance(Node(new Vector3(1f, 0, 0)).Transform, distance: 5f);
        // The target is about 3.2 m away, inside the 5 m asked for, and the ten seconds also run
        // out; only the missing ground holds the completion back.
        Host.Run(10.5f);
        Assert.Empty(completedAt);

        body.IsKinematic = false;
        // A fall of 3 m at 24 m/s² takes about half a second, well within the limit.
        Assert.True(Host.RunUntil(() => completedAt.Count > 0, maxSeconds: 2f));
        Assert.True(bot.Character.IsStableOnGround());
        // Two completions in one frame would share a clock time and fail here.
        Assert.Single(completedAt, at => at == completedAt[0]);
    }
}
