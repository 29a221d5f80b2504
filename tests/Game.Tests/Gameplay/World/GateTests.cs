/*
 * Builds a gate with an ad badge, a name label and a door, then checks what it shows, when it
 * counts as unlocked and when it asks for its world to load. The touch test is driven by physics:
 * riders drop onto the door, and the outcome is read from the EventWorldLoadRequire posts and the
 * saved DataGateWorld record. The helper also returns the world, so that a request can be matched
 * to it by reference.
 */
namespace Game.Tests;

public sealed class GateTests : EngineTest
{
    [IsolatedTheory]
    [InlineData(UnlockType.Free, true)]
    [InlineData(UnlockType.Reward, false)]
    public void A_free_gate_hides_its_ad_badge_at_its_first_frame_and_shows_the_worlds_name(
        UnlockType unlock,
        bool isHidden
    )
    {
        var (gate, _) = Gate(
            new GateConfig
            {
                ID = 1,
                Mode = MinigameType.ParkourNormal,
                UnlockType = unlock,
            }
        );
        Host.Step();

        Assert.Equal(!isHidden, gate._goAds!.IsShown);
        Assert.Equal("Lagoon", gate._textName!.Text);
        // A locked update brings the badge back even on the free gate, where the first frame had
        // hidden it.
        gate.UpdateState(isUnlocked: false);
        Assert.True(gate._goAds.IsShown);
    }

    [IsolatedFact]
    public void A_reward_gate_of_another_mode_is_open_and_saves_nothing()
    {
        var (gate, _) = Gate(new GateConfig { ID = 4, Mode = MinigameType.FloorIsLava });
        Assert.True(gate.IsUnlocked());
        // The gate is open already, so unlocking it must leave the normal-mode record of ID 4
        // false.
        gate.Unlock();
        Assert.False(DataGateWorld.GetNormal(4).value);
    }

    [IsolatedFact]
    public void A_bot_touching_first_neither_unlocks_nor_loads_and_the_players_later_touch_still_fires_once()
    {
        var (gate, world) = Gate(new GateConfig { ID = 2, Mode = MinigameType.ParkourNormal });
        using var requests = new Posts<EventWorldLoadRequire>();
        // Held at 30 m without gravity, the player stays off the door while the bot lands on it.
        var player = PlatformRider.Spawn(new Vector3(0, 30, 0), "Player", usesGravity: false);
        GameStatic.MyChaz = player;
        var bot = PlatformRider.Spawn(new Vector3(0, 2, 0), "Bot");
        Host.Run(1f);
        Assert.Empty(requests);
        Assert.False(gate.IsUnlocked());

        // The door reaches 2 m either side of the middle, so x = 10 takes the bot clear of it
        // before the player drops.
        bot.Teleport(new Vector3(10, 2, 0));
        player.Body.UsesGravity = true;
        player.Teleport(new Vector3(0, 2, 0));
        Host.Run(1f);
        Assert.Same(world, Assert.Single(requests).Config);
        Assert.True(DataGateWorld.GetNormal(2).value);

        // Lifted and dropped once more, the player lands a second time, which must not add a
        // request.
        player.Teleport(new Vector3(0, 4, 0));
        Host.Run(1f);
        Assert.Single(requests);
    }

    private (Gate Gate, WorldConfig World) Gate(GateConfig config)
    {
        var world = new WorldConfig { WorldID = 3, WorldName = "Lagoon" };
        config.World = world;
        var root = NewObject("Gate");
        var badge = root.AddChild("Badge");
        var label = root.AddChild("Name", new RectTransform()).Add<Label>();
        var gate = root.Add(
            new Gate
            {
                _config = config,
                _goAds = badge,
                _textName = label,
            }
        );
        var door = root.AddChild("Door");
        door.Add(new BoxCollider { Size = new Vector3(4, 1, 4), Center = new Vector3(0, -0.5f, 0) });
        door.Add<GateCollision>();
        return (gate, world);
    }
}
