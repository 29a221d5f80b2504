using System.Reflection;
using Game.Bike;

namespace Game.Tests;

/// <summary>
/// A small rider built as content builds one: a bike body with a solid capsule along z and a ground trigger under it,
/// the riding model with its jump and three ground rays, the checkpoint and the rider. Its origin is on the ground
/// under the bike's middle; the rays look straight down from ahead of, above and behind the middle.
/// </summary>
internal static class TestRider
{
    public const string LayerName = "Character";
    public const float Radius = 0.4f; // metres
    public const float Length = 1.6f; // metres, the capsule along z
    public const float RayHeight = 0.5f; // metres above the origin
    public const float RaySpread = 1f; // metres ahead of and behind the middle
    public const float RayLength = 1.5f; // metres

    private static readonly Vector3 s_groundTriggerSize = new(0.4f, 0.2f, 1f);
    private static readonly Vector3 s_groundTriggerCenter = new(0, 0.02f, 0);
    private static readonly PhysicsMaterial s_slick = new(Friction: 0f);

    private static readonly MethodInfo s_physicsStep = typeof(BikeController).GetMethod(
        "OnPhysicsStep",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    /// <summary>A rider of that bike tuning, with any further parts that a test adds to it.</summary>
    public static Template Template(Bike.BikeConfig? config = null, Action<SceneObject>? addParts = null) =>
        new("Rider", rider => Build(rider, config ?? new Bike.BikeConfig(), addParts));

    /// <summary>A rider made and initialised as the character managers do; the player becomes <see cref="GameStatic.MyChaz"/>.</summary>
    public static Character Spawn(
        Vector3 position = default,
        bool isPlayer = true,
        Bike.BikeConfig? config = null,
        Action<SceneObject>? addParts = null
    )
    {
        var rider = Template(config, addParts)
            .Instantiate(position, Quaternion.Identity)
            .Require<Character>();
        rider.Init(isPlayer, isManuallyLoadPosition: true);
        if (isPlayer)
            GameStatic.MyChaz = rider;
        return rider;
    }

    public static BikeController Controller(this Character rider) => rider.Bike!.Controller();

    public static Rigidbody Body(this Character rider) => rider.Bike!.GetRigidbody();

    public static BikeJump Jump(this Character rider) => rider.Controller().BikeJump!;

    public static BikeRaycast Rays(this Character rider) => rider.Controller().Raycast!;

    /// <summary>The riding model's physics step, to run on its own without a simulation between steps.</summary>
    public static Action PhysicsStep(this Character rider) =>
        s_physicsStep.CreateDelegate<Action>(rider.Controller());

    private static void Build(SceneObject rider, Bike.BikeConfig config, Action<SceneObject>? addParts)
    {
        rider.Layer = Layer.Named(LayerName);
        rider.Add(new Rigidbody { Mass = 1f, Freeze = Freeze.Rotation });
        rider.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Length,
                Axis = Axis.Z,
                Center = new Vector3(0, Radius, 0),
                Material = s_slick,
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
        var raycast = rider.Add(
            new BikeRaycast
            {
                _rayForward = Ray(rider, "RayForward", RaySpread),
                _rayCenter = Ray(rider, "RayCenter", 0f),
                _rayBackward = Ray(rider, "RayBack", -RaySpread),
            }
        );
        var jump = rider.Add(new BikeJump());
        rider.Add(
            new BikeController
            {
                _raycast = raycast,
                _jump = jump,
                _config = config,
            }
        );
        var checkpoint = rider.Add(new CharacterCheckpoint());
        rider.Add(new Character { _checkpoint = checkpoint });
        addParts?.Invoke(rider);
    }

    private static RaySensor Ray(SceneObject rider, string name, float ahead) =>
        rider
            .AddChild(name, new Vector3(0, RayHeight, ahead))
            .Add(
                new RaySensor
                {
                    Direction = Vector3.Down,
                    Length = RayLength,
                    Mask = LayerMask.All.Without(Layer.Named(LayerName)),
                }
            );
}
