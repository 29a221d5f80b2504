/*
 * Checks the worlds as data and as built scenes. The plain facts compare the pages themselves:
 * counts, looks, courses and ids. The isolated theories build a world from WorldCatalogue through
 * its Prefab and inspect the parts that were laid. Page modes and ids link the two, so a world's
 * id must match its place in its mode's catalogue list.
 */
using Game;

namespace Content.Tests;

public sealed class WorldTests : EngineTest
{
    private const float RiderHalfWidth = 0.4f; // metres, the bike body's radius with a little to spare

    private static readonly IReadOnlyList<WorldPage> s_pages =
    [
        .. NormalWorlds.All,
        .. LavaWorlds.All,
        .. ChristmasWorlds.All,
        .. HalloweenWorlds.All,
    ];

    public static TheoryData<MinigameType, int> Worlds()
    {
        var worlds = new TheoryData<MinigameType, int>();
        foreach (var page in s_pages)
            worlds.Add(page.Mode, page.ID);
        return worlds;
    }

    [Fact]
    public void Four_normal_two_lava_two_winter_and_two_halloween_worlds_each_of_its_own_look_and_sixteen_checkpoints_or_more()
    {
        // GroupBy yields groups in order of first appearance, so the expected list has to follow
        // the order in which s_pages joins the four sets.
        Assert.Equal(
            [
                (MinigameType.ParkourNormal, 4),
                (MinigameType.FloorIsLava, 2),
                (MinigameType.ParkourNoel, 2),
                (MinigameType.ParkourHalloween, 2),
            ],
            s_pages.GroupBy(page => page.Mode).Select(group => (group.Key, group.Count()))
        );
        Assert.All(
            s_pages,
            page => Assert.True(page.CheckpointCount >= 16, $"{page.Name}: {page.CheckpointCount}")
        );
        Assert.Equal(s_pages.Count, s_pages.Select(page => page.Name).Distinct().Count());
        Assert.Equal(s_pages.Count, s_pages.Select(page => page.Look.Sky.Zenith).Distinct().Count());
        Assert.Equal(s_pages.Count, s_pages.Select(page => page.Look.Palette).Distinct().Count());
        // Sections are joined into one string to compare courses by content; two worlds may share
        // sections, but not the same run of them.
        Assert.Equal(
            s_pages.Count,
            s_pages.Select(page => string.Join(",", page.Course.Sections)).Distinct().Count()
        );
        Assert.All(s_pages, page => Assert.Equal(page.Mode == MinigameType.FloorIsLava, page.IsLava));
    }

    [IsolatedTheory]
    [MemberData(nameof(Worlds))]
    public void A_world_lays_its_checkpoints_jetpacks_corridor_pedestals_and_a_gate_to_the_next_world(
        MinigameType mode,
        int id
    )
    {
        _ = Host;
        SettingsAssets.Register();
        // The normal worlds are the default, so a new mode needs its own case or it would be
        // tested against the wrong list.
        var worlds = mode switch
        {
            MinigameType.FloorIsLava => WorldCatalogue.Lava,
            MinigameType.ParkourNoel => WorldCatalogue.Christmas,
            MinigameType.ParkourHalloween => WorldCatalogue.Halloween,
            _ => WorldCatalogue.Normal,
        };
        var world = worlds[id];
        var laid = world.Prefab!.Instantiate();

        Assert.Equal(world.NumCheckpoint, laid.GetInChildren<StageManager>()!._checkpoints.Length);
        var gate = Assert.Single(laid.GetAllInChildren<Gate>());
        // The last gate leads back to the first world: with four worlds, id 3 gives (3 + 1) % 4 =
        // 0.
        Assert.Same(worlds[(id + 1) % worlds.Count], gate.Config!.World);
        Assert.Equal(mode, gate.Config.Mode);
        var pickups = laid.GetAllInChildren<BoosterJetpackReward>(includeHidden: true);
        // False sorts before true, so this asks for exactly one pickup of each sort, in whatever
        // order they were laid.
        Assert.Equal([false, true], pickups.Select(pickup => pickup.IsReward).Order());
        // A rider revived on the pickup's checkpoint comes back clear of it, not inside an offer that pauses the game.
        var checkpoints = laid.GetInChildren<StageManager>()!._checkpoints;
        foreach (var pickup in pickups)
        {
            var at = pickup.Transform.Position;
            var reach = pickup.SceneObject.Require<CapsuleCollider>().Radius;
            // The pickup's checkpoint is taken to be the nearest one. Its revive points are
            // random, so the closest of 400 stands for the worst case.
            var deck = checkpoints.MinBy(checkpoint => Vector3.Distance(checkpoint.Transform.Position, at))!;
            var nearest = Enumerable
                .Range(0, 400)
                .Select(_ => deck.GetRandomPosition())
                .Min(revive => Vector2.Distance(new(revive.X, revive.Z), new(at.X, at.Z)));
            // Distances run from the pickup's middle, so its radius comes off first: a revive 1.5
            // m away from a pickup of radius 1 leaves 0.5 m, enough for the rider's 0.4 m.
            Assert.True(
                nearest - reach >= RiderHalfWidth,
                $"{mode} {id}: a revive {nearest:0.00} m from a jetpack"
            );
        }
        Assert.Single(laid.GetAllInChildren<JetpackRoad>());
        Assert.Single(laid.GetAllInChildren<RewardUnlockSkinImmediately>(includeHidden: true));
        Assert.Equal(2, laid.GetAllInChildren<RewardUnlockSkin>(includeHidden: true).Count);
        // The first world of a mode is the one not rewarded; the later ones are.
        Assert.Equal(world.WorldID == 0, !world.IsRewarded);
    }

    [Fact]
    public void Pickup_ids_are_unique_across_all_worlds()
    {
        // Two ids are built per page, so a mode and id shared by two pages would lower the
        // distinct count.
        var ids = s_pages.SelectMany(page =>
            new[] { $"{page.Mode}-{page.ID}-jetpack", $"{page.Mode}-{page.ID}-jetpack-ad" }
        );
        Assert.Equal(s_pages.Count * 2, ids.Distinct().Count());
    }

    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_floor_of_a_lava_world_is_lava_close_under_the_course_and_kills_with_a_revive(int id)
    {
        _ = Host;
        SettingsAssets.Register();
        var laid = WorldCatalogue.Lava[id].Prefab!.Instantiate();
        var checkpoints = laid.GetInChildren<StageManager>()!._checkpoints;
        var sea = laid.Find("Lava Sea")!.Transform;
        var lowest = checkpoints.Min(checkpoint => checkpoint.Transform.Position.Y);
        // Measured from the lowest checkpoint: the lava must lie at least 1 m under it, so that it
        // does not reach the deck, and at most 6 m.
        Assert.InRange(lowest - sea.Position.Y, 1f, 6f);
        Assert.True(sea.SceneObject.GetInChildren<PlatformKill>()!.IsRevive());
    }
}
