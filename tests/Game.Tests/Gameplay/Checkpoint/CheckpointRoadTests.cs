/*
 * Checks what entering a checkpoint's trigger box does to a rider's index, the saved progress, the
 * flags and the posted events, mode by mode. A rider test builds a CheckpointCourse first, since
 * that sets the current mode and world, then makes riders and moves them with Enter and Leave. The
 * Posts recorders open after the set-up, so start-up posts stay out of the counts. The world-mode
 * test also calls RegisterWorlds first, because opening the next world depends on a configured
 * checkpoint count. The interstitial table calls a static function and needs no course.
 */
namespace Game.Tests;

public sealed class CheckpointRoadTests : EngineTest
{
    /// <summary>
    /// The two ids differ on purpose: progress must land under the loaded world 5, while the world
    /// that opens is the one after the saved world 2, so a mix-up of the two fails the test.
    /// </summary>
    private const int SavedWorld = 2;
    private const int LoadedWorld = 5;

    [IsolatedFact]
    public void In_the_race_each_first_entry_ahead_advances_the_player_and_a_repeat_or_an_earlier_one_only_reports()
    {
        _ = Host;
        var course = new CheckpointCourse(MinigameType.ParkourRace, 4);
        var player = CheckpointCourse.Rider(isPlayer: true);
        // Three events tell the cases apart: one for an entry that counts, one for an advance of
        // the player's index, and one that closes the handling and carries the index the rider
        // then holds.
        using var entered = new Posts<EventCheckpointUnlocked>();
        using var advanced = new Posts<EventCheckpointPlayerUnlocked>();
        using var completed = new Posts<EventCheckpointUnlockComplete>();

        // The race's own index starts at -1, so the first checkpoint is already an advance.
        CheckpointCourse.Enter(Host, player, course[0]);
        Assert.Equal([0], advanced.Select(e => e.ID));
        Assert.True(CheckpointCourse.IsGreen(course[0]));
        Assert.True(course[0]._goVfxCheckPoint!.IsShown && course[0]._goVfxReturnCheckPoint!.IsShown);

        // The rider has to leave the box first, or there would be no second entry to test. Coming
        // back to the checkpoint it entered last adds nothing to any of the three lists.
        CheckpointCourse.Leave(Host, player);
        CheckpointCourse.Enter(Host, player, course[0]);
        Assert.Single(entered);

        // Going 0, 2, 1 skips a checkpoint and then takes it late. The index goes from 0 to 2 and
        // stays there, so the entry into 1 is reported but completes with index 2, and checkpoint
        // 1 keeps its red flag and hidden effects.
        CheckpointCourse.Enter(Host, player, course[2]);
        CheckpointCourse.Enter(Host, player, course[1]);
        Assert.Equal(
            [(player, 0), (player, 2), (player, 1)],
            entered.Select(e => (e.Character, e.Checkpoint))
        );
        Assert.Equal([0, 2], advanced.Select(e => e.ID));
        Assert.Equal([0, 2, 2], completed.Select(e => e.CheckpointIndex));
        Assert.All(completed, e => Assert.Same(player, e.Character));
        Assert.Equal(2, player.Checkpoint.GetCheckpoint().value);
        Assert.Equal([true, false, true, false], course.Checkpoints.Select(CheckpointCourse.IsGreen));
        Assert.False(CheckpointCourse.ShowsEffects(course[1]));
        // The race keeps its own index and must leave world progress alone, even at checkpoint 2
        // of 4, which is two before the count.
        Assert.False(DataPlayer.GetWorldUnlockState(MinigameType.ParkourRace, 1).value);
    }

