namespace Game.Tests;

/// <summary>
/// A course of small checkpoint platforms copied from one template, registered as the current world of a mode, and
/// riders made as content makes them. A platform is 4 m square and 1 m thick with its middle on the checkpoint's
/// origin, so riders come back 0.5 m above the origin, within 3.2 m of it each way.
/// </summary>
internal sealed class CheckpointCourse
{
    public const float Spacing = 10f; // metres between checkpoints along z
    public const float Top = 0.5f; // metres above a checkpoint's origin
    public static readonly Vector3 PlatformSize = new(4, 1, 4);

    private static readonly Template s_checkpoint = new("Checkpoint", Build);

    /// <summary>
    /// What a world or level template lays under its root: a row of platforms 12 m apart on a floor, and the stage
    /// manager that lists them.
    /// </summary>
    public static void LayRow(SceneObject root, int count)
    {
        var checkpoints = new Checkpoint[count];
        for (var i = 0; i < count; i++)
        {
            checkpoints[i] = s_checkpoint
                .Instantiate(new Vector3(0, 0, i * 12f), Quaternion.Identity, root.Transform)
                .Require<Checkpoint>();
            checkpoints[i].ID = i;
        }
        var floor = root.AddChild("Floor", new Vector3(0, -0.5f, 20f));
        floor.Add(new BoxCollider { Size = new Vector3(40, 1, 80) });
        root.Add(new StageManager { _checkpoints = checkpoints });
    }

    public CheckpointCourse(MinigameType? mode, int count, int worldID = 0, Vector3[]? positions = null)
    {
        // A new checkpoint may ask for an interstitial; with no SDK running, the SDK's default settings answer.
        Resources.Register(Tolvik.TolvikConfig.ResourcePath, () => new Tolvik.TolvikConfig());
        GameStatic.Minigame = mode is { } type ? new MinigameConfig { Type = type } : null;
        GlobalWorldCheckpoint.Init(mode ?? default, worldID, $"World {worldID}", count);
        Checkpoints = new Checkpoint[count];
        for (var i = 0; i < count; i++)
        {
            var at = positions?[i] ?? new Vector3(0, 0, i * Spacing);
            Checkpoints[i] = s_checkpoint.Instantiate(at, Quaternion.Identity).Require<Checkpoint>();
            Checkpoints[i].ID = i;
        }
        GlobalWorldCheckpoint.Checkpoints = Checkpoints;
    }

    public Checkpoint[] Checkpoints { get; }

    public Checkpoint this[int index] => Checkpoints[index];

    public static bool IsGreen(Checkpoint checkpoint) =>
        checkpoint._goGreenFlag!.IsShown && !checkpoint._goRedFlag!.IsShown;

    public static bool ShowsEffects(Checkpoint checkpoint) =>
        checkpoint._goVfxCheckPoint!.IsShown || checkpoint._goVfxReturnCheckPoint!.IsShown;

    /// <summary>Where riders are made and sent out of every trigger box.</summary>
    public static readonly Vector3 Away = new(-100, 0, 0);

    /// <summary>A rider without a bike that keeps to where it is put, made away from the course.</summary>
    public static Character Rider(bool isPlayer, bool isManuallyLoadPosition = false)
    {
        var rider = SceneObject.Create(isPlayer ? "Player" : "Bot", new Transform { LocalPosition = Away });
        rider.Add(new Rigidbody { IsKinematic = true });
        rider.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.6f });
        var character = rider.Add(new Character());
        rider.Add(new CharacterCheckpoint());
        rider.Add(new CharacterDeath());
        // Without a bike it never finds ground, so the fall watch would kill it.
        character.isFallDetected.value = false;
        if (isPlayer)
            GameStatic.MyChaz = character;
        character.Init(isPlayer, isManuallyLoadPosition);
        return character;
    }

    /// <summary>Puts the rider in a checkpoint's trigger box for a few physics steps.</summary>
    public static void Enter(HeadlessHost host, Character rider, Checkpoint checkpoint)
    {
        rider.Transform.Position = checkpoint.Transform.Position + new Vector3(0, 1.5f, 0);
        host.Step(3);
    }

    /// <summary>Takes the rider out of every trigger box.</summary>
    public static void Leave(HeadlessHost host, Character rider)
    {
        rider.Transform.Position = Away;
        host.Step(3);
    }

    /// <summary>Whether a point lies on a checkpoint's platform top, within the span of its revive points.</summary>
    public static bool IsOnPlatform(Checkpoint checkpoint, Vector3 point)
    {
        var local = checkpoint.Transform.ToLocal(point);
        var span = 0.8f * PlatformSize;
        return MathF.Abs(local.Y - Top) < 1e-3f
            && MathF.Abs(local.X) <= span.X + 1e-3f
            && MathF.Abs(local.Z) <= span.Z + 1e-3f;
    }

    private static void Build(SceneObject root)
    {
        var platform = root.AddChild("Platform");
        var renderer = platform.Add(new MeshRenderer { Mesh = Shapes.Box(PlatformSize, Color.White) });
        root.Add(
            new BoxCollider
            {
                Size = new Vector3(3, 2, 3),
                Center = new Vector3(0, 1.5f, 0),
                IsTrigger = true,
            }
        );
        var (red, green) = (root.AddChild("Red"), root.AddChild("Green"));
        var (effect, playerEffect) = (root.AddChild("Effect"), root.AddChild("PlayerEffect"));
        var wall = root.AddChild("Wall");
        green.Hide();
        effect.Hide();
        playerEffect.Hide();
        wall.Hide();
        root.Add(
            new Checkpoint
            {
                _goRedFlag = red,
                _goGreenFlag = green,
                _goVfxCheckPoint = effect,
                _goVfxReturnCheckPoint = playerEffect,
                _platformRenderer = renderer,
                _goWall = wall,
                _boxLeft = root.AddChild("Left", new Vector3(-1, 0, 0)).Add(new BoxCollider()),
                _boxRight = root.AddChild("Right", new Vector3(1, 0, 0)).Add(new BoxCollider()),
                _boxBack = root.AddChild("Back", new Vector3(0, 0, 1)).Add(new BoxCollider()),
            }
        );
    }
}
