/*
 * Takes the reward offer popup through its whole life: opening, an ad closed early or watched to
 * its end, the grant, and the return of game time. Open creates the popup and sets it up for one
 * reward type, and Watch plays its ad by clicking as a player would. StartSdk is used where an ad
 * must be available, and a plain Launch where none is needed. Game time stands still while an
 * offer is open, so waits are counted in real time and Time.Scale is checked after each way out.
 */
using Services;
using Tolvik;

namespace Game.Tests;

public sealed class RewardConfirmTests : SdkTest
{
    private const float OpenTime = 0.4f; // seconds of real time, past the popup's open

    private static readonly BikeConfig s_bike = GameContent.Bike(3, UnlockType.Reward);
    private static readonly CharacterConfig s_rider = GameContent.Character(1, UnlockType.Reward);

    private static bool IsAdShowing => TolvikServices.Ads.IsShowingFullScreen;

    private static void RegisterSkins() =>
        GameContent.Register(
            new FactoryConfig { _characters = [GameContent.Character(0, UnlockType.Free), s_rider] }
        );

    [IsolatedTheory]
    [InlineData(RewardConfirm.RewardType.Bike, "PopupRewardConfirm_RewardBike_ButtonAdsReward")]
    [InlineData(RewardConfirm.RewardType.Character, "PopupRewardConfirm_RewardCharacter_ButtonAdsReward")]
    [InlineData(RewardConfirm.RewardType.Booster, "PopupRewardConfirm_RewardBooster_ButtonBooster_Jetpack")]
    [InlineData(RewardConfirm.RewardType.NextStage, "PopupRewardConfirm_ButtonNextStage")]
    public void An_ad_closed_early_grants_nothing_and_one_watched_to_its_end_grants_the_reward_with_time_running(
        RewardConfirm.RewardType type,
        string placement
    )
    {
        StartSdk(RegisterSkins);
        List<string> grants = [];
        // Notes the time scale and the number of open popups at the moment of the grant, so the
        // text shows whether the reward came before or after the popup closed.
        void Note(string what) => grants.Add($"{what} scale={Time.Scale} open={PopupManager.Count}");
        StaticBus<EventBikeSkinUnlocked>.Subscribe(e => Note($"bike {e.Config.ID}"));
        StaticBus<EventCharacterSkinUnlocked>.Subscribe(e => Note($"rider {e.Config.ID}"));
        StaticBus<EventBoosterStart>.Subscribe(e => Note($"booster {e.Type}"));
        StaticBus<EventStageNext>.Subscribe(_ => Note("next stage"));

        var confirm = Open(type);
        Assert.Equal(placement, confirm.GetPlacement());
        Assert.Equal(0f, Time.Scale);

        Watch(confirm, toTheEnd: false);
        Assert.Empty(grants);
        // Neither skin may be unlocked, whichever reward was on offer.
        Assert.False(DataBike.Get(s_bike.ID).value || DataCharacter.Get(s_rider.ID).value);
        Assert.Equal(GameConstant.MsgWatchRewardFailed, Toast());
        // The offer survives an ad closed early, so the same popup can play a second one below.
        Assert.True(confirm.Exists() && confirm.SceneObject.IsShown);
        Assert.Equal(0f, Time.Scale);

        Watch(confirm, toTheEnd: true);
        // Gives the popup time to close, which the booster and the skipped stage wait for.
        Host.Run(OpenTime);
        Assert.False(confirm.Exists());
        Assert.Equal(1f, Time.Scale);
        // Skins are granted at once, behind the closing popup; a booster and a skip wait for it to have closed.
        Assert.Equal(
            type switch
            {
                RewardConfirm.RewardType.Bike => ["bike 3 scale=0 open=1"],
                RewardConfirm.RewardType.Character => ["rider 1 scale=0 open=1"],
                RewardConfirm.RewardType.Booster => ["booster Jetpack scale=1 open=0"],
                _ => ["next stage scale=1 open=0"],
            },
            grants
        );
        // Only the skin on offer is unlocked; the other types leave both locked.
        Assert.Equal(type == RewardConfirm.RewardType.Bike, DataBike.Get(s_bike.ID).value);
        Assert.Equal(type == RewardConfirm.RewardType.Character, DataCharacter.Get(s_rider.ID).value);
    }

