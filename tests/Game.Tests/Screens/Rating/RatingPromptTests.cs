/*
 * Plays through the moments at which a rating prompt may open, and checks which put-off flags each
 * dismissal leaves in the rating record. Start launches a level that holds a RatingManager, plus
 * the home scene. Reach or a posted event then stands for the player's progress, and Dismiss puts
 * the open prompt off. Checkpoints and levels count from zero, so 9 is the tenth and 14 the
 * fifteenth. Every opening or closing needs OpenTime to pass before the next check or click.
 */
namespace Game.Tests;

public sealed class RatingPromptTests : EngineTest
{
    private const string Identifier = "com.example.bikevorra";
    private const float OpenTime = 0.4f; // seconds, past the popup's open

    /// <summary>
    /// Searched anew at each read, so it turns null once the popup is gone; keep a local to ask
    /// about a closed one.
    /// </summary>
    private static RatingPopup? Prompt => Scenes.Find<RatingPopup>();

    /// <summary>A level with a watcher, and the home scene at its build index.</summary>
    private void Start(MinigameType mode)
    {
        Launch(
            new GameDefinition("Test", [Watched("Level"), Game.Tests.Screen.Named(GameConstant.SceneHome)])
            {
                Identifier = Identifier,
                Prepare = Content.PrefabSettings.Register,
            }
        );
        // The mode is in place before the first step that follows the launch.
        GameStatic.Minigame = new MinigameConfig { Type = mode };
        Host.Step();
    }

    private static Scene Watched(string name) =>
        Game.Tests.Screen.Named(name, root => root.AddChild("Rating").Add<RatingManager>());

    /// <summary>The player reaches a checkpoint of a world mode, which saves it first.</summary>
    private void Reach(int checkpoint)
    {
        var mode = GameStatic.Minigame!.Type;
        // The value goes to the mode's current world, so a test that wants another world has to
        // set the world index first.
        DataPlayer.GetWorldCheckpoint(mode, DataPlayer.GetWorldIndex(mode).value).value = checkpoint;
        StaticBus<EventCheckpointPlayerUnlocked>.Post(new EventCheckpointPlayerUnlocked(checkpoint));
        Host.Run(OpenTime);
    }

    /// <summary>
    /// Needs an open prompt. The low rating button serves as the way to put it off, without marking
    /// the rating as done.
    /// </summary>
    private void Dismiss()
    {
        var prompt = Prompt!;
        prompt._buttonRateBad!.OnPointerClick(new PointerEvent());
        Host.Run(OpenTime);
        Assert.False(prompt.Exists());
    }

    [IsolatedFact]
    public void A_world_prompts_at_its_tenth_and_fifteenth_checkpoint_and_put_off_at_the_fifteenth_it_prompts_at_home()
    {
        Start(MinigameType.FloorIsLava);
        DataPlayer.GetWorldIndex(MinigameType.FloorIsLava).value = 2;
        // The record belongs to one mode and one world, here world 2, the one made current above.
        var record = DataPlayer.GetRateData(MinigameType.FloorIsLava, 2);

        Reach(8);
        Assert.Null(Prompt);
        Reach(9);
        Assert.NotNull(Prompt);
        Dismiss();
        Assert.Equal(
            (true, false, false),
            (record.IsSkipStage10, record.IsSkipStage15, record.IsShowRateAtHome)
        );

        Reach(10);
        Assert.Null(Prompt);
        Reach(14);
        // The close button puts the prompt off just as the low rating does: the fifteenth's flag
        // is set below.
        Prompt!._buttonClose!.OnPointerClick(new PointerEvent());
        Host.Run(OpenTime);
        Assert.Equal(
            (true, true, false),
            (record.IsSkipStage10, record.IsSkipStage15, record.IsShowRateAtHome)
        );

        // The fifteenth was put off but the home flag is still false, so home asks once more;
        // dismissing it there sets that flag.
        GameStatic.HomeReturn();
        Host.Run(OpenTime);
        Assert.Equal(GameConstant.SceneHome, Scenes.Active.Name);
        Assert.NotNull(Prompt);
        Dismiss();
        Assert.True(record.IsShowRateAtHome);
    }