    [IsolatedTheory]
    [InlineData(MinigameType.ParkourNormal)]
    [InlineData(MinigameType.FloorIsLava)]
    [InlineData(MinigameType.ParkourNoel)]
    [InlineData(MinigameType.ParkourHalloween)]
    public void In_a_world_mode_the_saved_index_advances_and_two_checkpoints_before_the_end_the_next_world_opens(
        MinigameType mode
    )
    {
        _ = Host;
        // With 10 checkpoints configured, the next world opens at index 10 - 2 = 8. Entering 7
        // must leave it locked, and entering 8 must open it.
        RegisterWorlds(mode, numCheckpoint: 10);
        DataPlayer.GetWorldIndex(mode).value = SavedWorld;
        var course = new CheckpointCourse(mode, 10, worldID: LoadedWorld);
        var player = CheckpointCourse.Rider(isPlayer: true);
        Host.Step();
        // Both are live value holders, fetched once and read again after each entry. The Same
        // assertion below needs this: the player's checkpoint must be the saved holder itself, not
        // a copy of its number.
        var saved = DataPlayer.GetWorldCheckpoint(mode, LoadedWorld);
        var nextWorld = DataPlayer.GetWorldUnlockState(mode, SavedWorld + 1);
        using var advanced = new Posts<EventCheckpointPlayerUnlocked>();
        using var completed = new Posts<EventCheckpointUnlockComplete>();

        // A fresh world is saved at 0, so its first checkpoint is no advance.
        CheckpointCourse.Enter(Host, player, course[0]);
        Assert.Empty(advanced);
        // No advance is posted for index 0, yet the completion event still comes, so listeners can
        // rely on it for entries that change nothing.
        Assert.Equal([0], completed.Select(e => e.CheckpointIndex));

        CheckpointCourse.Enter(Host, player, course[7]);
        Assert.Equal((7, false), (saved.value, nextWorld.value));
        Assert.Same(saved, player.Checkpoint.GetCheckpoint());

        CheckpointCourse.Enter(Host, player, course[8]);
        Assert.Equal((8, true), (saved.value, nextWorld.value));
        Assert.Equal([7, 8], advanced.Select(e => e.ID));
        // World 6 follows the loaded world and must stay locked, because the world that opens is
        // counted from the saved index.
        Assert.False(DataPlayer.GetWorldUnlockState(mode, LoadedWorld + 1).value);
    }

    /// <summary>
    /// The limit is a gap of more than three in either direction: player 3 and bot 7 differ by 4,
    /// so the bot dies, while 3 and 6 differ by 3 and it lives. The last row repeats the gap of 4
    /// in another mode, where it has no effect.
    /// </summary>
    [IsolatedTheory]
    [InlineData(MinigameType.ParkourNormal, 3, 7, true)]
    [InlineData(MinigameType.ParkourNormal, 3, 6, false)]
    [InlineData(MinigameType.ParkourNormal, 5, 1, true)]
    [InlineData(MinigameType.ParkourNormal, 5, 2, false)]
    [InlineData(MinigameType.FloorIsLava, 3, 7, false)]
    public void A_normal_world_bot_more_than_three_checkpoints_from_the_player_dies_and_revives_on_its_own(
        MinigameType mode,
        int playerCheckpoint,
        int botEnters,
        bool dies
    )
    {
        _ = Host;
        var course = new CheckpointCourse(mode, 10);
        // The player's saved index is the reference for the gap, so it is set before the riders
        // exist.
        DataPlayer.GetWorldCheckpoint(mode, 0).value = playerCheckpoint;
        CheckpointCourse.Rider(isPlayer: true);
        var bot = CheckpointCourse.Rider(isPlayer: false, isManuallyLoadPosition: true);
        Host.Step(3);
        using var deaths = new Posts<EventCharacterDeath>();
        using var completed = new Posts<EventCheckpointUnlockComplete>();

        CheckpointCourse.Enter(Host, bot, course[botEnters]);
        // The bot takes the new index even when the entry kills it, which is why it later revives
        // on this checkpoint and not near the player.
        Assert.Equal(botEnters, bot.Checkpoint.GetCheckpoint().value);
        Assert.Equal([(bot, botEnters)], completed.Select(e => (e.Character, e.CheckpointIndex)));
        Assert.Equal(dies ? 1 : 0, deaths.Count);
        Assert.Equal(dies ? CharacterState.Death : CharacterState.Alive, bot.State);
        Assert.Equal(!dies, bot.SceneObject.IsShown);
        if (!dies)
            return;
        var death = deaths[0];
        Assert.Equal((true, false, true), (death.IsRevive, death.IsForceRagdoll, death.IsAutoRemoveRagdoll));

        // The revive delay lies between 1.9 and 2.1 s, as ReviveTests brackets it, so this run is
        // just long enough.
        Host.Run(2.1f);
        Assert.Equal((CharacterState.Alive, true), (bot.State, bot.SceneObject.IsShown));
        Assert.True(CheckpointCourse.IsOnPlatform(course[botEnters], bot.Position));
    }

