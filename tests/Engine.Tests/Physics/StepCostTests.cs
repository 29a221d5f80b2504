namespace Engine.Tests;

public sealed class StepCostTests : EngineTest
{
    [IsolatedFact]
    public void A_physics_step_with_contacts_triggers_and_queries_allocates_nothing_once_warm()
    {
        var floor = NewObject("floor", new Transform { LocalPosition = new Vector3(0, -0.5f, 0) });
        floor.Add(new BoxCollider { _size = new Vector3(20, 1, 20) });
        var zone = NewObject("zone");
        zone.Add(new BoxCollider { _size = new Vector3(20, 2, 20), _isTrigger = true });
        zone.Add<Listener>();
        for (var i = 0; i < 8; i++)
        {
            var ball = NewObject($"ball {i}", new Transform { LocalPosition = new Vector3(i - 4, 0.5f, 0) });
            ball.Add<SphereCollider>();
            ball.Add<Rigidbody>();
            ball.Add<Listener>();
            ball.Add(new RaySensor { _length = 2f });
        }
        Host.Run(1f);

        Check.AllocatesNothing(() => Host.Step(30));
        Assert.True(Listener.Stays > 0);
    }

    private sealed class Listener : Component
    {
        public static int Stays;

        protected override void OnPhysicsStep()
        {
            if (Get<RaySensor>() is { } sensor)
                sensor.Cast();
            // Rolling on keeps the bodies awake, as riders are.
            if (Get<Rigidbody>() is { } body)
                body.Velocity = new Vector3(1, body.Velocity.Y, 0);
        }

        protected override void OnCollisionStay(Collision collision) => Stays++;

        protected override void OnTriggerStay(Collider other) => Stays++;
    }
}
