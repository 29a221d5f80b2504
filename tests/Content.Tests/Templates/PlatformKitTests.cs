/*
 * Puts the shipped rider on or in front of each kind of platform and checks what the meeting does:
 * a death, a bounce, a push, a stun, a ride or a request for a world. The kinds are plain strings
 * that Kinds lists, Template turns into a platform and Colour into its expected colour. World has
 * to run before a rider is made, as it sets gravity, settings, camera and input. Rider then
 * instantiates and initialises the rider, and Listened collects the events posted during the run.
 * Results are read as extremes over many frames, because the exact frame of contact may vary.
 */
using Game;

namespace Content.Tests;

/// <summary>The kit's platforms met by the shipped rider, on its own tuning and gravity.</summary>
public sealed class PlatformKitTests : EngineTest
{
    /// <summary>
    /// A name added here also needs a case in Template, which throws on unknown names, one in
    /// Colour unless it takes the frame's colour, and one in the switch that checks the meeting,
    /// which would otherwise let it pass with little checked.
    /// </summary>
    public static TheoryData<string> Kinds =>
        [
            "Kill Zone",
            "Grinder",
            "Trampoline",
            "Speed Boost",
            "Breakable",
            "Fan",
            "Swing",
            "Moving",
            "Turning",
            "Gate",
        ];

