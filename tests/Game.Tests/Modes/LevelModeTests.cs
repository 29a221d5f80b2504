/*
 * Plays a RaceMaster scene to check how the saved index picks a level and its sky, how a win
 * raises that index, and how finished bots are replaced. The constructor registers the content,
 * then a test calls Play, which launches the scene, sets the index and steps until the level and
 * its riders can be read. From there the tests act by posting events on the static buses, and read
 * the outcome from the saved index, the scene and the static game state.
 */
namespace Game.Tests;

/// <summary>The RaceMaster scene as content builds it, with two small levels of four checkpoints in a row.</summary>
public sealed class LevelModeTests : EngineTest
{
    /// <summary>
    /// Checkpoint indices run from 0 to 3, so Checkpoints - 1 is the finish and Checkpoints - 2 is
    /// the furthest start expected of a fresh bot.
    /// </summary>
    private const int Checkpoints = 4;

    /// <summary>
    /// The two skies must be separate instances, because the test tells them apart with Assert.Same
    /// and not by colour.
    /// </summary>
    private static readonly Sky s_skyOfLevel1 = new() { Zenith = Color.Hex(0x224466) };
    private static readonly Sky s_defaultSky = new() { Zenith = Color.Hex(0x998877) };

    private static readonly AssetReference s_win = new(
        Template.ForUI(
            "Win",
            root =>
            {
                root.Add(new Vessa.View());
                root.Add(new ResultWin());
            }
        )
    );

    public LevelModeTests()
    {
        GameContent.Register(
            new FactoryConfig
            {
                _minigames =
                [
                    new MinigameConfig { Type = MinigameType.RaceMaster, SceneName = "RaceMaster" },
                ],
                _defaultSkyboxMat = s_defaultSky,
            }
        );
        Resources.Register(Tolvik.TolvikConfig.ResourcePath, () => new Tolvik.TolvikConfig());
    }

    /// <summary>
    /// The template's name is what the wrap test reads back as Level.Name, so it has to carry the
    /// id. A null sky makes the level one without a sky of its own.
    /// </summary>
    private static ParkourByLevel_LevelConfig Level(int id, Sky? sky) =>
        new()
        {
            SkyboxMaterial = sky,
            Reference = new AssetReference(
                new Template($"Level {id}", root => CheckpointCourse.LayRow(root, Checkpoints))
            ),
        };

    private RaceMaster_Manager Play(int index, int botCount = 2)
    {
        Launch(
            new Scene(
                "RaceMaster",
                root =>
                {
                    // The levels and riders are built before the manager because its initializer
                    // takes references to both components.
                    var levels = root.AddChild("Levels")
                        .Add(
                            new ParkourByLevel_LevelConstructor
                            {
                                _levels = [Level(0, null), Level(1, s_skyOfLevel1)],
                            }
                        );
                    var riders = root.AddChild("Riders")
                        .Add(
                            new ParkourByLevel_CharacterManager
                            {
                                _playerPrefab = TestRider.Template(),
                                _npcPrefab = TestRider.Template(addParts: bot => bot.Add<AINormalWorld>()),
                                _npcCount = botCount,
                            }
                        );
                    root.AddChild("Manager")
                        .Add(
                            new RaceMaster_Manager
                            {
                                _characterManager = riders,
                                _levelConstructor = levels,
                                _result = s_win,
                            }
                        );
                }
            )
        );
        // One frame then lasts exactly one physics step, so Host.Step(n) advances physics by n
        // steps.
        Host.FrameRate = 1f / Time.PhysicsStep;
        // The index has to be in place before the steps below, as the level is picked from it
        // while they run.
        DataRaceMaster.Index.value = index;
        Host.Step(4);
        return (RaceMaster_Manager)ParkourByLevel_Manager.instance!;
    }

    /// <summary>
    /// Each call searches the scene anew, so a list taken before a step does not show later
    /// replacements. The order is not sorted, and the tests use it only to pick one bot or the
    /// other.
    /// </summary>
    private static List<Character> Bots() =>
        [.. Scenes.FindAll<AI>(includeHidden: true).Select(ai => ai.Character)];

