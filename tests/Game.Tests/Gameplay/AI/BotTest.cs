using Game.Bike;

namespace Game.Tests;

/// <summary>
/// Flat ground, bot riders put together like the shipped rider (body, ground trigger, riding model, jump, rider,
/// sensors and a bot), and routes of waypoints.
/// </summary>
public abstract class BotTest : EngineTest
{
    protected const string RiderLayer = "Character";

    private static readonly Vector3 s_gravity = new(0, -24f, 0); // m/s², the shipped game's
    private static readonly PhysicsMaterial s_slick = new(Friction: 0f);

    protected List<EventCharacterDeath> Deaths { get; } = [];

    /// <summary>A static box whose top face is at <paramref name="top"/> height, spanning z from one value to another.</summary>
    protected SceneObject Ground(float fromZ, float toZ, float width = 200f, float top = 0f)
    {
        Physics.Gravity = s_gravity;
        var ground = NewObject("Ground");
        ground.Transform.Position = new Vector3(0, top - 0.5f, (fromZ + toZ) * 0.5f);
        ground.Add(new BoxCollider { Size = new Vector3(width, 1f, toZ - fromZ) });
        return ground;
    }

    /// <summary>A bot standing at a point, facing along z, made a bot but not yet told where to go.</summary>
    protected T Bot<T>(Vector3 position, bool withSensors = true)
        where T : AI, new()
    {
        _ = Host;
        Physics.Gravity = s_gravity;
        var template = new Template("Bot", rider => Build<T>(rider, withSensors));
        var bot = template.Instantiate(position, Quaternion.Identity).Require<T>();
        bot.InitAI(isManuallyLoadPosition: true);
        return bot;
    }

    /// <summary>A chain of nodes, each leading to the following one, listed by the scene's waypoint manager.</summary>
    protected AIWaypoint[] Route(params Vector3[] points)
    {
        var nodes = points.Select(point => Node(point)).ToArray();
        for (var i = 0; i + 1 < nodes.Length; i++)
            nodes[i].SetNext([nodes[i + 1]]);
        NewObject("Waypoints").Add(new AIWaypointManager { _waypoints = nodes });
        return nodes;
    }

    protected AIWaypoint Node(Vector3 point, AIWaypointType type = AIWaypointType.Normal, float radius = 0f)
    {
        var node = NewObject("Node");
        node.Transform.Position = point;
        return node.Add(new AIWaypoint { _type = type, _radius = radius });
    }

    /// <summary>Stands in for the rider's death handling: the bot is counted, hidden and told that it died.</summary>
    protected void HandleDeaths()
    {
        StaticBus<EventCharacterDeath>.Subscribe(e =>
        {
            Deaths.Add(e);
            var rider = (Character)e.Character;
            rider.SceneObject.Hide();
            rider.DeathCount++;
            rider.RaiseDeath();
        });
    }

    protected static float FlatDistance(Vector3 a, Vector3 b) =>
        Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

    private static void Build<T>(SceneObject rider, bool withSensors)
        where T : AI, new()
    {
        rider.Layer = Layer.Named(RiderLayer);
        rider.Add(
            new Rigidbody
            {
                Mass = 1f,
                Freeze = Freeze.Rotation,
                IsContinuous = true,
            }
        );
        rider.Add(
            new CapsuleCollider
            {
                Radius = 0.38f,
                Height = 1.7f,
                Axis = Axis.Z,
                Center = new Vector3(0, 0.38f, 0),
                Material = s_slick,
            }
        );
        rider.Add(
            new BoxCollider
            {
                Size = new Vector3(0.42f, 0.16f, 1f),
                Center = new Vector3(0, 0.02f, 0),
                IsTrigger = true,
            }
        );
        var jump = rider.Add(new BikeJump());
        rider.Add(new BikeController { _jump = jump, _config = Tuning() });
        var checkpoint = rider.Add(new CharacterCheckpoint());
        rider.Add(new Character { _checkpoint = checkpoint });
        if (withSensors)
            rider.Add(new AIAvoidance());
        rider.Add(new T());
    }

    /// <summary>The shipped bike's numbers: 10 m/s, quick to speed up and to stop, a 2.4 m jump.</summary>
    private static Game.Bike.BikeConfig Tuning() =>
        new()
        {
            forwardSpeed = 10f,
            maxSpeedInSecond = 0.8f,
            stopInSecond = 0.45f,
            moveForwardLessThan = 120f,
            rotationSpeedLimit = new(150f, 340f),
            rotationCurve = Curve.Linear((0f, 0f), (1f, 1f)),
            speedCurveOnRotation = Curve.Constant(0f),
            onAirRotationSpeed = new(110f, 220f),
            onAirRotationCurve = Curve.Linear((0f, 0f), (1f, 1f)),
            jumpHeight = 2.4f,
            jumpForwardRatio = 1.1f,
            jumpMinVelocity = 3f,
        };
}