    [IsolatedTheory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_answers_the_rider_that_meets_it(string kind)
    {
        World();
        // Listening starts before the platform and the rider exist, so no early event is missed,
        // and ends with the test through using.
        using var deaths = new Listened<EventCharacterDeath>();
        using var requests = new Listened<EventWorldLoadRequire>();
        // A breakable platform is a bridge over a drop; the rest stand on the ground.
        var height = kind == "Breakable" ? 3f : 0f;
        var platform = Template(kind).Instantiate(new Vector3(0, height, 0), Quaternion.Identity);
        Host.Step();
        // The rider rides in along +z to what lies in its way, and drops onto what it is to stand on.
        var rides = kind is "Kill Zone" or "Grinder" or "Speed Boost" or "Gate";
        // Riders that drop start 1.5 m above the platform and a little off its middle: for the
        // breakable one at 3 m, that is a height of 4.5 m. The swing's rider stands on the ground
        // at z = 0, in the path of the bob.
        var start = rides
            ? new Vector3(0, 0, -6)
            : new Vector3(0.5f, height + 1.5f, kind == "Swing" ? 0f : 0.3f);
        if (kind == "Swing")
            start.Y = 0f;
        var rider = Rider(start);
        // The key is set either way, so it is held for the kinds that are ridden into and released
        // for the rest.
        InputFeed.SetKey(Key.W, rides);
        var (highest, fastest, stuns) = (float.MinValue, 0f, 0);
        // The event also reports the end of a stun, as false; only the starts are counted.
        rider.EventStop += isStun => stuns += isStun ? 1 : 0;
        // Stops early once the rider is hidden, and otherwise after 150 frames.
        for (var frame = 0; frame < 150 && rider.SceneObject.IsShown; frame++)
        {
            Host.Step();
            highest = MathF.Max(highest, rider.Position.Y);
            fastest = MathF.Max(fastest, rider.Bike!.GetRigidbody().Velocity.Length());
        }

        switch (kind)
        {
            case "Kill Zone" or "Grinder":
                // Exactly one death is allowed, so a hazard that kills twice on one contact fails
                // as well.
                Assert.Same(rider, Assert.Single(deaths).Character);
                break;
            case "Trampoline":
                // The trampoline is built with a rise of 4 m; the range leaves room for where the
                // rider's position is measured and for frame timing.
                Assert.InRange(highest, 3.5f, 5f);
                break;
            case "Speed Boost":
                // Faster than the rider can go by itself, so plain riding cannot pass.
                Assert.True(fastest > RiderTuning.TopSpeed * 1.5f, $"Its top speed was {fastest} m/s.");
                break;
            case "Breakable":
                // The platform stands at 3 m, so the rider must have dropped below 2 m, well clear
                // of its top.
                Assert.True(rider.Position.Y < height - 1f, "The rider still stands on it.");
                Assert.True(platform.Require<PlatformBreak>().IsBroken);
                break;
            case "Fan":
                Assert.InRange(highest, 2f, 6f);
                break;
            case "Swing":
                Assert.True(stuns > 0, "The bob never struck the rider.");
                break;
            case "Moving" or "Turning":
                // Riders are carried by being made children of the platform, so the parent shows
                // that it took hold.
                Assert.Same(platform.Transform, rider.Transform.Parent);
                break;
            case "Gate":
                Assert.Single(requests);
                break;
        }
        if (kind is not ("Kill Zone" or "Grinder"))
            Assert.Empty(deaths);
    }

    [IsolatedTheory]
    [InlineData("Moving", 30)]
    [InlineData("Moving", 60)]
    [InlineData("Moving", 144)]
    [InlineData("Turning", 30)]
    [InlineData("Turning", 60)]
    [InlineData("Turning", 144)]
    public void A_rider_standing_on_a_platform_that_moves_is_carried_without_judder(
        string kind,
        int frameRate
    )
    {
        // Set before the world is built and stepped, so that the whole run uses one frame rate.
        Host.FrameRate = frameRate;
        World(withGround: false);
        var platform = Template(kind).Instantiate();
        var rider = Rider(new Vector3(1, 0.3f, 0));
        // Gives the rider time to fall the last 0.3 m and be taken up by the platform before
        // measuring starts.
        Host.Run(0.5f);
        Assert.Same(platform.Transform, rider.Transform.Parent);

        // In the platform's own space a carried rider stands still, so whatever changes there is
        // slip, not travel.
        var start = platform.Transform.ToLocal(rider.Transform.Position);
        var (last, slip) = (start, 0f);
        var (drawn, step, jolt) = (rider.Transform.Position, Vector3.Zero, 0f);
        // Two seconds at the frame rate under test, so each rate covers the same stretch of
        // travel.
        for (var frame = 0; frame < 2 * frameRate; frame++)
        {
            Host.Step();
            var local = platform.Transform.ToLocal(rider.Transform.Position);
            slip = MathF.Max(slip, Vector3.Distance(local, last));
            last = local;
            var nextStep = rider.Transform.Position - drawn;
            // The jolt is the change between two successive steps, so the first frame, with no
            // step before it, is left out. Moving 0.050 m and then 0.058 m counts as a jolt of
            // 0.008 m, within the limit.
            if (frame > 0)
                jolt = MathF.Max(jolt, Vector3.Distance(nextStep, step));
            (drawn, step) = (rider.Transform.Position, nextStep);
        }

        // On the platform the rider's drawn pose stays put from frame to frame and over the run; in the world it moves
        // on by steps that change as smoothly as the eased travel does.
        Assert.InRange(slip, 0f, 0.002f);
        // The slip limit covers single frames; this one catches a slow creep that stays under it
        // each time but adds up over the run.
        Assert.InRange(Vector3.Distance(start, last), 0f, 0.02f);
        Assert.InRange(jolt, 0f, 0.012f);
        Assert.Same(platform.Transform, rider.Transform.Parent);
    }

    [IsolatedTheory]
    [InlineData(-0.6f)]
    [InlineData(-0.4f)]
    [InlineData(-0.2f)]
    [InlineData(0f)]
    public void A_rider_waiting_at_a_ledge_as_a_ferry_docks_stays_there_then_rolls_on_and_stays_on_through_a_pause(
        float wait
    )
    {
        World(withGround: false);
        using var deaths = new Listened<EventCharacterDeath>();
        // A ledge that ends at z = 0, and a ferry that docks flush against its end every 4 s, from 4 m beyond.
        NewObject("Ledge", new Transform { LocalPosition = new Vector3(0, -0.5f, -5) })
            .Add(new BoxCollider { Size = new Vector3(5, 1, 10) });
        // The ferry is 5 m deep with its middle at z = 2.5, so its near edge starts at z = 0,
        // flush with the ledge. It takes 2 s out and 2 s back.
        var ferry = PlatformKit
            .Moving(new Vector3(5, 0.6f, 5), travel: new Vector3(0, 0, 4), seconds: 2)
            .Instantiate(new Vector3(0, 0, 2.5f), Quaternion.Identity);
        // The rider's middle is short of the ledge's end by the wait, so that its front wheel reaches over the edge.
        var rider = Rider(new Vector3(0, 0.3f, wait));
        var lowest = float.MaxValue;
        // Docked again at 4 s: the rider rolls on as it sets off, and a popup pauses the game on the way over.
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            // Just before the second docking the rider must still be on the ledge, neither picked
            // up nor pushed by the ferry's first visit.
            if (frame == 230)
            {
                Assert.Null(rider.Transform.Parent);
                Assert.Equal(wait, rider.Position.Z, 0.01f);
            }
            // Forward is held for frames 241 to 279, long enough to cross the edge. The pause
            // covers frames 301 to 399, when the rider should already be aboard.
            InputFeed.SetKey(Key.W, frame is > 240 and < 280);
            Time.Scale = frame is > 300 and < 400 ? 0f : 1f;
            Host.Step();
            // The first frames are skipped because the rider is still dropping from its start
            // height.
            if (frame > 30)
                lowest = MathF.Min(lowest, rider.Position.Y);
        }

        Assert.Empty(deaths);
        Assert.Same(ferry.Transform, rider.Transform.Parent);
        // The lower bound catches a dip into the gap between ledge and ferry; the upper one, a
        // rider that never came down to deck height.
        Assert.InRange(lowest, -0.05f, 0.05f);
    }