    [IsolatedFact]
    public void With_no_rewarded_ad_ready_the_ad_button_leaves_one_toast_and_the_offer_open()
    {
        // Launched without the ads SDK being started, so no rewarded ad can be ready.
        Launch(new GameDefinition("Test", [Screen()]) { Prepare = Content.PrefabSettings.Register });
        var confirm = Open(RewardConfirm.RewardType.NextStage);
        confirm._btnAdsReward!.OnPointerClick(new PointerEvent());
        Host.Step();

        Assert.Equal(GameConstant.MsgRewardUnavailable, Toast());
        Assert.True(confirm.Exists());
        Assert.Equal(0f, Time.Scale);
    }

    [IsolatedTheory]
    [InlineData("close button")]
    [InlineData("back key")]
    [InlineData("dimmed background")]
    [InlineData("scene change")]
    public void Game_time_runs_again_after_every_way_of_leaving_the_offer_and_triggers_wait_a_second(
        string way
    )
    {
        Launch(
            new GameDefinition("Test", [Screen("A"), Screen("B")])
            {
                Prepare = Content.PrefabSettings.Register,
            }
        );
        Host.Run(2f);
        var confirm = Open(RewardConfirm.RewardType.NextStage);
        Assert.Equal(0f, Time.Scale);

        switch (way)
        {
            case "close button":
                confirm._btnClose!.OnPointerClick(new PointerEvent());
                break;
            case "back key":
                Host.Tap(Key.Escape);
                break;
            case "dimmed background":
                // A point near the corner of the screen, outside the popup's panel.
                Host.Click(new Vector2(20f, 20f));
                break;
            default:
                Scenes.Load("B");
                break;
        }
        Host.Run(OpenTime);

        Assert.False(confirm.Exists());
        Assert.Equal(0, PopupManager.Count);
        Assert.Equal(1f, Time.Scale);
        // Closing starts a wait: 0.4 s after leaving, a trigger may not open an offer yet, and 1.5
        // s after, it may.
        Assert.False(GameStatic.IsAvailableRewardConfirm());
        Host.Run(1.1f);
        Assert.True(GameStatic.IsAvailableRewardConfirm());
    }

    [IsolatedFact]
    public void A_watched_ad_unlocks_the_world_makes_it_current_and_loads_the_normal_world_mode_with_time_running()
    {
        var normal = new MinigameConfig { Type = MinigameType.ParkourNormal, SceneName = "Normal" };
        StartSdk(
            () =>
            {
                GameContent.Register(new FactoryConfig { _minigames = [normal] });
                GameContent.Register(
                    new FactoryParkourNormal
                    {
                        _configs = { [0] = GameContent.World(0), [2] = GameContent.World(2) },
                    }
                );
            },
            Screen("Normal")
        );
        // The mode has to be current before the offer opens, as its name is part of the placement
        // checked below.
        GameStatic.Minigame = normal;
        var rewarded = 0;
        var confirm = Open(RewardConfirm.RewardType.UnlockNormalWorld, onRewarded: () => rewarded++);
        // World 2 does not appear in the placement, only the mode does.
        Assert.Equal("Minigame_ParkourNormal_PopupWorld_ButtonRewardUnlockWorld", confirm.GetPlacement());

        Watch(confirm, toTheEnd: true);
        Host.Step(2);

        // The callback must run exactly once for one watched ad.
        Assert.Equal(1, rewarded);
        Assert.True(DataPlayer.GetWorldUnlockState(MinigameType.ParkourNormal, 2).value);
        // Unlocking also moves the player to the new world, so the scene loaded next is played in
        // world 2.
        Assert.Equal(2, DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value);
        Assert.Same(normal, GameStatic.Minigame);
        Assert.Equal("Normal", Scenes.Active.Name);
        Assert.Equal(1f, Time.Scale);
    }

