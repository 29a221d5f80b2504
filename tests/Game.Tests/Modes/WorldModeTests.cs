/*
 * Plays a ParkourNormal scene to check how saved progress places the player and bots, and how
 * gates, skips, boosters and the world list change it. The constructor registers two worlds, and
 * Play launches the scene, writes the saved world and checkpoint, and runs frames until the riders
 * stand. Tests then post bus events or press a list item, and read the result from the saved data,
 * the static world state and the HUD. Two HUD tests go without part of this: one skips Play
 * altogether, the other builds a single list item by hand.
 */
namespace Game.Tests;

/// <summary>A world mode's scene as content builds it, with two small worlds of four checkpoints in a row.</summary>
public sealed class WorldModeTests : EngineTest
{
    private const int Checkpoints = 4;
    private const string SceneName = "Normal";

    private static readonly Sky s_skyOfWorld1 = new() { Zenith = Color.Hex(0x123456) };

    /// <summary>
    /// The registered dictionary holds these same WorldConfig objects, so a change a test makes
    /// here reaches the game's content. The test class is created anew for each test, so the change
    /// does not carry over.
    /// </summary>
    private readonly List<WorldConfig> _worlds;

    public WorldModeTests()
    {
        GameContent.Register(
            new FactoryConfig
            {
                _minigames =
                [
                    new MinigameConfig { Type = MinigameType.ParkourNormal, SceneName = SceneName },
                ],
            }
        );
        _worlds = [World(0, isRewarded: false), World(1, isRewarded: true, s_skyOfWorld1)];
        GameContent.Register(
            new FactoryParkourNormal { _configs = _worlds.ToDictionary(world => world.WorldID) }
        );
        Resources.Register(Tolvik.TolvikConfig.ResourcePath, () => new Tolvik.TolvikConfig());
    }

    /// <summary>
    /// NumCheckpoint and the row that the prefab lays both come from Checkpoints and have to agree,
    /// since the tests compare the configured count with the checkpoints found.
    /// </summary>
    private static WorldConfig World(int id, bool isRewarded, Sky? sky = null) =>
        new()
        {
            WorldID = id,
            WorldName = $"World {id}",
            Type = MinigameType.ParkourNormal,
            NumCheckpoint = Checkpoints,
            IsRewarded = isRewarded,
            SkyBoxMaterial = sky,
            Prefab = new Template($"World {id}", root => CheckpointCourse.LayRow(root, Checkpoints)),
        };

    /// <summary>The HUD's parts that the world modes drive.</summary>
    private static readonly Template s_hud = Template.ForUI(
        "HUD",
        root =>
        {
            var jetpack = root.AddChild("Jetpack");
            var countdown = jetpack.AddChild("Countdown").Add(new Image());
            var launch = root.AddChild("Launch");
            // Launch starts hidden, so the jetpack test can see it stay hidden for another booster
            // and appear for the jetpack.
            launch.Hide();
            root.Add(
                new ParkourNormal_GUI_Manager
                {
                    _goJump = root.AddChild("Jump"),
                    _goJetpack = launch,
                    _goBtnWorld = root.AddChild("Worlds"),
                    _jetpackCountdown = countdown,
                    _buttonJetpack = jetpack.Add(new Button()),
                    _goJetpackAds = jetpack.AddChild("Ad"),
                }
            );
            root.Add(
                new ParkourNormal_GUI_Progress
                {
                    _imgFill = root.AddChild("Fill").Add(new Image()),
                    _textProgress = root.AddChild("Progress").Add(new Label()),
                    _textWorld = root.AddChild("World").Add(new Label()),
                }
            );
        }
    );

    /// <summary>
    /// Null until Play sets it, so Hud can be read only after Play.
    /// </summary>
    private ParkourManager _manager = null!;