    /// <summary>
    /// With two levels, 3 % 2 = 1 gives Level 1 and its own sky, while 4 % 2 = 0 gives Level 0,
    /// whose null sky falls back to the default.
    /// </summary>
    [IsolatedTheory]
    [InlineData(3, "Level 1", false)]
    [InlineData(4, "Level 0", true)]
    public void The_saved_index_wraps_round_the_levels_and_a_level_without_a_sky_takes_the_default(
        int index,
        string level,
        bool isDefaultSky
    )
    {
        Play(index);
        Assert.Equal(level, ParkourByLevel_Manager.instance!.Level!.Name);
        Assert.Same(isDefaultSky ? s_defaultSky : s_skyOfLevel1, Sky.Current);
        Assert.Equal(
            (MinigameType.RaceMaster, Checkpoints),
            (GlobalWorldCheckpoint.MinigameType, GlobalWorldCheckpoint.CheckpointCount)
        );
        Assert.Equal(2, Bots().Count);
        Assert.All(Bots(), bot => Assert.Equal(1, bot.Checkpoint.GetCheckpoint().value));
    }

    [IsolatedFact]
    public void Winning_raises_the_saved_index_once_before_the_win_view_however_often_the_last_checkpoint_reports()
    {
        var manager = Play(index: 3);
        var player = GameStatic.MyChaz!;
        StaticBus<EventCheckpointUnlockComplete>.Post(
            new EventCheckpointUnlockComplete(player, Checkpoints - 1)
        );
        // No frame has run since the post, so the index must rise from 3 to 4 and the player be
        // disabled within the post itself, while the win view is still to come.
        Assert.Equal(4, DataRaceMaster.Index.value);
        Assert.False(player.IsEnabled);
        Assert.Null(Scenes.Find<ResultWin>());
        // A repeated report must not take the index on to 5 or bring up a second win view.
        StaticBus<EventCheckpointUnlockComplete>.Post(
            new EventCheckpointUnlockComplete(player, Checkpoints - 1)
        );
        Host.Run(1f);
        Assert.Equal(4, DataRaceMaster.Index.value);
        Assert.Equal(4, manager.LevelIndex);
        Assert.Single(Scenes.FindAll<ResultWin>());
    }

    [IsolatedFact]
    public void A_bot_at_the_last_checkpoint_makes_way_for_a_fresh_one_and_a_skip_moves_only_the_player_on()
    {
        Play(index: 0);
        var finished = Bots()[0];
        StaticBus<EventCheckpointUnlockComplete>.Post(
            new EventCheckpointUnlockComplete(finished, Checkpoints - 1)
        );
        // Two frames cover both the removal of the finished bot and the arrival of its
        // replacement, so the count is back at two.
        Host.Step(2);
        Assert.False(finished.Exists());
        Assert.Equal(2, Bots().Count);
        Assert.Equal(0, DataRaceMaster.Index.value);

        StaticBus<EventStageNext>.Post(null!);
        Assert.Equal(0, GameStatic.PlayerMinigameCheckpoint().value);
        Assert.Equal(0, DataRaceMaster.Index.value);
    }

    [IsolatedFact]
    public void A_fresh_bot_never_starts_on_the_finish_so_it_stays_rather_than_being_replaced_frame_after_frame()
    {
        Play(index: 0);
        // With the player on 2, a start one checkpoint ahead would be 3, the finish, so the fresh
        // bot is expected on 2 instead.
        GameStatic.PlayerMinigameCheckpoint().value = Checkpoints - 2;
        // Both bots are noted before the post, so that the fresh one can be found afterwards as
        // the bot that is not the survivor.
        var (finished, survivor) = (Bots()[0], Bots()[1]);
        StaticBus<EventCheckpointUnlockComplete>.Post(
            new EventCheckpointUnlockComplete(finished, Checkpoints - 1)
        );
        Host.Step(2);
        var fresh = Bots().Single(bot => bot != survivor);

        Host.Run(3f);

        Assert.True(fresh.Exists(), "The fresh bot was replaced again.");
        Assert.Equal(2, Bots().Count);
        Assert.Equal(Checkpoints - 2, fresh.Checkpoint.GetCheckpoint().value);
    }
}
