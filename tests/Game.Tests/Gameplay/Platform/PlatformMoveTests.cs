/*
 * Checks how a moving platform measures its velocity, how it takes riders along and how it
 * foretells its pose. Carrying shows in two ways: the rider's transform is parented to the
 * platform, and the rider logs each time it is let go. Riders are teleported, dropped or driven
 * across the colliders, with steps in between so that contacts begin and end. The colliders are in
 * place before Validate is called on the platform.
 */
namespace Game.Tests;

public sealed class PlatformMoveTests : EngineTest
{
    [IsolatedFact]
    public void It_measures_its_motion_and_a_frame_without_time_keeps_the_last_measure()
    {
        var platform = NewObject("Ferry").Add<PlatformMove>();
        // This step gives the platform a first position to measure from.
        Host.Step();
        for (var frame = 0; frame < 3; frame++)
        {
            platform.Transform.Position += new Vector3(0.1f, 0, 0);
            Host.Step();
        }
        // 0.1 m a frame at 60 frames a second is 6 m/s.
        Check.Near(new Vector3(6, 0, 0), platform.Velocity, 0.01f);
        Assert.Equal(6f, platform.Speed, 2);
        Check.Near(Vector3.Right, platform.Direction);

        // A frame of zero length cannot be divided by, so the last velocity is kept.
        Time.Scale = 0f;
        platform.Transform.Position += new Vector3(0, 0.1f, 0);
        Host.Step();
        Check.Near(new Vector3(6, 0, 0), platform.Velocity, 0.01f);

        Time.Scale = 1f;
        Host.Step();
        // The 0.1 m rise during the frozen frame is not made up for later: it counts as the old
        // position already, and the next frame measures no motion. With no velocity the direction
        // is zero as well, not an invalid unit vector.
        Assert.Equal(Vector3.Zero, platform.Velocity);
        Assert.Equal(Vector3.Zero, platform.Direction);
    }

    [IsolatedFact]
    public void A_rider_that_came_in_through_a_trigger_stays_carried_until_a_solid_contact_ends()
    {
        var platform = NewObject("Ferry");
        platform.Add(new BoxCollider { Size = new Vector3(4, 1, 4), Center = new Vector3(0, -0.5f, 0) });
        platform.Add(new Rigidbody { IsKinematic = true });
        var deck = platform.AddChild("Deck", new Vector3(0, 1.5f, 0));
        deck.Add(new BoxCollider { Size = new Vector3(4, 3, 4), IsTrigger = true });
        platform.Add<PlatformMove>().Validate();
        var rider = PlatformRider.Spawn(new Vector3(0, 12, 0), usesGravity: false);
        Host.Step();

        // At y = 2 the rider is inside the deck's trigger, which spans 0 to 3, and clear of the
        // solid top at 0.
        rider.Teleport(new Vector3(0, 2, 0));
        Host.Step(2);
        Assert.Same(platform.Transform, rider.Transform.Parent);

        // Leaving the trigger does not let the rider go, even well above the platform.
        rider.Teleport(new Vector3(0, 8, 0));
        Host.Step(2);
        Assert.Same(platform.Transform, rider.Transform.Parent);

        // Now the rider falls back through the trigger and comes to rest on the solid box. Only
        // the end of that contact, by the next teleport, lets it go.
        rider.Body.UsesGravity = true;
        Host.Run(1.5f);
        Assert.Same(platform.Transform, rider.Transform.Parent);
        Assert.Equal(0, rider.Count("let go"));

        rider.Teleport(new Vector3(0, 8, 0));
        Host.Step(2);
        Assert.Null(rider.Transform.Parent);
        Assert.Equal(1, rider.Count("let go"));
    }

    [IsolatedFact]
    public void A_rider_crossing_from_one_collider_of_a_platform_to_the_next_stays_carried()
    {
        var platform = NewObject("Raft");
        platform.Add(new Rigidbody { IsKinematic = true });
        // The two boxes meet at x = 0. Crossing there ends one contact and starts another, and the
        // parent is checked in every frame so that a short release would show.
        foreach (var x in new[] { -1f, 1f })
        {
            platform
                .AddChild(x < 0 ? "Left" : "Right", new Vector3(x, -0.5f, 0))
                .Add(new BoxCollider { Size = new Vector3(2, 1, 4) });
        }
        platform.Add<PlatformMove>().Validate();
        var rider = PlatformRider.Spawn(new Vector3(-1, 0.5f, 0));
        Host.Run(0.5f);
        Assert.Same(platform.Transform, rider.Transform.Parent);

        rider.Drive = new Vector3(2, 0, 0);
        var frames = 0;
        // At 2 m/s the 2.2 m take about 66 frames. The limit of 120 keeps a stuck rider from
        // looping forever, and the check after the loop tells the two endings apart.
        while (rider.Transform.Position.X < 1.2f && frames++ < 120)
        {
            Host.Step();
            Assert.Same(platform.Transform, rider.Transform.Parent);
        }

        Assert.True(rider.Transform.Position.X >= 1.2f, "The rider never got across.");
        Assert.Equal(0, rider.Count("let go"));
    }

    [IsolatedFact]
    public void Its_coming_pose_is_reported_and_the_platform_stays_where_it_is()
    {
        var platform = NewObject("Lift");
        platform.Add(
            new AnimationSequence
            {
                _steps =
                [
                    new AnimationSequenceStepTransformMove { _value = new Vector3(4, 0, 0), _duration = 2 },
                ],
                _actionOnEnable = AnimationSequence.ActionOnEnable.Restart,
            }
        );
        var move = platform.Add<PlatformMove>();
        Host.Step();
        // Taken after the step, because the sequence has started by then and the reported pose is
        // ahead of the current one.
        var before = platform.Transform.Position;

        move.UpdateMovement(out var position, out var rotation, 0.5f);

        // 4 m in 2 s is 2 m/s, so half a second ahead is 1 m further.
        Check.Near(before + new Vector3(1, 0, 0), position, 0.01f);
        Assert.Equal(Quaternion.Identity, rotation);
        Assert.Equal(before, platform.Transform.Position);
    }
}