    [IsolatedFact]
    public void A_pedestals_skin_is_won_only_by_an_ad_watched_to_its_end_and_its_stand_then_goes()
    {
        StartSdk(() => GameContent.Register(new FactoryBike { _configs = { [s_bike.ID] = s_bike } }));
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourNormal };
        var pedestal = Content
            .SkinPedestal.Immediate(s_bike)
            .Instantiate(Vector3.Zero, Quaternion.Identity)
            .Require<RewardUnlockSkin>();
        var player = CheckpointCourse.Rider(isPlayer: true);
        Host.Step();
        // Moves the rider onto the pedestal at the origin. The steps that follow let the contact
        // open the offer, which is why Open is not called here.
        player.Transform.Position = new Vector3(0f, 1f, 0f);
        Host.Step(3);
        var offer = Assert.Single(Scenes.FindAll<RewardConfirm>());
        Host.Run(OpenTime);

        Watch(offer, toTheEnd: false);
        // An ad closed early leaves both the stand and the popup in place, so the same offer is
        // watched again below.
        Assert.True(pedestal.IsOffered);
        Assert.False(DataBike.Get(s_bike.ID).value);

        Watch(offer, toTheEnd: true);
        Host.Run(OpenTime);
        Assert.False(pedestal.IsOffered);
        Assert.True(DataBike.Get(s_bike.ID).value);
        // The flag must be cleared after the reward, as it is shared by the whole game and not
        // held by this pedestal.
        Assert.False(GameStatic.IsProcessingWorldReward.value);
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// Any type without a case of its own is treated as unlocking world 2, and onRewarded is used
    /// only there. Returns once the popup has had time to open, so its buttons can be clicked
    /// straight away.
    /// </summary>
    private RewardConfirm Open(RewardConfirm.RewardType type, Action? onRewarded = null)
    {
        var confirm = PopupManager.Create(FactoryPrefab.RewardConfirmPopup!).Require<RewardConfirm>();
        switch (type)
        {
            case RewardConfirm.RewardType.Bike:
                confirm.Init(s_bike);
                break;
            case RewardConfirm.RewardType.Character:
                confirm.Init(s_rider);
                break;
            case RewardConfirm.RewardType.Booster:
                confirm.Init(BoosterType.Jetpack);
                break;
            case RewardConfirm.RewardType.NextStage:
                confirm.InitNextStage();
                break;
            default:
                confirm.UnlockNormalWorld(2, onRewarded);
                break;
        }
        Host.Run(OpenTime);
        return confirm;
    }

    /// <summary>Plays the offer's ad and closes it from its close button, at once or after its reward has come.</summary>
    private void Watch(RewardConfirm confirm, bool toTheEnd)
    {
        confirm._btnAdsReward!.OnPointerClick(new PointerEvent());
        // Fails here if no ad was loaded, before the close click could land on something else.
        Assert.True(IsAdShowing);
        if (toTheEnd)
            Host.Run(HouseAdView.RewardSeconds + 0.2f);
        // The ad is closed by a real click on the screen, so the position is worked out from the
        // current display size.
        Host.Click(HouseAdLayout.CloseButton(Application.Display.Size).Center);
        // Waits for the pause to end as well as for the ad to go, since the game must be running
        // again before anything is checked.
        Assert.True(StepUntil(() => !IsAdShowing && !Application.IsPaused));
        Host.Step(2);
        // The ad is loaded again for the next offer.
        Assert.True(StepUntil(TolvikAdsSdk.IsRewardedReady));
    }

    /// <summary>
    /// Hidden toasts count too, as the message may have gone by the time it is read. More than one
    /// toast object fails the test.
    /// </summary>
    private static string Toast() =>
        Assert.Single(Scenes.FindAll<UINotificationText>(includeHidden: true))._txtMain!.Text;
}