    /// <summary>Plays the saved world; fewer bots than the game's five keep the small test platforms uncrowded.</summary>
    private void Play(int world = 0, int checkpoint = 0, int botCount = 2)
    {
        Launch(
            new Scene(
                SceneName,
                root =>
                {
                    var bots = root.AddChild("Bots");
                    root.AddChild("Riders")
                        .Add(
                            new ParkourNormal_CharacterManager
                            {
                                _botContainer = bots.Transform,
                                _characterPrefab = TestRider.Template(),
                                _AIPrefab = TestRider.Template(addParts: bot => bot.Add<AINormalWorld>()),
                                _numAI = botCount,
                            }
                        );
                    root.AddChild("World").Add(new ParkourNormal_Manager { _viewGUI = s_hud });
                }
            )
        );
        Host.FrameRate = 1f / Time.PhysicsStep;
        // World and checkpoint are written after the launch but before any frame is run here,
        // because the scene reads them while it lays the world and places the riders.
        DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value = world;
        DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, world).value = checkpoint;
        // The world is laid over a few frames, the riders a frame after it, and each places itself on its first.
        Host.RunUntil(() => GameStatic.MyChaz.Exists());
        Host.Step(2);
        _manager = ParkourManager.instance!;
    }

    /// <summary>
    /// Sorting by name gives each bot a fixed place, so Bots()[1] is NPC-1. The order is that of
    /// text, which matches the numbers only up to nine: NPC-10 would come before NPC-2.
    /// </summary>
    private static List<Character> Bots() =>
        [
            .. Scenes
                .FindAll<AI>(includeHidden: true)
                .Select(ai => ai.Character)
                .OrderBy(bot => bot.SceneObject.Name),
        ];

    private SceneObject Hud => _manager.GUI!;

    [IsolatedFact]
    public void The_scene_lays_the_saved_world_under_its_sky_with_the_player_on_its_checkpoint_and_the_bots_one_ahead()
    {
        Play(world: 1, checkpoint: 1, botCount: 5);

        Assert.Equal(MinigameType.ParkourNormal, GameStatic.Minigame?.Type);
        Assert.Equal(
            ("World 1", 1, Checkpoints),
            (
                GlobalWorldCheckpoint.WorldName,
                GlobalWorldCheckpoint.WorldID,
                GlobalWorldCheckpoint.CheckpointCount
            )
        );
        Assert.Equal(Checkpoints, GlobalWorldCheckpoint.Checkpoints?.Length);
        Assert.Same(s_skyOfWorld1, Sky.Current);
        Assert.True(GameStatic.MyChaz.Exists());
        Assert.InRange(GameStatic.MyChaz.Transform.Position.Z, 12f - 4f, 12f + 4f);
        Assert.Equal(
            ["NPC-0", "NPC-1", "NPC-2", "NPC-3", "NPC-4"],
            Bots().Select(bot => bot.SceneObject.Name)
        );
        // The player is on checkpoint 1, so one ahead is 2.
        Assert.All(Bots(), bot => Assert.Equal(2, bot.Checkpoint.GetCheckpoint().value));
        Assert.Equal("World 1", Hud.Require<ParkourNormal_GUI_Progress>()._textWorld!.Text);
        // The index counts from zero but the HUD from one: checkpoint 1 reads as 2 of 4, which
        // fills half the bar.
        Assert.Equal("PROGRESS: 2/4", Hud.Require<ParkourNormal_GUI_Progress>()._textProgress!.Text);
        Assert.Equal(0.5f, Hud.Require<ParkourNormal_GUI_Progress>()._imgFill!.FillAmount, 3);
    }

    [IsolatedFact]
    public void A_gate_makes_its_world_the_current_one_and_the_scene_comes_back_with_it()
    {
        Play(world: 0);
        StaticBus<EventWorldLoadRequire>.Post(new EventWorldLoadRequire(_worlds[1]));
        // One second leaves time for the scene to load again with the new world.
        Host.Run(1f);
        Assert.Equal(1, DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value);
        Assert.Equal("World 1", GlobalWorldCheckpoint.WorldName);
        // A single manager shows that the earlier scene's manager has gone and was not joined by a
        // second.
        Assert.Single(Scenes.FindAll<ParkourManager>());
        Assert.Equal(2, Bots().Count);
    }

    [IsolatedFact]
    public void A_granted_skip_saves_the_next_checkpoint_and_stops_at_the_last()
    {
        // The last index is 3, so the first skip goes from 2 to 3 and the second has nowhere
        // further to go.
        Play(checkpoint: 2);
        using var done = new Posts<EventStageNextUnlockComplete>();
        StaticBus<EventStageNext>.Post(null!);
        Assert.Equal(3, DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, 0).value);
        StaticBus<EventStageNext>.Post(null!);
        Assert.Equal(3, DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, 0).value);
        // The skip that moved nothing still reports completion, which makes two posts.
        Assert.Equal(2, done.Count);
    }

    [IsolatedFact]
    public void A_worn_out_bot_comes_back_as_the_same_rider_one_checkpoint_ahead_of_the_player()
    {
        Play(checkpoint: 1);
        var bot = Bots()[1];
        // The bot already stands on 2, one ahead of the player. Moving it to 3 first makes the
        // final 2 proof that it was placed again.
        bot.Checkpoint.SetCheckpoint(3);
        StaticBus<EventAIRemove>.Post(new EventAIRemove(bot));
        Host.Step();
        Assert.Equal(2, Bots().Count);
        // The same Character must still be there: this mode reuses its rider, where RaceMaster
        // removes the finished bot and brings a new one.
        Assert.Contains(bot, Bots());
        Assert.Equal(2, bot.Checkpoint.GetCheckpoint().value);
    }

    [IsolatedFact]
    public void The_jetpack_swaps_jump_for_launch_and_counts_down_and_another_booster_only_hides_jump()
    {
        Play();
        var gui = Hud.Require<ParkourNormal_GUI_Manager>();
        Assert.True(gui._goBtnWorld!.IsShown);

        // This booster is not the jetpack, so jump goes while launch stays hidden.
        StaticBus<EventBoosterStart>.Post(new EventBoosterStart((BoosterType)1));
        Assert.False(gui._goJump!.IsShown);
        Assert.False(gui._goJetpack!.IsShown);

        StaticBus<EventBoosterStart>.Post(new EventBoosterStart(BoosterType.Jetpack));
        Assert.True(gui._goJetpack.IsShown);
        Assert.False(gui._goJetpackAds!.IsShown);
        Assert.False(gui._buttonJetpack!.Interactable);
        // A fill near one half after 15 seconds fits an even countdown of about 30 seconds.
        Host.Run(15f);
        Assert.InRange(gui._jetpackCountdown!.FillAmount, 0.45f, 0.55f);

        StaticBus<EventBoosterComplete>.Post(null!);
        Assert.True(gui._goJump.IsShown);
        Assert.False(gui._goJetpack.IsShown);
        Assert.True(gui._goJetpackAds.IsShown);
        Assert.True(gui._buttonJetpack.Interactable);
        Assert.False(gui._jetpackCountdown.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void The_world_button_shows_only_in_the_normal_mode()
    {
        // No scene is launched here, so Host is read only for its effect, before any game state or
        // object is touched.
        _ = Host;
        // The mode has to be set before the HUD is instantiated, because the button's state is
        // checked straight afterwards with no frame in between.
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.FloorIsLava };
        var gui = s_hud.Instantiate().Require<ParkourNormal_GUI_Manager>();
        Assert.False(gui._goBtnWorld!.IsShown);
    }

    [IsolatedFact]
    public void The_world_list_unlocks_open_worlds_by_listing_them_and_offers_no_way_to_the_world_being_played()
    {
        Play(world: 0);
        var item = Template.ForUI(
            "Item",
            root =>
            {
                var go = root.AddChild("Go");
                root.Add(
                    new UIPopupWorldItem
                    {
                        _btnGo = go.Add(new Button()),
                        _txtName = root.AddChild("Name").Add(new Label()),
                        _goAds = root.AddChild("Ad"),
                        _goCurrent = root.AddChild("Here"),
                    }
                );
            }
        );
        // World 1 is registered as rewarded. It is opened before the list is built, since listing
        // an open world is what unlocks it.
        _worlds[1].IsRewarded = false;
        var list = SceneObject.Create("List", new RectTransform());
        // The items are read straight after this with no frame in between, so adding the popup has
        // to fill the list at once.
        list.Add(new UIPopupWorld { _content = list.Transform, _prefab = item });
        var items = list.GetAllInChildren<UIPopupWorldItem>(includeHidden: true);

        Assert.Equal(["World 0", "World 1"], items.Select(entry => entry._txtName!.Text));
        Assert.True(DataPlayer.GetWorldUnlockState(MinigameType.ParkourNormal, 1).value);
        // World 0 is being played, so it shows the mark for the current world and no go button;
        // world 1 shows the reverse.
        Assert.Equal([false, true], items.Select(entry => entry._btnGo!.SceneObject.IsShown));
        Assert.Equal([true, false], items.Select(entry => entry._goCurrent!.IsShown));
        Assert.All(items, entry => Assert.False(entry._goAds!.IsShown));

        // Pressing go ends as a gate does, with the world index saved and the scene loaded again
        // on World 1.
        items[1].ButtonGo_OnClick();
        Host.Run(1f);
        Assert.Equal(1, DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value);
        Assert.Equal("World 1", GlobalWorldCheckpoint.WorldName);
    }

    [IsolatedFact]
    public void A_locked_world_shows_its_ad_mark()
    {
        Play(world: 0);
        var item = SceneObject.Create("Item", new RectTransform());
        // The name label and the current mark are left unset, and Init gets no box sprite, so it
        // has to manage without all three.
        var entry = item.Add(
            new UIPopupWorldItem
            {
                _btnGo = item.AddChild("Go").Add(new Button()),
                _goAds = item.AddChild("Ad"),
            }
        );
        entry.Init(_worlds[1], sprBox: null);
        Assert.True(entry.IsAdsReward());
        Assert.True(entry._goAds!.IsShown);
        // The go button stays visible on a locked world, beside the ad mark.
        Assert.True(entry._btnGo!.SceneObject.IsShown);
    }
}