    [IsolatedFact]
    public void A_prompt_left_open_from_the_tenth_checkpoint_is_not_joined_by_a_second_at_the_fifteenth()
    {
        Start(MinigameType.ParkourNormal);

        Reach(9);
        // The first prompt is deliberately left open here.
        Reach(14);

        Assert.Single(Scenes.FindAll<RatingPopup>());
        Dismiss();
        Assert.Null(Prompt);
    }

    [IsolatedFact]
    public void Put_off_at_home_the_prompt_marks_only_that_it_was_put_off_at_home()
    {
        Start(MinigameType.ParkourNormal);
        Scenes.Load(GameConstant.SceneHome);
        Host.Step();
        // Checkpoint 9 would set the tenth's flag in a level, yet in the home scene only the home
        // flag may change.
        DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, 0).value = 9;
        // A fresh record with all flags false, shared with the popup through GameStatic, so the
        // marks can be read from this local.
        var record = GameStatic.RatingData = new RatingData();
        PopupManager.Create(FactoryPrefab.ratingPopup!);
        Host.Run(OpenTime);
        Dismiss();
        Assert.Equal(
            (false, false, true),
            (record.IsSkipStage10, record.IsSkipStage15, record.IsShowRateAtHome)
        );
    }

    [IsolatedFact]
    public void A_tenth_Dropper_level_prompts_until_put_off_there_and_a_fifteenth_always_prompts()
    {
        Start(MinigameType.Dropper);
        var record = DataPlayer.GetRateData(MinigameType.Dropper, 0);
        bool LoadLevel(int index)
        {
            DataDropper.Index.value = index;
            // The event carries no data; the level comes from the index saved just above.
            StaticBus<EventDropper_LevelLoadComplete>.Post(null!);
            Host.Run(OpenTime);
            var prompted = Prompt is not null;
            if (prompted)
                Dismiss();
            return prompted;
        }

        // The levels load in order, each prompt being dismissed before the next. The second 9
        // stays quiet because the first set the tenth's flag, while 14 prompts both times although
        // its flag is set.
        Assert.Equal([false, true, false, true, true], new[] { 8, 9, 9, 14, 14 }.Select(LoadLevel));
        Assert.Equal((true, true), (record.IsSkipStage10, record.IsSkipStage15));
    }

    [IsolatedFact]
    public void In_the_race_the_put_off_goes_by_the_checkpoint_that_the_player_reached()
    {
        Start(MinigameType.ParkourRace);
        var player = CheckpointCourse.Rider(isPlayer: true);
        // The checkpoint is set on the rider alone and not in the saved world checkpoint, so the
        // flag can only follow the rider.
        player.Checkpoint.GetCheckpoint().value = 9;
        StaticBus<EventCheckpointPlayerUnlocked>.Post(new EventCheckpointPlayerUnlocked(9));
        Host.Run(OpenTime);
        Dismiss();
        Assert.True(DataPlayer.GetRateData(MinigameType.ParkourRace, 0).IsSkipStage10);
    }

    [IsolatedFact]
    public void A_good_rating_opens_the_store_page_and_no_prompt_comes_again_also_after_a_restart()
    {
        Start(MinigameType.ParkourNormal);
        Reach(9);
        Prompt!._buttonGood!.OnPointerClick(new PointerEvent());
        Host.Run(OpenTime);

        Assert.Null(Prompt);
        Assert.True(DataPlayer.RatingDone.value);
        Assert.Equal(new Uri($"{FactoryConfig.StoreLink}?id={Identifier}"), Assert.Single(Host.OpenedLinks));
        Reach(14);
        Assert.Null(Prompt);
        // The watcher removes itself once the rating is done, and a new one, added below, goes the
        // same way within a step.
        Assert.Null(Scenes.Find<RatingManager>());

        var watcher = NewObject("Rating");
        watcher.Add<RatingManager>();
        Host.Step();
        Assert.True(watcher.IsDestroyed);

        // Minimising precedes the new launch, so the flag must have been stored by then.
        Host.SetMinimised(true);
        Assert.True(InNewLaunch(() => DataPlayer.RatingDone.value));
    }
}