    [IsolatedTheory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_is_ground_for_riders_and_bots_in_its_own_colour_and_carries_riders_at_unit_scale(
        string kind
    )
    {
        _ = Host;
        var platform = Template(kind).Instantiate();
        Host.Step();

        foreach (var part in platform.GetAllInChildren<Transform>(includeHidden: true))
        {
            // Parts without a PlatformKill fail the pattern too, so they are expected on the
            // platforms' common layer; only those whose _jumping is set belong to the obstacle
            // layer.
            var layer = part.SceneObject.Get<PlatformKill>() is { _jumping: true }
                ? GameConstant.LayerObstacle
                : Platform.s_layer;
            Assert.Equal(layer, part.SceneObject.Layer.ToString());
        }
        var colours = platform
            .GetAllInChildren<MeshRenderer>(includeHidden: true)
            .SelectMany(renderer => renderer.Mesh.Colors)
            .ToHashSet();
        // One vertex in the kind's colour is enough, since a platform may mix it with others.
        Assert.Contains(Colour(kind), colours);
        // Riders become children of these parts, so a scale other than one would stretch them.
        // Kinds without such a part pass with an empty list.
        var carriers = platform
            .GetAllInChildren<PlatformMove>()
            .Select(carrier => carrier.Transform)
            .Concat(
                platform.GetAllInChildren<PlatformDynamicStandable>().Select(carrier => carrier.Transform)
            );
        Assert.All(carriers, carrier => Assert.Equal(Vector3.One, carrier.WorldScale));
    }

    /// <summary>
    /// The sizes given here feed the limits in the tests: a rise of 4 and a reach of 6 bound the
    /// heights expected of the trampoline and the fan. Change them together.
    /// </summary>
    private static Template Template(string kind) =>
        kind switch
        {
            "Kill Zone" => PlatformKit.KillZone(new Vector2(3, 3)),
            "Grinder" => PlatformKit.Grinder(length: 4),
            "Trampoline" => PlatformKit.Trampoline(new Vector2(3, 3), rise: 4),
            "Speed Boost" => PlatformKit.SpeedBoost(new Vector2(3, 2)),
            "Breakable" => PlatformKit.Breakable(new Vector3(3, 0.4f, 3)),
            "Fan" => PlatformKit.Fan(radius: 1.5f, reach: 6),
            "Swing" => PlatformKit.Swing(length: 3),
            "Moving" => PlatformKit.Moving(new Vector3(4, 0.5f, 4), travel: new Vector3(4, 1, 0), seconds: 2),
            "Turning" => PlatformKit.Turning(radius: 3, degreesPerSecond: 45),
            "Gate" => PlatformKit.Gate(
                new GateConfig
                {
                    ID = 1,
                    UnlockType = UnlockType.Free,
                    World = new WorldConfig { WorldName = "Lagoon" },
                }
            ),
            _ => throw new ArgumentException(kind),
        };

    /// <summary>
    /// The gate takes the default, so a kind left out here is checked against the frame's colour
    /// instead of throwing.
    /// </summary>
    private static Color Colour(string kind) =>
        kind switch
        {
            "Kill Zone" or "Grinder" => SignalColors.Danger,
            "Trampoline" => SignalColors.Bounce,
            "Speed Boost" => SignalColors.Boost,
            "Breakable" => SignalColors.Breakable,
            "Fan" => KitColors.Fan,
            "Swing" => KitColors.Swing,
            "Moving" => KitColors.Moving,
            "Turning" => KitColors.Turning,
            _ => KitColors.Frame,
        };

    /// <summary>Open ground, the rider's gravity and settings, a camera behind the start and the player's input.</summary>
    private void World(bool withGround = true)
    {
        // Gravity and resources are set before the callers instantiate a platform or a rider.
        Physics.Gravity = RiderTuning.Gravity;
        SettingsAssets.Register();
        // A death may ask for an interstitial; with no SDK running, the SDK's default settings answer.
        Resources.Register(Tolvik.TolvikConfig.ResourcePath, () => new Tolvik.TolvikConfig());
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourNormal };
        if (withGround)
            NewObject("Ground", new Transform { LocalPosition = new Vector3(0, -0.5f, 0) })
                .Add(new BoxCollider { Size = new Vector3(60, 1, 60) });
        NewObject("Camera", new Transform { LocalPosition = new Vector3(0, 3, -12) })
            .Add(new Camera { IsMain = true });
        NewObject("Input").Add<InputController>();
    }

    /// <summary>
    /// The rider is published in GameStatic before Init runs. The tests count on it staying at the
    /// given position, so Init is told not to choose one.
    /// </summary>
    private static Character Rider(Vector3 position)
    {
        var rider = RiderTemplate.Rider.Instantiate(position, Quaternion.Identity).Require<Character>();
        GameStatic.MyChaz = rider;
        rider.Init(isPlayer: true, isManuallyLoadPosition: true);
        return rider;
    }

    /// <summary>Every record posted on one channel while it listens.</summary>
    private sealed class Listened<T> : List<T>, IDisposable
        where T : IEvent
    {
        private readonly Action<T> _listener;

        public Listened()
        {
            // The same delegate goes to Subscribe and Unsubscribe, so disposing removes exactly
            // this listener from the static channel, which would otherwise go on holding it.
            _listener = Add;
            StaticBus<T>.Subscribe(_listener);
        }

        public void Dispose() => StaticBus<T>.Unsubscribe(_listener);
    }
}
