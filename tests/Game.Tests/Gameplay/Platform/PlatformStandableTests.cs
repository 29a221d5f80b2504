/*
 * Checks that a standable platform parents a rider for each trigger it enters but lets it go only
 * when it has left them all, and that its body is kinematic and continuous.
 */
namespace Game.Tests;

public sealed class PlatformStandableTests : EngineTest
{
    [IsolatedFact]
    public void A_rider_in_two_of_its_triggers_is_parented_twice_and_let_go_after_leaving_both()
    {
        var platform = NewObject("Turntable");
        var standable = platform.Add<PlatformDynamicStandable>();
        standable.Validate();
        // Two triggers, the upper one inside the lower.
        platform
            .AddChild("Low", new Vector3(0, 1, 0))
            .Add(new BoxCollider { Size = new Vector3(4, 2, 4), IsTrigger = true });
        platform
            .AddChild("High", new Vector3(0, 1.75f, 0))
            .Add(new BoxCollider { Size = new Vector3(4, 0.5f, 4), IsTrigger = true });
        var rider = PlatformRider.Spawn(new Vector3(0, 10, 0), usesGravity: false);
        // With the sensor off, each trigger meets one collider, so the count of entries is exact.
        rider.Require<SphereCollider>().Enabled = false;
        Host.Step();

        // At 1.7 the capsule spans 1.4 to 2 and is in both triggers; at 0.8 it spans 0.5 to 1.1
        // and is in the lower alone.
        rider.Teleport(new Vector3(0, 1.7f, 0));
        Host.Step(2);
        Assert.Equal(2, rider.Count("stands"));
        Assert.Same(platform.Transform, rider.Transform.Parent);

        rider.Teleport(new Vector3(0, 0.8f, 0));
        Host.Step(2);
        Assert.Equal(0, rider.Count("steps off"));
        Assert.Same(platform.Transform, rider.Transform.Parent);

        rider.Teleport(new Vector3(0, 10, 0));
        Host.Step(2);
        Assert.Equal(1, rider.Count("steps off"));
        Assert.Null(rider.Transform.Parent);

        // The test adds no body itself; it comes with the component.
        var body = platform.Require<Rigidbody>();
        Assert.True(body.IsKinematic && body.IsContinuous);
    }
}
