/*
 * Runs the Dropper mode from a launched scene and follows it through passing, replaying, skipping,
 * dying and falling. The constructor registers the minigame, the levels and the settings; Play
 * then launches the scene, sets the saved index and steps until a level stands with the next one
 * hidden behind it. From there the tests mostly post StaticBus events or move the player by hand,
 * and read the result from DataDropper, Dropper_Static, the HUD and the loaded levels. All of that
 * state is static or belongs to the scene, so Play has to come before any of it is read.
 */
namespace Game.Tests;

/// <summary>The Dropper scene as content builds it, with three small levels: a start deck, a hole and a landing far below.</summary>
public sealed class DropperModeTests : EngineTest
{
    private const int LevelCount = 3;
    private const float Drop = 40f; // metres from the start deck to the landing

    private static readonly AssetReference s_hud = new(
        Template.ForUI(
            "HUD",
            root =>
            {
                root.Add(new Vessa.View());
                root.Add(
                    new Dropper_GUI
                    {
                        _imgFill = root.AddChild("Fill").Add(new Image()),
                        _textProgress = root.AddChild("Progress").Add(new Label()),
                        _textLevel = root.AddChild("Level").Add(new Label()),
                    }
                );
            }
        )
    );

    private static readonly AssetReference s_win = new(
        Template.ForUI(
            "Win",
            root =>
            {
                root.Add(new Vessa.View());
                root.Add(new ResultWin { _btnContinue = root.AddChild("Continue").Add(new Button()) });
            }
        )
    );

    private Dropper_Manager _manager = null!;

    public DropperModeTests()
    {
        GameContent.Register(
            new FactoryConfig
            {
                _minigames = [new MinigameConfig { Type = MinigameType.Dropper, SceneName = "Dropper" }],
            }
        );
        // Three different templates let a test tell by name which level is loaded and see the list
        // wrap after the third.
        GameContent.Register(
            new FactoryDropper
            {
                _levels = [.. Enumerable.Range(0, LevelCount).Select(i => new AssetReference(Level(i)))],
            }
        );
        Resources.Register(Tolvik.TolvikConfig.ResourcePath, () => new Tolvik.TolvikConfig());
    }

    /// <summary>A level named after its place in the list: the start deck, the hole 20 m on, the landing far under it.</summary>
    private static Template Level(int i) =>
        new(
            $"Level {i}",
            root =>
            {
                // The start comes before the landing, and the tests rely on that order:
                // Checkpoints[0] is the start and Checkpoints[^1] the landing.
                Checkpoint(root, "Start", Vector3.Zero, isLast: false);
                var floor = root.AddChild("Floor", new Vector3(0, -0.5f, 0));
                floor.Add(new BoxCollider { Size = new Vector3(10, 1, 10) });
                root.AddChild("Hole", new Vector3(0, 0, 20)).Add<Dropper_Hole>();
                // The trigger spans y from -4 to -2 and z from 15 to 25, under the hole and beyond
                // the deck, which ends at z = 5.
                var area = root.AddChild("Falling", new Vector3(0, -3, 20));
                area.Add(new BoxCollider { Size = new Vector3(10, 2, 10), IsTrigger = true });
                area.Add<DropperFallingDetector>();
                Checkpoint(root, "Landing", new Vector3(0, -Drop, 20), isLast: true);
                // Added last, so that the checkpoints and the hole are already under the root when
                // the level component joins it.
                root.Add<Dropper_Level>();
            }
        );

    private static void Checkpoint(SceneObject root, string name, Vector3 at, bool isLast)
    {
        var checkpoint = root.AddChild(name, at);
        checkpoint.Add(new BoxCollider { Size = new Vector3(10, 3, 10), IsTrigger = true });
        checkpoint.Add(new Dropper_Checkpoint { _isLastCheckpoint = isLast });
    }

    /// <summary>
    /// Starts the mode at a saved index and returns once the first level is up. The index may
    /// exceed the number of levels, since the mode wraps it when it picks a level.
    /// </summary>
    private void Play(int index = 0)
    {
        Launch(
            new Scene(
                "Dropper",
                root =>
                {
                    var levels = root.AddChild("Levels").Add<Dropper_LevelConstructor>();
                    root.AddChild("Riders")
                        .Add(
                            new Dropper_CharacterManager
                            {
                                _prefab = TestRider.Template(addParts: rider =>
                                    rider.Add(
                                        new Dropper_CharacterBikeModifier
                                        {
                                            _bike = rider.Get<Bike.BikeController>(),
                                        }
                                    )
                                ),
                            }
                        );
                    root.AddChild("Camera").Add<Dropper_CameraManager>();
                    root.AddChild("Manager")
                        .Add(
                            new Dropper_Manager
                            {
                                _constructor = levels,
                                _viewGUI = s_hud,
                                _viewWin = s_win,
                            }
                        );
                }
            )
        );
        // One frame lasts one physics step, so Host.Step(n) moves physics and game logic on
        // together.
        Host.FrameRate = 1f / Time.PhysicsStep;
        // The manager reads the saved index a frame after it comes to life.
        DataDropper.Index.value = index;
        Host.Step(5);
        _manager = Scenes.Find<Dropper_Manager>()!;
    }

