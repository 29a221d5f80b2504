/*
 * Checks small widgets by building each on a launched screen, sending it pointer or bus events and
 * stepping the host. The skip-stage tests share SkipButton and Reach, which set up a world and
 * move the player's progress through it. Remote switches, the current minigame and the time scale
 * are static state, so a test sets them itself before the frames that read them.
 */
using Tolvik;

namespace Game.Tests;

public sealed class WidgetTests : EngineTest
{
    private const int Checkpoints = 5;

    /// <summary>A button of the skip-stage kind in a world of five checkpoints, whose player has not spawned yet.</summary>
    private SceneObject SkipButton()
    {
        Launch(Game.Tests.Screen.Game("World"));
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourNormal };
        // The checkpoint count has to be known before the button exists, because the button hides
        // at the last one.
        GlobalWorldCheckpoint.Init(MinigameType.ParkourNormal, 0, "World 0", Checkpoints);
        var button = Content.SkipStageButton.Button.Instantiate(Scenes.Find<Canvas>()!.Transform);
        Host.Step();
        return button;
    }

    private static void Reach(int checkpoint)
    {
        // The value is stored before the event goes out, so a listener that reads the stored
        // checkpoint sees the new one.
        DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, 0).value = checkpoint;
        StaticBus<EventCheckpointPlayerUnlocked>.Post(new EventCheckpointPlayerUnlocked(checkpoint));
    }

    [IsolatedFact]
    public void The_skip_button_shows_once_the_player_is_there_until_the_last_checkpoint_and_never_while_switched_off()
    {
        var button = SkipButton();
        RemoteConfig.CONFIG.IsRewardButtonEnabled = false;
        Host.Step(3);
        // Switched off, yet still shown: the button decides nothing until a player exists.
        Assert.True(button.IsShown);

        CheckpointCourse.Rider(isPlayer: true);
        Host.Step(2);
        Assert.False(button.IsShown);
        // Flipping the switch is followed by an event, on which the button looks at its state
        // again.
        RemoteConfig.CONFIG.IsRewardButtonEnabled = true;
        Reach(1);
        Host.Step();
        Assert.True(button.IsShown);
        // Checkpoints count from zero, so the last of five is number 4.
        Reach(Checkpoints - 1);
        Host.Step();
        Assert.False(button.IsShown);

        // A hidden button still hears of checkpoints; a restarted world shows it again.
        Reach(0);
        Host.Step();
        Assert.True(button.IsShown);
        button.Require<Button>().OnPointerClick(new PointerEvent());
        Assert.Equal(RewardConfirm.RewardType.NextStage, Assert.Single(Scenes.FindAll<RewardConfirm>()).Type);
    }

    [IsolatedFact]
    public void The_skip_buttons_wait_for_the_player_ends_with_the_button()
    {
        var button = SkipButton();
        RemoteConfig.CONFIG.IsRewardButtonEnabled = false;
        StaticBus<EventCheckpointPlayerUnlocked>.Post(new EventCheckpointPlayerUnlocked(0));
        // Destroyed while it still waits for a player. With the switch off, a wait that went on
        // would hide the button once the rider spawns, so the final IsShown shows that it ended.
        button.Destroy();
        Host.Step();

        CheckpointCourse.Rider(isPlayer: true);
        Host.Step(3);
        Assert.True(button.IsDestroyed);
        Assert.True(button.IsShown);
    }

    /// <summary>A popup that opens in 0.2 s with a decline button, in game time or in real time.</summary>
    private static Template DeclinePopup(bool ignoresTimeScale) =>
        Template.ForUI(
            "Offer",
            root =>
            {
                root.Add(new CanvasGroup());
                root.Add(new Popup { _openDuration = 0.2f, _ignoreTimeScale = ignoresTimeScale });
                var no = root.AddChild("No thanks", new RectTransform());
                no.Add(new Image());
                no.Add(new Button());
                no.Add<UIButtonNoThank>();
            }
        );

    [IsolatedTheory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void A_decline_button_grows_in_half_a_second_after_its_popup_has_opened_and_takes_one_click(
        bool ignoresTimeScale,
        float timeScale
    )
    {
        Launch(Game.Tests.Screen.Game("Main"));
        Time.Scale = timeScale;
        var popup = PopupManager.Create(DeclinePopup(ignoresTimeScale));
        var decline = popup.SceneObject.Find("No thanks")!;
        var clicks = 0;
        decline.Require<UIButtonNoThank>().ActionOnClick += () => clicks++;

        // The 0.2 s opening and a further half second put the start of the growth near 0.7 s. The
        // button is therefore still at zero at 0.65 s, part grown at 0.75 s and full at 1.05 s.
        Host.Run(0.65f);
        Assert.Equal(Vector3.Zero, decline.Transform.LocalScale);
        Host.Run(0.1f);
        Assert.InRange(decline.Transform.LocalScale.X, 0.01f, 0.6f);
        Host.Run(0.3f);
        Assert.Equal(Vector3.One, decline.Transform.LocalScale);

        var button = decline.Require<Button>();
        button.OnPointerClick(new PointerEvent());
        // The second click comes before any frame has run, so the button itself must refuse it;
        // the closing popup cannot have gone yet.
        button.OnPointerClick(new PointerEvent());
        Host.Run(0.5f);
        Assert.Equal(1, clicks);
        Assert.False(popup.Exists());
    }

    [IsolatedFact]
    public void A_button_clicks_with_its_own_sound_or_the_shared_one_and_a_disabled_one_stays_silent()
    {
        var shared = new AudioConfig();
        shared.Construct(AudioClip.Generate("Click", 0.1f, _ => 0.1f));
        var own = new AudioConfig();
        own.Construct(AudioClip.Generate("Pop", 0.1f, _ => 0.1f));
        Launch(
            new GameDefinition("Test", [Game.Tests.Screen.Named("Main")])
            {
                Prepare = () => GameContent.Register(new FactoryAudio { _uiButtonClick = shared }),
            }
        );
        NewObject("Audio").Add<AudioManager>();
        // Presses a fresh button and returns the configs of the audio players that this press
        // added.
        List<AudioConfig?> Press(AudioConfig? sound, bool isInteractable)
        {
            var holder = NewObject("Button", new RectTransform());
            holder.Add(new Button { Interactable = isInteractable });
            var sfx = holder.Add(new UIButtonSfx { _sfxOnClick = sound });
            Host.Step();
            // Players from earlier presses may still exist. Skipping that many leaves the new
            // ones, which relies on FindAll listing older players first.
            var before = Scenes.FindAll<AudioScript>().Count;
            sfx.OnPointerDown(new PointerEvent());
            return [.. Scenes.FindAll<AudioScript>().Skip(before).Select(player => player.config)];
        }

        Assert.Equal([own], Press(own, isInteractable: true));
        Assert.Equal([shared], Press(null, isInteractable: true));
        Assert.Empty(Press(own, isInteractable: false));
    }

    [IsolatedFact]
    public void The_jump_button_asks_for_a_jump_on_the_press()
    {
        Launch(Game.Tests.Screen.Game("Main"));
        var holder = NewObject("Jump", new RectTransform());
        holder.Add(new Button());
        var jump = holder.Add(new UIButtonJump());
        using var jumps = new Posts<EventCharacterJumpRequest>();

        // The click comes first and must do nothing, so the single request counted later can only
        // come from the press.
        holder.Require<Button>().OnPointerClick(new PointerEvent());
        Assert.Empty(jumps);
        jump.OnPointerDown(new PointerEvent());
        Assert.Single(jumps);
    }

    [IsolatedTheory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Remote_switches_show_or_hide_their_objects_once_at_the_first_frame(
        bool rewardOn,
        bool hideShop
    )
    {
        Launch(Game.Tests.Screen.Game("Main"));
        RemoteConfig.CONFIG.IsRewardButtonEnabled = rewardOn;
        RemoteConfig.CONFIG.IsHiddenShopInAndroid = hideShop;
        var reward = NewObject("Reward");
        reward.Add<RemoteRewardButton>();
        var shop = NewObject("Shop");
        shop.Add<RemoteHiddenShopAndroid>();
        var other = NewObject("Other");
        other.Add<RemoteHiddenIOS>();
        Host.Step();
        // The first row gives (true, true, true) and the second (false, false, true). The iOS-only
        // object stays shown in both.
        Assert.Equal((rewardOn, !hideShop, true), (reward.IsShown, shop.IsShown, other.IsShown));

        // The switch was read at the first frame, so flipping it later must leave the object as it
        // was.
        RemoteConfig.CONFIG.IsRewardButtonEnabled = !rewardOn;
        Host.Step();
        Assert.Equal(rewardOn, reward.IsShown);
    }
}
