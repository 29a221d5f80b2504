/*
 * Checks how bodies and transforms stay in agreement when a parent, a component or the physics
 * moves one of them. A write to a transform must reach the body, while the pose that is drawn
 * between physics steps must not be taken for such a write. Tests alternate writes with host steps
 * and then compare the body's position with the transform's, which may trail it slightly. Spinner
 * supplies a rotation written during its object's update.
 */
namespace Engine.Tests;

public sealed class CarryTests : EngineTest
{
    /// <summary>
    /// Thirty frames take the parent 30 × 0.1 = 3 m along z or 30 × 3 = 90 degrees round, so the
    /// rider at (2, 0, 0) ends at (2, 0, 3) or a quarter turn about the origin.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_rides_along_with_a_parent_that_moves_or_turns(bool turns)
    {
        var platform = NewObject("platform");
        var rider = platform.AddChild("rider", new Vector3(2, 0, 0));
        rider.Add<SphereCollider>();
        var body = rider.Add(new Rigidbody { _usesGravity = false });

        for (var frame = 1; frame <= 30; frame++)
        {
            if (turns)
                platform.Transform.LocalAngles = new Vector3(0, frame * 3f, 0);
            else
                platform.Transform.LocalPosition = new Vector3(0, 0, frame * 0.1f);
            Host.Step();
        }

        var expected = turns ? Quaternion.FromEuler(0, 90, 0) * new Vector3(2, 0, 0) : new Vector3(2, 0, 3);
        Check.Near(expected, body.Position, 0.01f);
        Check.Near(expected, rider.Transform.Position, 0.01f);
        // Being carried must leave no speed in the body, or the rider would drift on once its
        // parent stops.
        Assert.Equal(0f, body.Velocity.Length(), 0.01f);
    }

    [IsolatedFact]
    public void A_body_is_carried_by_a_turning_parent_also_when_its_own_turn_is_written_with_it()
    {
        var platform = NewObject("platform");
        var rider = platform.AddChild("rider", new Vector3(2, 0, 0));
        rider.Add<SphereCollider>();
        var body = rider.Add(new Rigidbody { _usesGravity = false });

        for (var frame = 1; frame <= 30; frame++)
        {
            // A lean written between the same two steps as the parent's turn, as a bike writes one while a turning
            // platform carries it.
            platform.Transform.LocalAngles = new Vector3(0, frame * 3f, 0);
            // The sign alternates so that the rider's own rotation really changes in each frame.
            // Frame 30 is even, hence the final lean of 2 degrees; the expected position depends
            // on the platform alone.
            rider.Transform.LocalAngles = new Vector3(0, 0, frame % 2 == 0 ? 2f : -2f);
            Host.Step();
        }

        var expected = Quaternion.FromEuler(0, 90, 0) * new Vector3(2, 0, 0);
        Check.Near(expected, body.Position, 0.01f);
        Check.Near(expected, rider.Transform.Position, 0.01f);
        Assert.Equal(2f, Maths.AngleDifference(0f, rider.Transform.LocalAngles.Z), 0.01f);
    }

    [IsolatedFact]
    public void A_body_below_a_moving_body_keeps_to_its_own_motion()
    {
        // The child's body comes first, so that the parent's pose is written after the child's.
        Host.FrameRate = 50;
        var parent = NewObject("parent");
        var child = parent.AddChild("child", new Vector3(0, 0, 3));
        child.Add<SphereCollider>();
        var childBody = child.Add(new Rigidbody { _usesGravity = false });
        parent.Add<SphereCollider>();
        var parentBody = parent.Add(new Rigidbody { _usesGravity = false });
        parentBody.Velocity = new Vector3(2, 0, 0);
        childBody.Velocity = new Vector3(0, 1, 0);
        Host.Run(1f);

        // The child climbs its own 1 m and takes over none of the parent's 2 m along x. Its local
        // x must therefore have become about -2 to make up for the parent's movement.
        Check.Near(new Vector3(0, 1, 3), childBody.Position, 0.05f);
        // Drawn one step behind, at 1 m/s.
        Check.Near(childBody.Position, child.Transform.Position, 0.025f);
        Check.Near(new Vector3(2, 0, 0), parentBody.Position, 0.05f);
    }

