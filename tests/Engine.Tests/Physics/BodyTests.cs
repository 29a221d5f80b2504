/*
 * Checks how rigid bodies and colliders behave in the running physics world: freezing, kinematic
 * motion, shapes made of child colliders, sleep, surface materials and overlap. Tests place
 * objects through helpers such as Ball, Block and Capsule, set velocities or move transforms, run
 * the host for a while and compare poses and speeds with what simple mechanics predicts. The two
 * Capsule helpers differ in their last argument: one takes a freeze setting, the other the axis
 * along which the capsule lies. Driver renews a velocity at physics steps, for the test that
 * presses a block against a wall.
 */
namespace Engine.Tests;

public sealed class BodyTests : EngineTest
{
    /// <summary>
    /// Both capsules get the same spin and the same push, applied 1 above the centre so that it
    /// tips as well as shoves. At 90 degrees per second, 0.5 s gives 45 degrees about the vertical,
    /// the middle of the range from 30 to 60. A dot product below 0.9 means a tilt of more than
    /// about 26 degrees.
    /// </summary>
    [IsolatedFact]
    public void A_body_frozen_upright_only_turns_about_the_vertical()
    {
        var free = Capsule("free", new Vector3(-3, 5, 0), Freeze.None);
        var upright = Capsule("upright", new Vector3(3, 5, 0), Freeze.Upright);
        foreach (var body in (Rigidbody[])[free, upright])
        {
            body.AngularVelocity = new Vector3(0, 90, 0);
            body.AddImpulseAtPoint(new Vector3(0, 0, 5), body.Position + new Vector3(0, 1, 0));
        }
        Host.Run(0.5f);

        Assert.True(Vector3.Dot(free.Transform.Up, Vector3.Up) < 0.9f, "The free capsule did not tip.");
        Check.Near(Vector3.Up, upright.Transform.Up, 1e-3f);
        Assert.InRange(upright.Transform.Angles.Y, 30f, 60f);
        Assert.True(upright.Velocity.Z > 1f);
    }

    /// <summary>
    /// Gravity of 2 drops the free ball by ½ × 2 × 1² = 1 in one second, while the pusher goes from
    /// x = -2 to 0 at 2 m/s without sinking. With radii of 0.5 it meets the pushed ball at x = -1,
    /// halfway through the run. The falling ball stands 10 away so that nothing touches it.
    /// </summary>
    [IsolatedFact]
    public void A_kinematic_body_ignores_gravity_and_pushes_dynamic_ones_aside()
    {
        Physics.Gravity = new Vector3(0, -2f, 0);
        var pusher = Ball(new Vector3(-2, 0, 0));
        pusher.IsKinematic = true;
        pusher.Velocity = new Vector3(2, 0, 0);
        var pushed = Ball(Vector3.Zero);
        var faller = Ball(new Vector3(10, 0, 0));
        Host.Run(1f);

        Assert.Equal(0f, pusher.Position.Y, 1e-3f);
        Assert.Equal(0f, pusher.Position.X, 0.05f);
        Assert.True(pushed.Position.X > 0.5f);
        Assert.Equal(-1f, faller.Position.Y, 0.1f);
    }

    [IsolatedFact]
    public void A_scene_change_takes_every_body_and_collider_out_of_the_world()
    {
        Launch(
            new Scene(
                "Course",
                root => root.AddChild("ball").Add<SphereCollider>().SceneObject.Add<Rigidbody>()
            ),
            EmptyScene("Home")
        );
        Host.Step(3);
        // Kept from before the scene change, so that the final count looks at the very world in
        // which the ball lived.
        var world = PhysicsSystem.World;
        Assert.True(world.RigidBodies.Count >= 1);

        Scenes.Load("Home");
        Host.Step();

        Assert.Equal(0, CountOurs(world));
    }

    [IsolatedFact]
    public void Colliders_below_a_body_are_its_shape_and_become_scenery_without_it()
    {
        var cart = NewObject("cart", new Transform { LocalPosition = new Vector3(0, 2, 0) });
        var wheel = cart.AddChild("wheel", new Vector3(0, -1, 0));
        wheel.Add(new SphereCollider { _radius = 0.25f });
        cart.Add<BoxCollider>();
        var body = cart.Add(new Rigidbody { _usesGravity = false });
        body.Velocity = new Vector3(0, 0, 2);
        Host.Run(0.5f);

        Assert.Same(body, wheel.Require<SphereCollider>().AttachedRigidbody);
        // At 2 m/s for 0.5 s the cart has reached z = 1. The wheel hangs 1 below it, with its
        // underside at y = 0.75, so a ray from below meets the wheel first and shows that a
        // child's collider travels with the body above it.
        Assert.True(Physics.Raycast(new Vector3(0, -5, 1), Vector3.Up, out var hit));
        Assert.Same(wheel.Require<SphereCollider>(), hit.Collider);

        // With the body gone the wheel belongs to no body, yet must stay in the world where the
        // cart left it. The same ray at z = 1 therefore has to find it again.
        body.DestroyComponentNow();
        Host.Run(0.5f);
        Assert.Null(wheel.Require<SphereCollider>().AttachedRigidbody);
        Assert.True(wheel.Require<SphereCollider>().IsInWorld);
        Assert.True(Physics.Raycast(new Vector3(0, -5, 1), Vector3.Up, out hit));
        Assert.Same(wheel.Require<SphereCollider>(), hit.Collider);
    }

