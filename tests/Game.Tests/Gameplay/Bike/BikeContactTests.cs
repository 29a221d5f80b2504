/*
 * Places riders, floors, boxes and checkpoints by hand and reads the outcome from the bike
 * controller's ground flags, speed and external force. Most tests move a rider and step the
 * engine, so that the contacts arise from physics; the wall and push tests call the controller
 * directly and check the result before a frame runs. IsGrounded tells of the ground now, while
 * IsJumpable outlasts it by CoyoteTime, so the two are checked separately. Checkpoint and
 * AddRayDetector build the parts that single tests need.
 */
using Game.Bike;

namespace Game.Tests;

/// <summary>What the bike touches: ground under its trigger, walls, other bikes, and the deaths and placements of its rider.</summary>
public sealed class BikeContactTests : RiderTest
{
    private const float CoyoteTime = 0.15f; // seconds, the default

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_ground_keeps_the_bike_jumpable_for_the_coyote_time_also_after_a_stop_forgot_the_contacts(
        bool stopFirst
    )
    {
        Floor();
        var rider = Rider();
        Host.Run(0.2f);
        var bike = rider.Controller();
        Assert.True(bike.IsGrounded.value && bike.IsJumpable.value && bike.IsCollideAnyThing());
        if (stopFirst)
        {
            // With the contact list emptied, leaving the floor must still be noticed, or the bike
            // would stay grounded in the air.
            bike.Stop();
            Assert.True(
                bike.IsGrounded.value && !bike.IsCollideAnyThing(),
                "A stop forgets the contacts only."
            );
        }
        var grounded = new List<bool>();
        bike.OnGrounded += grounded.Add;

        rider.Transform.Position = new Vector3(0, 3, 0);
        Host.Step();
        Assert.Equal([false], grounded);
        Assert.True(!bike.IsGrounded.value && bike.IsJumpable.value);
        // Together with the step above this ends just short of 0.15 s; the three steps after it
        // pass the limit.
        Host.Run(CoyoteTime - 2 * Step);
        Assert.True(bike.IsJumpable.value, "Still within the coyote time.");
        Host.Run(3 * Step);
        Assert.False(bike.IsJumpable.value);
    }

    [IsolatedFact]
    public void Touching_ground_again_within_the_coyote_time_cancels_it()
    {
        Floor();
        var rider = Rider();
        Host.Run(0.2f);
        rider.Transform.Position = new Vector3(0, 3, 0);
        // 0.06 s is well within the 0.15 s, so the timer is still running when the bike returns.
        Host.Run(0.06f);

        rider.Transform.Position = Vector3.Zero;
        rider.Body().Velocity = Vector3.Zero;
        // Longer than the coyote time, so a timer left running would have cleared IsJumpable by
        // the end.
        Host.Run(0.5f);

        var bike = rider.Controller();
        Assert.True(
            bike.IsGrounded.value && bike.IsJumpable.value,
            "Standing again, and jumpable past the old timer."
        );
    }

    [IsolatedTheory]
    [InlineData("", true)] // a fan, a speed boost, a pickup or a falling area
    [InlineData(GameConstant.TagCheckpoint, false)]
    public void A_volume_or_a_checkpoint_box_in_mid_air_does_not_make_the_bike_jumpable(
        string tag,
        bool isTrigger
    )
    {
        var rider = FloatingRider(new Vector3(0, 10, 0));
        Host.Run(0.2f);
        var bike = rider.Controller();
        Assert.False(bike.IsJumpable.value);

        // The box is centred on the rider, so the bike is well inside it. Only the tag or the
        // trigger flag can keep it from counting as ground.
        Box(rider.Transform.Position, new Vector3(4, 4, 4), tag, isTrigger);
        Host.Run(0.2f);

        Assert.False(bike.IsGrounded.value || bike.IsJumpable.value || bike.IsCollideAnyThing());
    }

    [IsolatedFact]
    public void An_active_ray_detector_drives_the_ground_state_in_place_of_the_trigger()
    {
        var rider = TestRider.Spawn(addParts: AddRayDetector);
        rider.Body().UsesGravity = false;
        rider.Transform.Position = new Vector3(0, 5, 0);
        Floor();
        var bike = rider.Controller();
        // The ray starts 0.2 m above the rider's position and is 2 m long, so from a height of 5 m
        // it ends at 3.2 m, far above the floor.
        Host.Run(0.5f);
        Assert.False(bike.IsGrounded.value || bike.IsJumpable.value);

        // Floor under the ray but out of the trigger's reach: the ray is what counts.
        rider.Transform.Position = new Vector3(0, 1, 0);
        Host.Step(2);
        Assert.True(bike.IsGrounded.value && bike.IsJumpable.value);
        Assert.False(bike.IsCollideAnyThing());

        rider.Transform.Position = new Vector3(0, 5, 0);
        Host.Step(2);
        Assert.True(!bike.IsGrounded.value && bike.IsJumpable.value);
        Host.Run(CoyoteTime + 2 * Step);
        Assert.False(bike.IsJumpable.value);
    }

