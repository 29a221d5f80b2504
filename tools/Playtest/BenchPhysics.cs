using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Playtest;

/// <summary>
/// The yardstick of the race figures: the bare physics library, with no game and no engine around it, stepping a
/// second of riders over a course of boxes, each rider asking what it overlaps and casting three rays every step.
/// The race's cost is given in multiples of this, which takes the machine's speed out of the figure.
/// </summary>
internal static class BenchPhysics
{
    private const int Riders = 21;
    private const int BoxesAcross = 6;
    private const int BoxesAlong = 100; // 600 boxes
    private const float BoxSize = 2f; // metres, the edge of a floor tile
    private const float BoxHeight = 0.5f; // metres
    private const float RiderRadius = 0.35f; // metres
    private const float RiderLength = 1f; // metres between the capsule's two ball centres
    private const float RiderSpeed = 10f; // metres per second along the course
    private const float RayLength = 3f; // metres
    private const int Steps = 50; // a second at the game's physics rate
    private const float StepSeconds = 0.02f;
    private const double WarmUpMs = 2000; // of running before the timing starts, for the compiler to settle
    private const int Samples = 15;

    private static readonly JVector[] s_rays =
    [
        new(0f, -1f, 0f),
        new(0f, 0f, 1f),
        JVector.Normalize(new JVector(0f, -1f, 1f)),
    ];

    private static readonly DynamicTree.RayCastFilterPre s_notSelf = proxy =>
        proxy is not RigidBodyShape shape || shape.RigidBody != s_self;

    private static RigidBody? s_self;

    /// <summary>The median cost, in milliseconds, of one second of that world, timed on fresh worlds after a warm-up.</summary>
    public static double SecondMs()
    {
        List<double> times = [];
        var warmUp = Stopwatch.StartNew();
        while (times.Count < Samples)
        {
            var (world, riders) = Build();
            var clock = BenchClock.StartNew();
            var found = Ride(world, riders);
            clock.Stop();
            // The queries must have found the floor, or the figure would be of an empty world.
            if (found == 0)
                throw new InvalidOperationException(
                    "The physics yardstick's riders found nothing under them."
                );
            if (warmUp.Elapsed.TotalMilliseconds >= WarmUpMs)
                times.Add(clock.ElapsedMs);
        }
        return Median(times);
    }

    public static double Median(List<double> values)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private static (World World, RigidBody[] Riders) Build()
    {
        var world = new World();
        for (var across = 0; across < BoxesAcross; across++)
        {
            for (var along = 0; along < BoxesAlong; along++)
            {
                var box = world.CreateRigidBody();
                box.AddShape(new BoxShape(BoxSize, BoxHeight, BoxSize));
                box.Position = new JVector(across * BoxSize, -BoxHeight / 2f, along * BoxSize);
                box.MotionType = MotionType.Static;
            }
        }
        var riders = new RigidBody[Riders];
        for (var i = 0; i < Riders; i++)
        {
            var rider = world.CreateRigidBody();
            rider.AddShape(new CapsuleShape(RiderRadius, RiderLength));
            // Lying along the course, upright for good: riders do not tumble.
            rider.Orientation = JQuaternion.CreateRotationX(MathF.PI / 2f);
            rider.SetMassInertia(JSymmetricMatrix.Zero, 1f, setAsInverse: true);
            rider.Position = new JVector(
                (i % BoxesAcross + 0.5f) * BoxSize - BoxSize / 2f,
                RiderRadius + 0.05f,
                i / BoxesAcross * 3f
            );
            rider.EnableCcd = true;
            riders[i] = rider;
        }
        return (world, riders);
    }

    /// <summary>Steps the world for a second; answers how many queries found something, which keeps them from being dead code.</summary>
    private static int Ride(World world, RigidBody[] riders)
    {
        List<IDynamicTreeProxy> candidates = new(capacity: 64);
        var sink = new Sink(candidates);
        var found = 0;
        for (var step = 0; step < Steps; step++)
        {
            foreach (var rider in riders)
            {
                var velocity = rider.Velocity;
                rider.Velocity = new JVector(0f, velocity.Y, RiderSpeed);
                found += Look(world, rider, ref sink, candidates);
            }
            world.Step(StepSeconds, multiThread: false);
        }
        return found;
    }

    private static int Look(World world, RigidBody rider, ref Sink sink, List<IDynamicTreeProxy> candidates)
    {
        var found = 0;
        var shape = (CapsuleShape)rider.Shapes[0];
        var (at, turn) = (rider.Position, rider.Orientation);
        var reach = RiderLength / 2f + RiderRadius;
        var bounds = new JBoundingBox(at - new JVector(reach), at + new JVector(reach));
        world.DynamicTree.Query(ref sink, bounds);
        foreach (var candidate in candidates)
        {
            if (
                candidate is RigidBodyShape other
                && other.RigidBody != rider
                && NarrowPhase.Overlap(
                    shape,
                    other,
                    turn,
                    other.RigidBody.Orientation,
                    at,
                    other.RigidBody.Position
                )
            )
                found++;
        }
        candidates.Clear();
        s_self = rider;
        foreach (var direction in s_rays)
        {
            if (world.DynamicTree.RayCast(at, direction, RayLength, s_notSelf, null, out _, out _, out _))
                found++;
        }
        return found;
    }

    private readonly struct Sink(List<IDynamicTreeProxy> into) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => into.Add(item);
    }
}