    [IsolatedFact]
    public void A_sleeping_body_wakes_when_what_holds_it_up_goes()
    {
        var floor = NewObject("floor", new Transform { LocalPosition = new Vector3(0, -0.5f, 0) });
        floor.Add(new BoxCollider { _size = new Vector3(10, 1, 10) });
        var ball = Ball(new Vector3(0, 0.5f, 0));
        Host.Run(3f);
        Assert.True(ball.IsSleeping);

        // A sleeping body does not respond to gravity, so without being woken by the loss of its
        // floor the ball would hang at y = 0.5.
        floor.Hide();
        Host.Run(0.5f);

        Assert.False(ball.IsSleeping);
        Assert.True(ball.Position.Y < 0f);
    }

    /// <summary>
    /// Sixty moves of 0.05 bring the pusher's centre from x = -3 to 0, where the ball sleeps. Both
    /// cases write the pusher's transform and differ only in whether it has a body of its own.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sleeping_body_wakes_when_moved_scenery_or_a_kinematic_body_pushes_into_it(bool isKinematic)
    {
        var floor = NewObject("floor", new Transform { LocalPosition = new Vector3(0, -0.5f, 0) });
        floor.Add(new BoxCollider { _size = new Vector3(10, 1, 10) });
        var ball = Ball(new Vector3(0, 0.5f, 0));
        var pusher = NewObject("pusher", new Transform { LocalPosition = new Vector3(-3, 0.5f, 0) });
        pusher.Add<BoxCollider>();
        if (isKinematic)
            pusher.Add(new Rigidbody { _isKinematic = true });
        Host.Run(3f);
        Assert.True(ball.IsSleeping);

        for (var frame = 0; frame < 60; frame++)
        {
            pusher.Transform.Position += new Vector3(0.05f, 0, 0);
            Host.Step();
        }

        Assert.True(ball.Position.X > 0.4f, $"The ball stayed at {ball.Position}.");
    }

    [IsolatedFact]
    public void Materials_decide_how_surfaces_slide_and_bounce()
    {
        var ice = new PhysicsMaterial(Friction: 0f);
        var rubber = new PhysicsMaterial(Friction: 1f, Bounciness: 1f);
        Slab(new Vector3(0, -0.5f, 0), ice);
        Slab(new Vector3(20, -0.5f, 0), rubber);
        var skater = Block(new Vector3(0, 0.5f, 0), ice);
        var stopper = Block(new Vector3(20, 0.5f, 0), rubber);
        var bouncer = NewObject("bouncer", new Transform { LocalPosition = new Vector3(20, 3, 4) });
        bouncer.Add(new SphereCollider { _material = rubber });
        var bounce = bouncer.Add<Rigidbody>();
        // Lets the blocks come to rest on their slabs before they are given their speed.
        Host.Run(0.1f);
        skater.Velocity = stopper.Velocity = new Vector3(0, 0, 3);
        var highest = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            // Height counts only while the ball rises; otherwise its start at 3 m would pass the
            // check without any bounce.
            if (bounce.Velocity.Y > 0f)
                highest = MathF.Max(highest, bounce.Position.Y);
        }