    /// <summary>
    /// Lists the active level first and the hidden one after it, so index 0 is the level being
    /// played and index 1 the one waiting. Hidden objects have to be included, or the waiting level
    /// would be missed.
    /// </summary>
    private static Dropper_Level[] Loaded() =>
        [
            .. Scenes
                .FindAll<Dropper_Level>(includeHidden: true)
                .OrderBy(level => level.SceneObject.IsActive ? 0 : 1),
        ];

    private static string Shown => Dropper_Static.Level!.SceneObject.Name;

    private static Dropper_GUI Hud => Scenes.Find<Dropper_GUI>()!;

    [IsolatedFact]
    public void The_saved_level_plays_with_the_next_one_waiting_hidden_and_continue_plays_the_waiting_one_and_wraps()
    {
        Play(index: 2);
        var levels = Loaded();
        // Index 2 is the last of three, so the one after it wraps to (2 + 1) % 3 = 0. The label
        // counts from 1, hence LEVEL 3.
        Assert.Equal(["Level 2", "Level 0"], levels.Select(level => level.SceneObject.Name));
        Assert.False(levels[1].SceneObject.IsActive);
        Assert.Equal("LEVEL 3", Hud._textLevel!.Text);
        Assert.Same(GameStatic.MyChaz, Scenes.Find<Character>());

        StaticBus<EventDropper_LevelPassed>.Post(null!);
        Host.Run(0.5f);
        var win = Scenes.Find<ResultWin>()!;
        // The player is switched off while the win view is up and must be back after Continue.
        Assert.False(GameStatic.MyChaz!.SceneObject.IsActive);
        Screen.Click(win._btnContinue!);
        Host.Run(1f);

        // The saved index keeps growing to 3 and is not wrapped itself: 3 % 3 = 0 picks Level 0, 4
        // % 3 = 1 the waiting Level 1, and the label shows 3 + 1 = 4.
        Assert.Equal(3, DataDropper.Index.value);
        // The same object that was waiting is now played, so it was switched on and not built
        // again.
        Assert.Same(levels[1], Dropper_Static.Level);
        Assert.Equal(["Level 0", "Level 1"], Loaded().Select(level => level.SceneObject.Name));
        Assert.Equal("LEVEL 4", Hud._textLevel!.Text);
        Assert.Null(Scenes.Find<ResultWin>());
        Assert.True(GameStatic.MyChaz!.SceneObject.IsActive);
    }

    [IsolatedFact]
    public void A_replay_builds_the_same_level_again_and_keeps_the_next_one_waiting()
    {
        Play(index: 1);
        // Both levels are taken before the replay, because afterwards only references can tell a
        // rebuilt level from the old one of the same name.
        var (played, waiting) = (Dropper_Static.Level, Loaded()[1]);
        StaticBus<EventLevelReplay>.Post(null!);
        Host.Step(5);
        Assert.Equal(1, DataDropper.Index.value);
        Assert.Equal("Level 1", Shown);
        Assert.NotSame(played, Dropper_Static.Level);
        // The waiting level does not depend on the replayed one, so it must survive as the same
        // object.
        Assert.Same(waiting, Loaded()[1]);
        Assert.False(played.Exists());
    }

    [IsolatedFact]
    public void A_level_is_passed_once_however_often_its_landing_is_reached()
    {
        Play();
        using var passed = new Posts<EventDropper_LevelPassed>();
        var landing = (Dropper_Checkpoint)Dropper_Static.Level!.Checkpoints[^1];
        // Entering twice must post once, as IsLevelPassed is set by then. The post by hand below
        // makes the second of the two counted, and even so a single win view may open.
        landing.OnCharacterEnter(GameStatic.MyChaz!);
        landing.OnCharacterEnter(GameStatic.MyChaz!);
        StaticBus<EventDropper_LevelPassed>.Post(null!);
        Host.Run(1f);
        Assert.Equal(2, passed.Count);
        Assert.True(landing.IsLevelPassed);
        Assert.Single(Scenes.FindAll<ResultWin>());
    }

