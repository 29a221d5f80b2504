namespace Game.Tests;

/// <summary>
/// A rider as the game builds one for the platforms' sake: a dynamic body with a solid capsule and a ground sensor
/// trigger below it. It notes, with the frame, what the platforms ask of it, and answers as a rider does.
/// </summary>
internal sealed class PlatformRider : Character
{
    public readonly List<(string Call, int Frame)> Calls = [];

    /// <summary>The sum of the fan's impulses.</summary>
    public Vector3 FanImpulse;

    /// <summary>A flat velocity held in every physics step, as a bike's riding model holds one.</summary>
    public Vector3? Drive { get; set; }

    public Rigidbody Body => Require<Rigidbody>();

    public static PlatformRider Spawn(Vector3 position, string name = "Rider", bool usesGravity = true)
    {
        var rider = SceneObject.Create(name, new Transform { LocalPosition = position });
        rider.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.4f,
                Axis = Axis.Z,
            }
        );
        rider.Add(
            new SphereCollider
            {
                Radius = 0.25f,
                Center = new Vector3(0, -0.3f, 0),
                IsTrigger = true,
            }
        );
        rider.Add(new Rigidbody { Freeze = Freeze.Rotation, UsesGravity = usesGravity });
        rider.Add<CharacterCheckpoint>();
        return rider.Add(new PlatformRider());
    }

    public int Count(string call) => Calls.Count(entry => entry.Call == call);

    /// <summary>The frame of the first such call, or -1.</summary>
    public int FrameOf(string call) =>
        Calls.Find(entry => entry.Call == call) is { Call: not null } found ? found.Frame : -1;

    /// <summary>Puts the rider somewhere at rest at once.</summary>
    public void Teleport(Vector3 position)
    {
        Body.Position = position;
        Body.Velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (Drive is { } drive)
            Body.Velocity = drive with { Y = Body.Velocity.Y };
    }

    protected override void OnCollisionEnter(Collision collision) =>
        Note($"struck by {collision.SceneObject.Name}");

    public override void OnCollidePlatformMove(PlatformMove platform)
    {
        Note("carried");
        base.OnCollidePlatformMove(platform);
    }

    public override void OnExitPlatformMove(PlatformMove platform)
    {
        Note("let go");
        base.OnExitPlatformMove(platform);
    }

    public override void OnEnterTrampoline(PlatformTrampoline trampoline) => Note("held");

    /// <summary>Jumps as the bike does, to the trampoline's height.</summary>
    public override void OnExitTrampoline(PlatformTrampoline trampoline)
    {
        Note("launched");
        Body.Velocity = Vector3.Up * MathF.Sqrt(2f * -Physics.Gravity.Y * trampoline.config.JumpHeight);
    }

    public override void OnInFanArea(Vector3 force)
    {
        FanImpulse += force;
        Body.AddImpulse(force);
    }

    public override void OnEnterSpeedBoost(float speedUpRatio, float duration)
    {
        Note($"boost {speedUpRatio} for {duration}");
        base.OnEnterSpeedBoost(speedUpRatio, duration);
    }

    public override void EnterStandablePlatform(Transform platform)
    {
        Note("stands");
        base.EnterStandablePlatform(platform);
    }

    public override void ExitStandablePlatform(Transform platform)
    {
        Note("steps off");
        base.ExitStandablePlatform(platform);
    }

    private void Note(string call) => Calls.Add((call, Time.Frame));
}
