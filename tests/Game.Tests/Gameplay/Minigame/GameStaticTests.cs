/*
 * Checks the static game state by setting it up directly, calling one of its methods and reading
 * the state back. The state is shared by the whole process, so each test is isolated and sets the
 * mode, the saved checkpoint or the player that it needs. Spawning and going home are also
 * followed through the event bus, where a subscribed counter shows how often the event was posted.
 * Host steps come between a call and its check where destruction or a scene change must take
 * effect first.
 */
namespace Game.Tests;

/// <summary>The global game state: the player's spawn, its checkpoint, the reward pacing and the way home.</summary>
public sealed class GameStaticTests : EngineTest
{
    [IsolatedFact]
    public void Reward_confirmations_are_paced_a_second_of_game_time_apart_from_the_first_close()
    {
        _ = Host;
        Assert.True(GameStatic.IsAvailableRewardConfirm());
        Host.Run(0.5f);
        Assert.True(GameStatic.IsAvailableRewardConfirm());

        // The wait counts from this close. 0.9 s is too early, the next second passes with the
        // time scale at 0 and adds nothing, and 0.2 s more makes 1.1 s, which is past the
        // one-second gap.
        GameStatic.RewardConfirmClose();
        Host.Run(0.9f);
        Assert.False(GameStatic.IsAvailableRewardConfirm());
        Time.Scale = 0f; // a popup that holds the game's time holds the pacing too
        Host.Run(1f);
        Assert.False(GameStatic.IsAvailableRewardConfirm());
        Time.Scale = 1f;
        Host.Run(0.2f);
        Assert.True(GameStatic.IsAvailableRewardConfirm());
    }

    [IsolatedTheory]
    [InlineData(MinigameType.ParkourNormal, 6)] // the world modes read the saved world checkpoint
    [InlineData(MinigameType.ParkourHalloween, 6)]
    [InlineData(MinigameType.ParkourRace, 2)] // elsewhere the player's own index
    [InlineData(MinigameType.Dropper, 2)]
    public void The_players_checkpoint_is_the_saved_one_in_a_world_mode_and_its_own_elsewhere(
        MinigameType mode,
        int expected
    )
    {
        _ = Host;
        GlobalWorldCheckpoint.Init(mode, worldID: 3, worldName: "World 3", checkpointCount: 10);
        // The saved index is 6 and the player's own is 2, so the value that comes back tells which
        // of the two was read. The world ID must be the one given to Init.
        DataPlayer.GetWorldCheckpoint(mode, 3).value = 6;
        GameStatic.Minigame = new MinigameConfig { Type = mode };
        var player = TestRider.Spawn();
        player.Checkpoint.GetCheckpoint().value = 2;

        Assert.Equal(expected, GameStatic.PlayerMinigameCheckpoint().value);

        if (mode == MinigameType.ParkourRace)
        {
            // With no player left the call still returns a value, not null. It starts at 0, and
            // the 5 written to it is not seen by the next call, so such a value is not stored.
            player.SceneObject.DestroyNow();
            var orphan = GameStatic.PlayerMinigameCheckpoint();
            Assert.Equal(0, orphan.value);
            orphan.value = 5;
            Assert.Equal(0, GameStatic.PlayerMinigameCheckpoint().value);
        }
    }

    [IsolatedFact]
    public void Spawning_the_player_replaces_the_last_one_with_a_copy_at_the_templates_pose()
    {
        _ = Host;
        var spawned = 0;
        StaticBus<EventPlayerSpawned>.Subscribe(_ => spawned++);
        var template = TestRider.Template();
        // The pose is set on the template before spawning, since the spawned player takes its
        // place from there.
        template.Root.Transform.Position = new Vector3(1, 2, 3);

        GameStatic.SpawnPlayer(template);
        var first = GameStatic.MyChaz!;
        GameStatic.SpawnPlayer(template);
        // The first player is checked as destroyed only after this step. Both spawns happen before
        // it, within one frame.
        Host.Step();

        var second = GameStatic.MyChaz!;
        Assert.NotSame(first, second);
        Assert.True(first.IsDestroyed);
        Assert.True(second.IsPlayer);
        Check.Near(new Vector3(1, 2, 3), second.Transform.Position);
        Assert.Equal(2, spawned);
    }

    [IsolatedFact]
    public void Going_home_logs_off_the_mode_loads_the_home_scene_and_the_kept_logger_still_listens_there()
    {
        // The singleton lives in the first scene, so finding it after the move to Home shows that
        // it outlives its scene.
        Launch(new Scene("Splash", scene => scene.AddChild("Game").Add<GameSingleton>()), EmptyScene("Home"));
        var returns = 0;
        StaticBus<EventHomeReturn>.Subscribe(_ => returns++);
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.Dropper };

        GameStatic.HomeReturn();
        Host.Step(2);

        Assert.Equal((1, null, "Home"), (returns, GameStatic.Minigame, Scenes.Active.Name));
        Assert.True(GameSingleton.hasInstance);
        // A mode is set again on the home screen. That the event clears it shows that the listener
        // came along and not just the object.
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourRace };
        StaticBus<EventHomeReturn>.Post(null!);
        Assert.Null(GameStatic.Minigame);
        StaticBus<EventHomeReturn>.Post(null!); // on the home screen, with no mode: nothing to log off
        Assert.Null(GameStatic.Minigame);
    }
}