        Assert.Equal(3f, skater.Velocity.Z, 0.1f);
        Assert.Equal(0f, stopper.Velocity.Z, 0.1f);
        Assert.True(highest > 2f, $"The rubber ball rose only to {highest} m.");
    }

    /// <summary>A block in the air driven into a rough wall every step, as a bike is, holds on by friction unless slick.</summary>
    [IsolatedTheory]
    [InlineData(FrictionCombine.Average, false)]
    [InlineData(FrictionCombine.Minimum, true)]
    public void A_slick_surface_that_takes_the_smaller_friction_slides_down_a_wall_it_is_driven_into(
        FrictionCombine combine,
        bool slides
    )
    {
        // The wall is 1 thick and centred at x = 1.5, so the face that the block is driven into
        // lies at x = 1.
        NewObject("wall", new Transform { LocalPosition = new Vector3(1.5f, 5, 0) })
            .Add(new BoxCollider { _size = new Vector3(1, 10, 10) });
        var block = Block(
            new Vector3(0.4f, 5, 0),
            new PhysicsMaterial(Friction: 0f, FrictionCombine: combine)
        );
        block.SceneObject.Add(new Driver { _velocity = new Vector3(8, 0, 0) });
        Host.Run(1f);

        // The block's own friction is 0, so the minimum is 0 whatever the wall has, and the block
        // drops more than 2 m from its start at 5. The average keeps half the wall's friction,
        // which under the steady push is enough to hold the block up.
        Assert.Equal(slides, block.Position.Y < 3f);
    }

    /// <summary>Sets its body's velocity across every physics step, keeping what gravity gave it downward.</summary>
    private sealed class Driver : Component
    {
        internal Vector3 _velocity;

        protected override void OnPhysicsStep()
        {
            var body = Require<Rigidbody>();
            // X and Z come from the field and Y from the body: a field of (8, 0, 0) on a body
            // falling at 2 m/s gives (8, -2, 0). Writing the whole field would cancel the fall at
            // each step, and then the block would not slide on any surface.
            body.Velocity = _velocity with { Y = body.Velocity.Y };
        }
    }

    /// <summary>
    /// The slab is 1 thick, so its top lies 0.5 above the given position: at y = -0.5 the top is at
    /// 0.
    /// </summary>
    private void Slab(Vector3 position, PhysicsMaterial material) =>
        NewObject("slab", new Transform { LocalPosition = position })
            .Add(new BoxCollider { _size = new Vector3(10, 1, 20), _material = material });

    private Rigidbody Block(Vector3 position, PhysicsMaterial material)
    {
        var block = NewObject("block", new Transform { LocalPosition = position });
        block.Add(new BoxCollider { _material = material });
        // Rotation is frozen so that friction slows or holds the block instead of tipping it over.
        return block.Add(new Rigidbody { _freeze = Freeze.Rotation });
    }

    /// <summary>A rider-sized capsule lying along an axis, free to move but not to turn, without gravity.</summary>
    private Rigidbody Capsule(string name, Vector3 position, Axis axis)
    {
        var capsule = NewObject(name, new Transform { LocalPosition = position });
        capsule.Add(
            new CapsuleCollider
            {
                _radius = 0.4f,
                _height = 1.8f,
                _axis = axis,
            }
        );
        return capsule.Add(new Rigidbody { _freeze = Freeze.Rotation, _usesGravity = false });
    }

    /// <summary>
    /// Counts only bodies that carry a tag, so the result can be 0 while the world still holds
    /// untagged ones.
    /// </summary>
    private static int CountOurs(Jitter2.World world)
    {
        var count = 0;
        foreach (var body in world.RigidBodies.Elements)
            count += body.Tag is null ? 0 : 1;
        return count;
    }

    /// <summary>
    /// Two radii of 0.4 mean that the axes of lying capsules must end 0.8 apart. They start at 0.6
    /// and 0.7, too close by 0.2 and 0.1; end to end, the overlap is 1.8 - 1.6 = 0.2. The bound of
    /// 0.78 leaves a tolerance of 0.02.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Axis.Z, Axis.Z, 0.6f, 0f)] // side by side, lying the same way, deep in each other
    [InlineData(Axis.Z, Axis.X, 0f, 0.7f)] // crossed, one on the other
    [InlineData(Axis.Y, Axis.Y, 0f, 1.6f)] // standing end to end
    public void Overlapping_capsules_are_pushed_apart_along_the_line_between_their_axes(
        Axis axisA,
        Axis axisB,
        float apartX,
        float apartY
    )
    {
        var bodyA = Capsule("a", Vector3.Zero, axisA);
        var bodyB = Capsule("b", new Vector3(apartX, apartY, 0), axisB);
        // The direction from the first capsule to the second at the start. The final offset is
        // split along it: the part on this line must be large enough, and what is left over is
        // sideways drift.
        var way = new Vector3(apartX, apartY, 0).Unit;
        Host.Run(1f);

        var between = bodyB.Position - bodyA.Position;
        Assert.True(Vector3.Dot(between, way) > 0.78f, $"Still {between} apart.");
        // Nothing pushes them across the line from one to the other.
        Assert.True(
            (between - way * Vector3.Dot(between, way)).Length() < 0.02f,
            $"Pushed aside, to {between}."
        );
        // Two bodies made alike push each other equally hard, so their velocities must cancel out;
        // a remainder would be motion that came from nowhere.
        Check.Near(Vector3.Zero, bodyA.Velocity + bodyB.Velocity, 0.01f);
    }

    private Rigidbody Capsule(string name, Vector3 position, Freeze freeze)
    {
        var capsule = NewObject(name, new Transform { LocalPosition = position });
        capsule.Add<CapsuleCollider>();
        return capsule.Add(new Rigidbody { _freeze = freeze, _usesGravity = false });
    }

    private Rigidbody Ball(Vector3 position)
    {
        var ball = NewObject("ball", new Transform { LocalPosition = position });
        ball.Add(new SphereCollider { _radius = 0.5f });
        return ball.Add<Rigidbody>();
    }
}
