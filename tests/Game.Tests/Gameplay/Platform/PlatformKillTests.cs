/*
 * Checks when a deadly zone posts a character's death, what that event carries, how the zone fades
 * in the Dropper mode and which layer it takes. Deaths are collected from the event bus while
 * riders fall or are teleported into the zone, and are then counted for each rider. The fading
 * tests need the mode and the player to be set before the steps, because the result depends on
 * both, and they compare the renderer's material with the shared one it was given.
 */
namespace Game.Tests;

public sealed class PlatformKillTests : EngineTest
{
    [IsolatedFact]
    public void One_touch_is_one_death_however_many_colliders_meet_and_however_long_the_rider_stays()
    {
        _ = Host;
        using var deaths = new Posts<EventCharacterDeath>();
        // A floor of two colliders, one solid and one a trigger above it, on the zone's own object.
        var zone = NewObject("Lava");
        // The solid top is at 0 and the trigger fills 0 to 0.6, so a rider at rest touches both,
        // with its capsule and with its sensor. These several contacts must still add up to one
        // death.
        zone.Add(new BoxCollider { Size = new Vector3(6, 1, 6), Center = new Vector3(0, -0.5f, 0) });
        zone.Add(
            new BoxCollider
            {
                Size = new Vector3(6, 0.6f, 6),
                Center = new Vector3(0, 0.3f, 0),
                IsTrigger = true,
            }
        );
        zone.Add(new PlatformKill { _revive = false, _deathForceRagdoll = true });
        var rider = PlatformRider.Spawn(new Vector3(0, 2, 0));

        Host.Run(1.5f);
        var death = Assert.Single(deaths);
        Assert.Same(rider, death.Character);
        (bool, bool, bool) switches = (death.IsRevive, death.IsForceRagdoll, death.IsAutoRemoveRagdoll);
        // The third switch is not set by the test, so true is what a zone sends by default.
        Assert.Equal((false, true, true), switches);

        // Away and back: a dead rider is not killed again, a living one is.
        foreach (var (state, expected) in new[] { (CharacterState.Death, 1), (CharacterState.Alive, 2) })
        {
            // Three steps up in the air end the old contacts, so the fall that follows is a new
            // touch. The state is changed only after that, and the counts are running totals:
            // still 1 for the dead rider, then 2 for the living one.
            rider.Teleport(new Vector3(0, 8, 0));
            Host.Step(3);
            rider.State = state;
            Host.Run(1.5f);
            Assert.Equal(expected, deaths.Count(death => death.Character == rider));
        }
    }

    [IsolatedFact]
    public void A_trigger_zone_kills_through_the_riders_own_trigger_only()
    {
        _ = Host;
        using var deaths = new Posts<EventCharacterDeath>();
        var zone = NewObject("Field");
        zone.Add(new BoxCollider { Size = new Vector3(4, 4, 4), IsTrigger = true });
        zone.Add<PlatformKill>();
        var sensorless = PlatformRider.Spawn(new Vector3(-6, 0, 0), "Sensorless", usesGravity: false);
        // Without its sensor this rider has just the solid capsule, which also overlaps the zone
        // at x = -1 but must not count there.
        sensorless.Get<SphereCollider>()!.Enabled = false;
        var rider = PlatformRider.Spawn(new Vector3(6, 0, 0), usesGravity: false);
        Host.Step();

        sensorless.Teleport(new Vector3(-1, 0, 0));
        rider.Teleport(new Vector3(1, 0, 0));
        Host.Step(3);

        Assert.Equal(0, deaths.Count(death => death.Character == sensorless));
        Assert.Equal(1, deaths.Count(death => death.Character == rider));
        // The zone's switches were left alone, so a revive is asked for by default.
        Assert.True(Assert.Single(deaths).IsRevive);
    }

    /// <summary>
    /// At or under the zone's height the opacity is 0.7625 + 0.95 * height, but not less than 0.05:
    /// -0.25 gives 0.525, while -1 would give -0.1875 and is held at 0.05. A player 0.1 above
    /// already sees the zone in full.
    /// </summary>
    public static TheoryData<float, float> DropperFades =>
        new()
        {
            { 0f, 0.7625f },
            { 0.1f, 1f },
            { -0.25f, 0.525f },
            { -1f, 0.05f },
        };

    [IsolatedTheory]
    [MemberData(nameof(DropperFades))]
    public void In_the_Dropper_mode_a_zone_fades_by_the_players_height_above_it(
        float playerAbove,
        float alpha
    )
    {
        _ = Host;
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.Dropper };
        // The player stands 20 m aside, out of touch, and 3 m are added because the zone itself is
        // at y = 3. A fade by world height would give other values.
        var player = PlatformRider.Spawn(new Vector3(20, playerAbove + 3, 0), usesGravity: false);
        GameStatic.MyChaz = player;
        var shared = new Material { Color = Color.Hex(0xFF3B30) };
        var zone = NewObject("Zone", new Transform { LocalPosition = new Vector3(0, 3, 0) });
        var renderer = zone.Add(
            new MeshRenderer { Mesh = Shapes.Box(Vector3.One, Color.White), Material = shared }
        );
        zone.Add<PlatformKill>();
        Host.Step(2);

        // The fade must go to a material of the renderer's own. Changing the shared one would fade
        // whatever else is drawn with it, so its alpha is checked to be still 1.
        Assert.NotSame(shared, renderer.Material);
        Assert.Equal(alpha, renderer.Material.Color.A, 4);
        // Both alphas are set alike here, so this compares the other colour channels alone.
        Assert.Equal(shared.Color with { A = alpha }, renderer.Material.Color with { A = alpha });
        Assert.Equal(1f, shared.Color.A);
    }

    [IsolatedFact]
    public void Outside_the_Dropper_mode_a_zone_never_touches_its_material()
    {
        _ = Host;
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourNormal };
        // Five metres below the zone would give the faintest fade in the Dropper mode, so an
        // unchanged material shows that the mode decides.
        GameStatic.MyChaz = PlatformRider.Spawn(new Vector3(20, -5, 0), usesGravity: false);
        var shared = new Material();
        var renderer = NewObject("Zone")
            .Add(new MeshRenderer { Mesh = Shapes.Box(Vector3.One, Color.White), Material = shared });
        renderer.SceneObject.Add<PlatformKill>();
        Host.Step(2);

        Assert.Same(shared, renderer.Material);
        Assert.Equal(1f, shared.Color.A);
    }

    [IsolatedFact]
    public void A_zone_to_jump_goes_on_the_obstacle_layer_that_bots_look_for()
    {
        var jump = NewObject("Spikes");
        jump.Add(new PlatformKill { _jumping = true });
        var still = NewObject("Floor");
        still.Add<PlatformKill>();

        // No frame is run before this check: the layer has to be right as soon as the component is
        // added.
        Assert.Equal(GameConstant.LayerObstacle, jump.Layer.ToString());
        Assert.Equal(Layer.Default, still.Layer);
    }
}
