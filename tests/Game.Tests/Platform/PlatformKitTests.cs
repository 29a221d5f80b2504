/*
 * Puts platform kinds built by PlatformKit in front of a test rider and checks what it meets, how
 * smoothly it is carried, and the layer, colour and carrier scale of the parts. The kind's name is
 * the key throughout: Kinds feeds it to the theories, Template turns it into a platform, Colour
 * into the expected signal colour, and the switches in the first test into a spawn point, a drive
 * and a verdict. A new name needs an arm in Template, which throws for an unknown one, while
 * Colour and the verdict switch let it through without complaint.
 */
using Content;

namespace Game.Tests;

public sealed class PlatformKitTests : EngineTest
{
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
    public void Every_kind_answers_a_rider_that_meets_it(string kind)
    {
        Ground();
        // Both listeners subscribe before the platform and the rider exist, so nothing posted in
        // their first frames is missed.
        var deaths = new Deaths();
        var requests = new List<EventWorldLoadRequire>();
        StaticBus<EventWorldLoadRequire>.Subscribe(requests.Add);
        // A breakable platform is a bridge over a drop.
        var height = kind == "Breakable" ? 3f : 0f;
        var platform = Template(kind).Instantiate(new Vector3(0, height, 0), Quaternion.Identity);
        Host.Step();

        // The driven riders start behind the platform on the Z axis and move towards it at 3 a
        // second. The default rider drops from 2 above the platform's origin, half a unit off
        // centre.
        var rider = kind switch
        {
            "Grinder" => PlatformRider.Spawn(new Vector3(0, 0.3f, -1.5f)),
            "Speed Boost" or "Gate" => PlatformRider.Spawn(new Vector3(0, 0.3f, -5)),
            "Swing" => PlatformRider.Spawn(new Vector3(0, 0.3f, 0)),
            _ => PlatformRider.Spawn(new Vector3(0.5f, height + 2, 0)),
        };
        // Like a bike, the rider holds its own flat velocity: across the grinder, the strip and the gate, else still;
        // before the pendulum it is left free to be thrown.
        rider.Drive = kind switch
        {
            "Grinder" or "Speed Boost" or "Gate" => new Vector3(0, 0, 3),
            "Swing" => null,
            _ => Vector3.Zero,
        };
        GameStatic.MyChaz = rider;
        // The peak is tracked because the fan's rider bobs: its height after the last frame alone
        // would not tell how far the wind lifted it.
        var highest = float.MinValue;
        for (var frame = 0; frame < 180; frame++)
        {
            Host.Step();
            highest = MathF.Max(highest, rider.Transform.Position.Y);
        }

        switch (kind)
        {
            // Exactly one death over all 180 frames, so killing again on each frame of contact
            // would fail.
            case "Kill Zone" or "Grinder":
                Assert.Equal(1, deaths.Of(rider));
                break;
            case "Trampoline":
                Assert.True(rider.Count("launched") > 0);
                break;
            // The boost must be given once for the whole crossing, not once a frame.
            case "Speed Boost":
                Assert.Equal(1, rider.Count("boost 1.5 for 1"));
                break;
            case "Breakable":
                // The origin is at 3 and the rider starts at 5, so ending below 3 means it fell
                // through.
                Assert.True(rider.Transform.Position.Y < height, "The rider still stands on it.");
                Assert.True(platform.Require<PlatformBreak>().IsBroken);
                break;
            case "Fan":
                // 30 a second lifts this one-kilogram rider, which floats up and down about two thirds of the reach.
                Assert.InRange(highest, 4f, 9f);
                Assert.True(rider.Transform.Position.Y > 0.5f, "The rider fell out of the wind.");
                break;
            case "Swing":
                Assert.True(rider.Count("struck by Bob") > 0, "The bob never struck the rider.");
                // The rider spawned at X 0 with no drive of its own, so a different X comes from
                // being thrown.
                Assert.NotEqual(0f, rider.Transform.Position.X);
                break;
            case "Moving" or "Turning":
                // Being carried means being parented: the platform's transform becomes the rider's
                // parent.
                Assert.Same(platform.Transform, rider.Transform.Parent);
                break;
            case "Gate":
                Assert.Single(requests);
                break;
        }
        // Other kinds must cause no death at all, so the whole list is checked and not just this
        // rider's. For the two killers an empty list stands in and the check passes.
        Assert.Empty(kind is "Kill Zone" or "Grinder" ? [] : deaths.Posted);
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
        Host.FrameRate = frameRate;
        var platform = Template(kind).Instantiate();
        var rider = PlatformRider.Spawn(new Vector3(1, 0.32f, 0));
        // Half a second lets the rider land and be parented, so that the landing is not measured
        // as judder.
        Host.Run(0.5f);
        Assert.Same(platform.Transform, rider.Transform.Parent);

        var start = platform.Transform.ToLocal(rider.Transform.Position);
        // Both the last and the first local position are kept, since slow drift can hide from a
        // frame-to-frame limit: at 60 frames a second, 120 steps of 0.002 would add up to 0.24,
        // far over the 0.02 allowed for the run.
        var (last, worst) = (start, 0f);
        var (drawn, step, jolt) = (rider.Transform.Position, Vector3.Zero, 0f);
        // Two seconds of game time at each rate, enough for the turning platform to make a quarter
        // turn at 45 degrees a second.
        for (var frame = 0; frame < 2 * frameRate; frame++)
        {
            Host.Step();
            var local = platform.Transform.ToLocal(rider.Transform.Position);
            worst = MathF.Max(worst, Vector3.Distance(local, last));
            last = local;
            var nextStep = rider.Transform.Position - drawn;
            // The first frame has no earlier step to compare with; against the initial zero, the
            // platform's ordinary speed would count as a jolt.
            if (frame > 0)
                jolt = MathF.Max(jolt, Vector3.Distance(nextStep, step));
            (drawn, step) = (rider.Transform.Position, nextStep);
        }

        // In the platform's own space the rider's drawn pose stays put from frame to frame, and over the run; in the
        // world it moves on by steps that change smoothly, as the eased travel does.
        Assert.InRange(worst, 0f, 0.002f);
        Assert.InRange(Vector3.Distance(start, last), 0f, 0.02f);
        Assert.InRange(jolt, 0f, 0.012f);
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
            // A part whose PlatformKill has _jumping set belongs on the obstacle layer; other
            // parts, killing or not, belong on the platform layer.
            var layer = part.SceneObject.Get<PlatformKill>() is { _jumping: true }
                ? GameConstant.LayerObstacle
                : Platform.s_layer;
            Assert.Equal(layer, part.SceneObject.Layer.ToString());
        }
        // The colours are read from the mesh vertices. The kind's colour only has to be among
        // them, so parts may have others too.
        var colors = platform
            .GetAllInChildren<MeshRenderer>(includeHidden: true)
            .SelectMany(renderer => renderer.Mesh.Colors)
            .ToHashSet();
        Assert.Contains(Colour(kind), colors);
        // Riders become children of a carrier, so a scale other than one would stretch them. Kinds
        // without a carrier give an empty sequence, which passes.
        var carriers = platform
            .GetAllInChildren<PlatformMove>()
            .Select(carrier => carrier.Transform)
            .Concat(
                platform.GetAllInChildren<PlatformDynamicStandable>().Select(carrier => carrier.Transform)
            );
        Assert.All(carriers, carrier => Assert.Equal(Vector3.One, carrier.WorldScale));
    }

    private static Template Template(string kind) =>
        kind switch
        {
            "Kill Zone" => PlatformKit.KillZone(new Vector2(3, 3)),
            "Grinder" => PlatformKit.Grinder(length: 4),
            "Trampoline" => PlatformKit.Trampoline(new Vector2(3, 3)),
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
    /// Gate has no arm of its own and takes the frame colour from the default.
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

    /// <summary>
    /// The box is 1 high and centred at -0.5, so the ground's surface lies at height 0.
    /// </summary>
    private void Ground() =>
        NewObject("Ground", new Transform { LocalPosition = new Vector3(0, -0.5f, 0) })
            .Add(new BoxCollider { Size = new Vector3(30, 1, 30) });
}