    [IsolatedTheory]
    [InlineData(MinigameType.Dropper, true)]
    [InlineData(MinigameType.ParkourRace, false)]
    public void Only_in_the_Dropper_is_a_rider_found_above_the_collider_that_entered(
        MinigameType mode,
        bool counts
    )
    {
        _ = Host;
        var course = new CheckpointCourse(mode, 1);
        var rider = CheckpointCourse.Rider(isPlayer: false, isManuallyLoadPosition: true);
        // With the root's capsule off, the collider that enters is the child's, and the Character
        // sits one level above it. Left on, the root's capsule would enter too and the race row
        // could count an entry.
        rider.SceneObject.Get<CapsuleCollider>()!.Enabled = false;
        rider.SceneObject.AddChild("Body").Add(new CapsuleCollider { Radius = 0.4f, Height = 1.6f });
        using var entered = new Posts<EventCheckpointUnlocked>();

        CheckpointCourse.Enter(Host, rider, course[0]);
        Assert.Equal(counts ? 1 : 0, entered.Count);
    }

    [Fact]
    public void The_checkpoint_interstitial_belongs_to_the_world_mode_and_never_comes_at_the_first_checkpoint()
    {
        (MinigameType Mode, int Index, AdsInterPlacement? Placement)[] cases =
        [
            (MinigameType.ParkourNormal, 0, null),
            (MinigameType.ParkourNormal, 1, AdsInterPlacement.Normal_Checkpoint),
            (MinigameType.FloorIsLava, 0, null),
            (MinigameType.FloorIsLava, 4, AdsInterPlacement.FloorIsLava_Checkpoint),
            (MinigameType.ParkourNoel, 0, null),
            (MinigameType.ParkourNoel, 9, AdsInterPlacement.ParkourNoel_Checkpoint),
            (MinigameType.ParkourHalloween, 0, null),
            (MinigameType.ParkourHalloween, 2, AdsInterPlacement.ParkourHalloween_Checkpoint),
            (MinigameType.ParkourRace, 3, null),
            (MinigameType.RaceMaster, 3, null),
        ];
        // Index 0 gives null in the four world modes, and the two race modes give null even at
        // index 3, so callers must handle a missing placement.
        foreach (var (mode, index, placement) in cases)
            Assert.Equal(placement, CharacterCheckpoint.CheckpointInterstitial(mode, index));
    }

    /// <summary>Worlds 0 to 2 of the mode; the saved current world has the given number of checkpoints.</summary>
    private static void RegisterWorlds(MinigameType mode, int numCheckpoint)
    {
        var worlds = Enumerable.Range(0, 3).Select(GameContent.World).ToList();
        // Picks the world by list position, while the loop below filters by WorldID, so the list
        // must stay in id order from 0.
        worlds[SavedWorld].NumCheckpoint = numCheckpoint;
        // Every other world is far longer, so that only the saved current world can open the next one.
        foreach (var world in worlds.Where(w => w.WorldID != SavedWorld))
            world.NumCheckpoint = 100;
        // The normal factory looks worlds up by id and the others take the list. Any mode not
        // named here falls to the Halloween factory, so a new mode in the theory needs its own
        // case.
        switch (mode)
        {
            case MinigameType.ParkourNormal:
                GameContent.Register(
                    new FactoryParkourNormal { _configs = worlds.ToDictionary(w => w.WorldID) }
                );
                break;
            case MinigameType.FloorIsLava:
                GameContent.Register(new FactoryFloorIsLava { _configs = worlds });
                break;
            case MinigameType.ParkourNoel:
                GameContent.Register(new FactoryParkourNoel { _configs = worlds });
                break;
            default:
                GameContent.Register(new FactoryParkourHalloween { _configs = worlds });
                break;
        }
    }
}
