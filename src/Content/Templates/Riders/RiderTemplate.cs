using Game;
using Game.Bike;

namespace Content;

/// <summary>
/// The one rider object of every mode: the rider, its checkpoint and death, the bike body with its riding model, jump
/// and ground rays, and the two skin spawners. Its origin is on the ground under the bike's middle.
/// </summary>
public static class RiderTemplate
{
    public const string Layer = "Character";

    private const float BodyRadius = 0.38f; // metres
    private const float BodyLength = 1.7f; // metres, wheel to wheel
    private const float RayHeight = 0.35f; // metres above the ground
    private const float RayLength = 1.4f; // metres
    private const float RaySpread = 0.7f; // metres ahead of and behind the middle

    /// <summary>
    /// Seconds that a bot rides straight on after each route node. The bots' default of half a second to a second
    /// carries a bot 5 to 10 m without steering, off our narrow track.
    /// </summary>
    private static readonly Vector2 s_botIdle = new(0.02f, 0.1f);

    /// <summary>A thin box under the body: it touches the ground while the bike stands on it.</summary>
    private static readonly Vector3 s_groundTriggerSize = new(0.42f, 0.16f, 1.0f);
    private static readonly Vector3 s_groundTriggerCenter = new(0, 0.02f, 0);

    /// <summary>
    /// The bike steers by its velocity alone, so its body takes no friction from anything: against a face that it
    /// meets in the air it slides down instead of hanging there while it drives on into it.
    /// </summary>
    public static PhysicsMaterial Slick { get; } =
        new(Friction: 0f, FrictionCombine: FrictionCombine.Minimum);

    /// <summary>The player's rider.</summary>
    public static Template Rider { get; } = new("Rider", rider => Build(rider, isBot: false));

    /// <summary>A bot of the world and level modes: the same rider, driven along the course's waypoints.</summary>
    public static Template Bot { get; } = new("Bot", rider => Build(rider, isBot: true));

    /// <summary>The player's rider with a mode's own parts added.</summary>
    public static Template PlayerWith(string name, Action<SceneObject> addParts) =>
        new(
            name,
            rider =>
            {
                Build(rider, isBot: false);
                addParts(rider);
            }
        );

    /// <summary>The player's rider in the race tournament: it cheers on the bike at a stage's end.</summary>
    public static Template Racer { get; } = new("Racer", rider => Build(rider, isBot: false, isRacer: true));

    /// <summary>A bot of the race tournament, which takes a route at each stage's start.</summary>
    public static Template RaceBot { get; } =
        new("Race bot", rider => Build(rider, isBot: true, isRacer: true));

    private static void Build(SceneObject rider, bool isBot, bool isRacer = false)
    {
        rider.Layer = Engine.Layer.Named(Layer);
        rider.Add(
            new Rigidbody
            {
                Mass = 1f,
                Freeze = Freeze.Rotation,
                IsContinuous = true,
                Interpolates = true,
            }
        );
        rider.Add(
            new CapsuleCollider
            {
                Radius = BodyRadius,
                Height = BodyLength,
                Axis = Axis.Z,
                Center = new Vector3(0, BodyRadius, 0),
                Material = Slick,
            }
        );
        rider.Add(
            new BoxCollider
            {
                Size = s_groundTriggerSize,
                Center = s_groundTriggerCenter,
                IsTrigger = true,
            }
        );

        var model = rider.AddChild("Model");
        var bikeSkin = rider.AddChild("BikeSkin");
        var skinManager = rider.Add(new CharacterSkinManager { _model = model.Transform });
        var bikeSkinManager = bikeSkin.Add(new BikeSkinManager());

        var raycast = rider.Add(
            new BikeRaycast
            {
                _rayForward = Ray(rider, "RayForward", RaySpread),
                _rayCenter = Ray(rider, "RayCenter", 0f),
                _rayBackward = Ray(rider, "RayBack", -RaySpread),
            }
        );
        var jump = rider.Add(new BikeJump { _sfxJump = isBot ? GameSounds.BotJump : GameSounds.Jump });
        var controller = rider.Add(
            new BikeController
            {
                _root = bikeSkin.Transform,
                _raycast = raycast,
                _jump = jump,
                _config = RiderTuning.Bike(),
            }
        );
        rider.Add(new BikeSpeedModifier { _controller = controller });
        WallSensor.Add(rider, controller);

        var checkpoint = rider.Add(new CharacterCheckpoint());
        rider.Add(
            new CharacterDeath
            {
                _sfxDeath = GameSounds.Death,
                _sfxRespawn = GameSounds.Revive,
                _vfxDeath = DeathBurst.Template,
            }
        );
        rider.Add(
            new Character
            {
                _skinManager = skinManager,
                _bikeSkinManager = bikeSkinManager,
                _checkpoint = checkpoint,
                _vfxStun = StunStars.Add(rider),
            }
        );
        if (!isBot)
            JetpackRig.Add(rider, controller);
        if (isRacer)
            rider.Add(new ParkourRace_Character { _character = rider.Get<Character>() });
        if (isBot)
        {
            rider.Add<AIAvoidance>();
            rider.Add(
                isRacer
                    ? new AI_Race { _idleDurationRange = s_botIdle }
                    : (AI)new AINormalWorld { _idleDurationRange = s_botIdle }
            );
        }
    }

    private static RaySensor Ray(SceneObject rider, string name, float ahead) =>
        rider
            .AddChild(name, new Vector3(0, RayHeight, ahead))
            .Add(
                new RaySensor
                {
                    Direction = Vector3.Down,
                    Length = RayLength,
                    Mask = LayerMask.All.Without(Engine.Layer.Named(Layer)),
                }
            );
}