    /// <summary>
    /// The value is the cosine of the angle between the bike's forward direction and the line
    /// straight into the wall: 1 is head-on, near 0 is sliding along it. At 0.5 the normal is about
    /// (0.87, 0, -0.5) and the bike rolls on at 3 m/s; from 0.85 up and from 0.1 down it stops.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.05f, true)]
    [InlineData(0.1f, true)] // both bounds stop
    [InlineData(0.5f, false)]
    [InlineData(0.85f, true)]
    [InlineData(1f, true)]
    public void A_wall_stops_the_bike_with_a_stun_unless_it_is_met_at_a_glancing_middle_angle(
        float alongForward,
        bool stops
    )
    {
        var rider = Rider(new Vector3(0, 5, 0));
        var bike = rider.Controller();
        bike.ForceSpeed(3f);
        rider.Body().Velocity = new Vector3(0, -1, 3);
        var stuns = new List<bool>();
        rider.EventStop += stuns.Add;
        // The x part is chosen to give the normal a length of 1, whatever the share along z.
        var normal = new Vector3(MathF.Sqrt(1 - alongForward * alongForward), 0, -alongForward);
        var collider = rider.Bike!.GetCollider();

        bike.OnCollisionWall(new ContactPoint(collider, collider, rider.Transform.Position, normal));

        Assert.Equal(stops ? 0f : 3f, bike.CurrentSpeed());
        // A stop clears the flat velocity only; the fall of 1 m/s goes on.
        Assert.Equal(stops ? new Vector3(0, -1, 0) : new Vector3(0, -1, 3), rider.Body().Velocity);
        Assert.Equal(stops ? [true] : [], stuns);
    }

    /// <summary>
    /// 4 and -6 add up to -2, giving a length of 2 along the second push. 8 and 8 make 16, which is
    /// cut to 10. A zero second push has no direction, so the 5 is dropped as well. No frame runs
    /// in between, so nothing decays.
    /// </summary>
    [IsolatedTheory]
    [InlineData(4f, -6f, -2f)] // opposite pushes: along the second, as long as their sum
    [InlineData(8f, 8f, 10f)] // a sum past the largest push is cut to it
    [InlineData(5f, 0f, 0f)] // a push of nothing clears it
    public void A_push_takes_the_newest_direction_and_the_length_of_the_sum(
        float first,
        float second,
        float result
    )
    {
        var bike = Rider().Controller();

        bike.AddForceImpulse(new Vector3(first, 0, 0));
        bike.AddForceImpulse(new Vector3(second, 0, 0));

        Check.Near(new Vector3(result, 0, 0), bike.ExternalForce);
    }

    [IsolatedFact]
    public void A_bike_that_runs_into_a_pushable_rider_pushes_it_away_and_a_tagged_box_without_a_bike_is_left_alone()
    {
        var pusher = FloatingRider(Vector3.Zero);
        var pushed = FloatingRider(new Vector3(0.5f, 0, 0), isPlayer: false);
        pushed.SceneObject.Tag = GameConstant.TagCollidePushed;
        // This box carries the same tag but has no bike to push, so the contact must pass without
        // an error and without a push back on the pusher.
        Box(new Vector3(0, 0.4f, -0.9f), new Vector3(2, 0.5f, 0.5f), GameConstant.TagCollidePushed);

        Host.Step();

        var push = pushed.Controller().ExternalForce;
        // The slowest push, straight from the pusher to the pushed, already decaying.
        Assert.InRange(push.Length(), 4f, 5.01f);
        Assert.True(push.X > 0.99f * push.Length(), $"Pushed along {push}.");
        Assert.Equal(Vector3.Zero, pusher.Controller().ExternalForce);
    }

    [IsolatedFact]
    public void A_death_stops_only_the_dead_riders_bike_and_aims_it_at_the_next_checkpoint()
    {
        Floor();
        var checkpoints = new[] { Checkpoint(Vector3.Zero), Checkpoint(new Vector3(10, 10, 0)) };
        GlobalWorldCheckpoint.Init(MinigameType.ParkourNormal, checkpoints);
        var dead = Rider();
        // With checkpoint 0 reached, the next one is the second in the array, to the right of the
        // rider at x = 10.
        dead.Checkpoint.GetCheckpoint().value = 0;
        var other = Rider(new Vector3(5, 0, 0), isPlayer: false);
        Host.Run(0.2f);
        foreach (var rider in new[] { dead, other })
        {
            rider.Input.JoystickVector = rider.Input.MoveVector = Vector3.UnitZ;
            rider.Controller().ForceSpeed(3f);
        }

        StaticBus<EventCharacterDeath>.Post(new EventCharacterDeath(dead, false, true, true));
        // Read before another frame runs, so the event itself must have stopped the bike; the
        // other rider gets the same event and keeps its 3 m/s.
        Assert.Equal((0f, 3f), (dead.Controller().CurrentSpeed(), other.Controller().CurrentSpeed()));
        Assert.Equal(Vector3.Zero, dead.Body().Velocity.XZ());

        // With no move vector it turns toward the stored aim: right, toward the next checkpoint.
        dead.Input.MoveVector = Vector3.Zero;
        // The joystick still points ahead, so the bike is steered and not released; only the
        // direction has to come from the stored aim.
        Host.Step();
        Assert.Equal(50f * Step, Maths.AngleDifference(0f, dead.Transform.Angles.Y), 2);
    }

    private Checkpoint Checkpoint(Vector3 position)
    {
        var checkpoint = NewObject("Checkpoint").Add<Checkpoint>();
        checkpoint.Transform.Position = position;
        return checkpoint;
    }

    /// <summary>
    /// The rider must already have its BikeController when this runs. The sensor is added while the
    /// initializer is evaluated, so it is on the object before the detection component that uses
    /// it. The mask leaves out the rider's own layer, or the ray could take the bike for ground.
    /// </summary>
    private static void AddRayDetector(SceneObject rider)
    {
        var detector = rider.AddChild("GroundDetector");
        detector.Add(
            new CharacterGroundDetection
            {
                _bikeController = rider.Get<BikeController>(),
                _sensor = detector.Add(
                    new RaySensor
                    {
                        Origin = new Vector3(0, 0.2f, 0),
                        Length = 2f,
                        Mask = LayerMask.All.Without(Layer.Named(TestRider.LayerName)),
                    }
                ),
            }
        );
    }
}
