/*
 * Rides the player over a plain floor into a gate and checks which world is asked for. The floor,
 * camera and input are built by hand, without a whole world, so a failure points to the gate or
 * the rider.
 */
using Game;

namespace Content.Tests;

public sealed class GateRideTests : EngineTest
{
    [IsolatedFact]
    public void The_player_setting_off_just_before_a_gate_rides_into_it_and_asks_for_its_world()
    {
        Host.FrameRate = 60f;
        Physics.Gravity = RiderTuning.Gravity;
        SettingsAssets.Register();
        var floor = NewObject("Floor", new Transform { LocalPosition = new Vector3(0, -0.5f, 0) });
        floor.Add(new BoxCollider { Size = new Vector3(100, 1, 100) });
        var next = WorldCatalogue.Normal[1];
        PlatformKit
            .Gate(
                new GateConfig
                {
                    ID = 1,
                    Mode = MinigameType.ParkourNormal,
                    World = next,
                }
            )
            .Instantiate(new Vector3(0, 0, 2.6f), Quaternion.Identity);
        NewObject("Camera", new Transform { LocalPosition = new Vector3(0, 3, -6) })
            .Add(new Camera { IsMain = true });
        NewObject("Input").Add<InputController>();
        var rider = RiderTemplate.Rider.Instantiate().Require<Character>();
        GameStatic.MyChaz = rider;
        rider.Init(isPlayer: true, isManuallyLoadPosition: true);
        var requests = new List<EventWorldLoadRequire>();
        StaticBus<EventWorldLoadRequire>.Subscribe(requests.Add);
        // Lets the rider settle on the floor before the key goes down.
        Host.Run(0.5f);

        InputFeed.SetKey(Key.W, true);
        Host.Run(3f);

        // Three seconds is ample for 2.6 m, and the rider may stay in the gate, yet one request is
        // expected, carrying the very config the gate was given.
        Assert.Same(next, Assert.Single(requests).Config);
    }
}