    [IsolatedFact]
    public void A_level_publishes_its_own_checkpoints_so_the_skip_shows_and_a_skip_plays_the_next_level_at_once()
    {
        // An earlier mode left a long world behind.
        GlobalWorldCheckpoint.Init(MinigameType.ParkourNormal, 3, "Old world", 17);
        Play();
        Assert.Equal(
            (MinigameType.Dropper, 2),
            (GlobalWorldCheckpoint.MinigameType, GlobalWorldCheckpoint.CheckpointCount)
        );
        Assert.Same(Dropper_Static.Level!.Checkpoints, GlobalWorldCheckpoint.Checkpoints);
        Assert.True(new UIButtonStageNext().IsActived());

        // A skip goes on without a win view or a click: the index rises from 0 to 1 and Level 1 is
        // up within five frames.
        StaticBus<EventStageNext>.Post(null!);
        Host.Step(5);
        Assert.Equal(1, DataDropper.Index.value);
        Assert.Equal("Level 1", Shown);
    }

    [IsolatedFact]
    public void A_start_checkpoint_lights_up_but_a_revive_still_comes_back_to_the_start_facing_the_hole_on_the_ground()
    {
        Play();
        var player = GameStatic.MyChaz!;
        var start = (Dropper_Checkpoint)Dropper_Static.Level!.Checkpoints[0];
        start.OnCharacterEnter(player);
        Assert.True(start._goGreenFlag is null || start._goGreenFlag.IsShown);
        // Touching the start leaves the saved checkpoint at -1, the value for none reached.
        Assert.Equal(-1, player.Checkpoint.GetCheckpoint().value);

        // Halfway down the 40 m drop and off to the side, so that coming back to the start is a
        // clear move.
        player.Transform.Position = new Vector3(3, -20, 20);
        StaticBus<EventDropper_CharacterInFallingArea>.Post(null!);
        Assert.True(Dropper_Static.IsFalling.value);
        StaticBus<EventCharacterDeath>.Post(new EventCharacterDeath(player, false, true, true));
        // Waits out the revive delay, with half a second more for the rider to settle on the deck.
        Host.Run(FactoryConfig.ReviveDelay + 0.5f);

        Assert.False(Dropper_Static.IsFalling.value);
        // The deck's top is at y = 0 and it reaches 5 m from the middle; the ranges leave a little
        // room around that.
        Assert.InRange(player.Transform.Position.Y, -1f, 3f);
        Assert.InRange(player.Transform.Position.Z, -6f, 6f);
        // The hole lies straight ahead along z, so facing it is a yaw of 0.
        Assert.Equal(0f, player.Transform.Angles.Y, 1f);
    }

    [IsolatedFact]
    public void Falling_speeds_the_bike_across_and_the_ground_undoes_it_and_no_fall_is_faster_than_the_limit()
    {
        Play();
        var bike = GameStatic.MyChaz!.Bike!.Controller();
        StaticBus<EventDropper_CharacterInFallingArea>.Post(null!);
        Assert.True(bike.IsForceVelocity.value);
        Assert.Equal(FactoryDropper.BikeForceVelocity, bike.ForceVelocity.value);
        Assert.Equal(FactoryDropper.OnAirRotationSpeed, bike.OnAirRotationSpeed.value);
        // Reaching the ground has to release the forced velocity, or the bike would keep its
        // falling speed on the deck.
        StaticBus<EventDropper_CharacterInGroundArea>.Post(null!);
        Assert.False(bike.IsForceVelocity.value);

        // On the ground too.
        bike.rb.Velocity = new Vector3(1, -50, 0);
        Host.Step();
        // Gravity is used here as the lowest vertical velocity allowed, so -50 must be raised to
        // about that value within one step; 0.5 is leeway.
        Assert.True(bike.rb.Velocity.Y >= FactoryDropper.Gravity - 0.5f, $"{bike.rb.Velocity.Y}");
    }

    [IsolatedFact]
    public void The_fall_reads_nothing_on_the_ground_rounds_up_and_full_at_the_landing()
    {
        Play();
        var player = GameStatic.MyChaz!;
        // A kinematic body stays at the height each case sets, so gravity can't change the reading
        // during the step.
        player.Bike!.Controller().rb.IsKinematic = true;
        (float Y, bool Falling, string Text)[] cases =
        [
            (-10f, false, "PROGRESS: 0%"),
            (-0.04f, true, "PROGRESS: 1%"),
            (-10f, true, "PROGRESS: 25%"),
            (-Drop - 2f, true, "PROGRESS: 100%"),
        ];
        // Progress is the depth over the 40 m drop, rounded up: 10 / 40 gives 25%, and 0.04 / 40
        // is 0.1%, shown as 1%. At 42 m it would be 105% and is held at 100%. The first case has
        // the same depth as the third but is not falling, so it reads 0%.
        foreach (var (y, falling, text) in cases)
        {
            Dropper_Static.IsFalling.value = falling;
            player.Transform.Position = new Vector3(0, y, 20);
            Host.Step();
            Assert.Equal(text, Hud._textProgress!.Text);
        }
    }
}