    [IsolatedFact]
    public void Turning_a_drawn_body_in_every_frame_leaves_its_motion_alone()
    {
        Host.FrameRate = 144;
        var ball = NewObject("ball");
        ball.Add<SphereCollider>();
        var body = ball.Add(new Rigidbody { _usesGravity = false, _freeze = Freeze.Rotation });
        ball.Add<Spinner>();
        body.Velocity = new Vector3(0, 0, 6);
        Host.Run(1f);

        // The turn is written to a transform whose drawn position can trail the body. If that
        // position were written back along with the rotation, the body would be held back and end
        // short of 6 m.
        Assert.Equal(6f, body.Position.Z, 0.05f);
        // The last frame's turn reaches the body with the next step.
        Assert.Equal(ball.Transform.Angles.Y, body.Rotation.Angles.Y, 1.5f);
        // Rules out that the two angles agree merely because neither changed; one degree in each
        // of 144 frames should give about 144.
        Assert.InRange(body.Rotation.Angles.Y, 1f, 359f);
    }

    [IsolatedFact]
    public void Scenery_moves_with_its_parent_and_queries_see_it_at_once()
    {
        var parent = NewObject("parent");
        parent.AddChild("wall", new Vector3(0, 0, 5)).Add<BoxCollider>();
        Host.Step();

        parent.Transform.Position = new Vector3(10, 0, 0);

        // No step is run after the move, because the queries themselves must notice it. The old
        // place is empty, and at the new one the distance is 5 less half the box's depth, 4.5.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, out _, 20f));
        Assert.True(Physics.Raycast(new Vector3(10, 0, 0), Vector3.Forward, out var hit, 20f));
        Assert.Equal(4.5f, hit.Distance, 0.01f);
    }

    [IsolatedTheory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_body_is_drawn_moving_evenly_at_any_frame_rate_and_drawing_is_not_a_write(int frameRate)
    {
        Host.FrameRate = frameRate;
        var ball = NewObject("ball", new Transform { LocalPosition = new Vector3(0, 10, 0) });
        ball.Add<SphereCollider>();
        var body = ball.Add(new Rigidbody { _usesGravity = false });
        body.Velocity = new Vector3(0, 0, 6);
        var shown = new List<float>();
        for (var frame = 0; frame < frameRate; frame++)
        {
            Host.Step();
            shown.Add(ball.Transform.Position.Z);
        }

        // One second at 6 m/s, drawn at most one step behind, and the same way on in every frame.
        Assert.Equal(6f, body.Position.Z, 0.05f);
        Assert.InRange(body.Position.Z - shown[^1], 0f, 6f * Time.PhysicsStep + 1e-3f);
        // Frames before the drawn ball leaves 0 are skipped. From then on each frame must add 6 /
        // frameRate, such as 0.2 m at 30 frames per second or 0.1 m at 60.
        var first = shown.FindIndex(z => z > 0f);
        for (var i = first + 1; i < shown.Count; i++)
            Assert.Equal(6f / frameRate, shown[i] - shown[i - 1], 1e-3f);

        // A deliberate write, unlike drawing, must move the body. The upper limit allows for the
        // travel of one frame and one physics step at 6 m/s.
        ball.Transform.Position = new Vector3(0, 10, 100);
        Host.Step();
        Assert.InRange(body.Position.Z, 100f, 100f + 6f * (1f / frameRate + Time.PhysicsStep));
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Turns by one degree per frame, not per second, so the total depends on the frame rate.
        /// </summary>
        protected override void OnUpdate() => Transform.Turn(Vector3.Up, 1f);
    }
}
