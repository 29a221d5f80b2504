namespace Engine.Tests;

public sealed class RidingTests : EngineTest
{
    private const float Speed = 12f; // metres per second

    [IsolatedFact]
    public void A_capsule_rides_over_flush_box_seams_and_onto_a_ramp_without_a_kick_or_a_snag()
    {
        for (var i = 0; i < 12; i++)
        {
            var tile = NewObject($"tile {i}", new Transform { LocalPosition = new Vector3(0, -0.5f, i) });
            tile.Add(new BoxCollider { _size = new Vector3(4, 1, 1) });
        }
        // A 10 degree ramp whose top face starts flush with the tiles' top at z = 11.5.
        const float RampAngle = 10f;
        var ramp = NewObject("ramp", new Transform { LocalAngles = new Vector3(-RampAngle, 0, 0) });
        ramp.Add(new BoxCollider { _size = new Vector3(4, 1, 10), _center = new Vector3(0, -0.5f, 5) });
        ramp.Transform.Position = new Vector3(0, 0, 11.5f);
        var rider = NewObject("rider", new Transform { LocalPosition = new Vector3(0, 0.5f, 0) });
        rider.Add(
            new CapsuleCollider
            {
                _radius = 0.3f,
                _height = 1.6f,
                _axis = Axis.Z,
            }
        );
        var body = rider.Add(new Rigidbody { _freeze = Freeze.Rotation, _mass = 60 });
        var driver = rider.Add<Driver>();
        Host.Run(0.3f);

        var (flatLift, rampLift, slowest) = (0f, 0f, float.MaxValue);
        while (body.Position.Z < 17f && Host.Clock < 5)
        {
            Host.Step();
            var z = body.Position.Z;
            if (z < 11f)
                flatLift = MathF.Max(flatLift, MathF.Abs(body.Velocity.Y));
            else if (z > 12.5f)
                rampLift = MathF.Max(rampLift, body.Velocity.Y);
            slowest = MathF.Min(slowest, driver.LastStepDistance);
        }

        // Without the face normals the seams kicked such a rider up at about 3 m/s.
        Assert.InRange(flatLift, 0f, 0.3f);
        var climb = Speed * MathF.Tan(Maths.Radians(RampAngle));
        Assert.InRange(rampLift, climb * 0.8f, climb * 1.2f);
        // Turning up the ramp takes some of the speed for one step, but nothing catches the rider.
        Assert.True(
            slowest > Speed * Time.PhysicsStep * 0.8f,
            $"The rider snagged to {slowest} m in a step."
        );
    }

    [IsolatedTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_fast_ball_with_continuous_detection_does_not_pass_through_a_thin_floor(
        bool isMoving,
        bool isDriven
    )
    {
        var floor = NewObject("floor");
        floor.Add(new BoxCollider { _size = new Vector3(10, 0.05f, 10) });
        if (isMoving)
            floor.Add(new Rigidbody { _isKinematic = true }).Velocity = new Vector3(1, 0, 0);
        var ball = NewObject("ball", new Transform { LocalPosition = new Vector3(0, 3, 0) });
        ball.Add(new SphereCollider { _radius = 0.1f });
        var body = ball.Add(new Rigidbody { _isContinuous = true });
        body.Velocity = new Vector3(0, -30, 0);
        // Set again in every step, as a bike sets its own: first no faster than the ball falls, then into the floor.
        if (isDriven)
            ball.Add(new HeadOn { Velocity = body.Velocity });
        Host.Run(1f);

        Assert.True(body.Position.Y > 0f, $"The ball fell through to {body.Position.Y}.");
    }

    [IsolatedFact]
    public void Two_continuous_riders_that_meet_head_on_bump_and_stay_on_their_own_sides()
    {
        var floor = NewObject("floor", new Transform { LocalPosition = new Vector3(0, -0.5f, 0) });
        floor.Add(new BoxCollider { _size = new Vector3(4, 1, 40) });
        var (near, far) = (HeadOnRider(-6f, Speed), HeadOnRider(6f, -Speed));
        var (nearBody, farBody) = (near.Require<Rigidbody>(), far.Require<Rigidbody>());
        var leastGap = float.MaxValue;
        while (Host.Clock < 1.5f)
        {
            Host.Step();
            leastGap = MathF.Min(leastGap, farBody.Position.Z - nearBody.Position.Z);
        }

        Assert.Contains(far.Require<Collider>(), near.Require<HeadOn>().Met);
        Assert.Contains(near.Require<Collider>(), far.Require<HeadOn>().Met);
        // End to end, less the little that the contact lets the two sink into each other.
        Assert.True(leastGap > 1.5f, $"The riders came within {leastGap} m of each other's middle.");
    }

    private SceneObject HeadOnRider(float z, float speed)
    {
        var rider = NewObject($"rider at {z}", new Transform { LocalPosition = new Vector3(0, 0.3f, z) });
        rider.Add(
            new CapsuleCollider
            {
                _radius = 0.3f,
                _height = 1.6f,
                _axis = Axis.Z,
            }
        );
        rider.Add(
            new Rigidbody
            {
                _freeze = Freeze.Rotation,
                _mass = 60,
                _isContinuous = true,
            }
        );
        rider.Add(new HeadOn { Velocity = new Vector3(0, 0, speed) });
        return rider;
    }

    /// <summary>Sets its velocity in every step, as a bike does, and notes what it ran into.</summary>
    private sealed class HeadOn : Component
    {
        public Vector3 Velocity;
        public List<Collider> Met = [];

        protected override void OnPhysicsStep()
        {
            var body = Require<Rigidbody>();
            body.Velocity = Velocity with { Y = Velocity.Y != 0 ? Velocity.Y : body.Velocity.Y };
        }

        protected override void OnCollisionEnter(Collision collision) => Met.Add(collision.Collider);
    }

    /// <summary>Rides as a bike does: it sets the flat velocity in every step and leaves the vertical to physics.</summary>
    private sealed class Driver : Component
    {
        private float _lastZ = float.NaN;

        public float LastStepDistance { get; private set; } = float.MaxValue;

        protected override void OnPhysicsStep()
        {
            var body = Require<Rigidbody>();
            var z = body.Position.Z;
            if (!float.IsNaN(_lastZ))
                LastStepDistance = Vector3.Distance(new Vector3(0, 0, _lastZ), new Vector3(0, 0, z));
            _lastZ = z;
            body.Velocity = new Vector3(0, body.Velocity.Y, Speed);
        }
    }
}
