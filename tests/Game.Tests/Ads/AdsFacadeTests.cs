/*
 * Runs the game's ad and log helpers against the started SDK and checks both what appears on
 * screen and which requests reach the log service. Each test calls StartSdk first, then flips the
 * game's switches, calls a helper and steps the host. The services answer on threads of their own,
 * so log checks wait with StepUntil before they compare. CloseAd ends a full-screen ad and leaves
 * enough time for the next log to be accepted.
 */
using Services;
using Tolvik;

namespace Game.Tests;

public sealed class AdsFacadeTests : SdkTest
{
    private const float SdkLogPause = 0.35f; // seconds of real time; the SDK logs ads at most once in 0.3 s

    private static bool IsAdShowing => TolvikServices.Ads.IsShowingFullScreen;

    /// <summary>
    /// The banner is recognised by its running panel in the scene, and the kind is compared so that
    /// a panel of another kind does not count.
    /// </summary>
    private static bool IsBannerShown =>
        Scenes.FindAll<HouseAdPanel>().Exists(panel => panel.IsRunning && panel.Kind == AdKind.Banner);

    /// <summary>Every way the game asks for an interstitial.</summary>
    private static void AskEveryWay()
    {
        AdsHelper.ShowInterstitial("Home_Riding");
        AdsHelper.ShowInterstitial(AdsInterPlacement.Normal_Die);
        AdsHelper.ShowInterstitial(AdsPlacement.Dropper_LevelWin);
        AdsHelper.ShowInterstitial("Home_Riding", ["minigame_title", "home"]);
        AdsHelper.ShowInterstitial(AdsInterPlacement.Normal_Die, []);
        AdsHelper.ShowInterstitial(AdsPlacement.Dropper_LevelWin, []);
    }

    [IsolatedFact]
    public void Interstitials_need_the_remote_switch_and_no_developer_skip_and_carry_the_mode_or_home()
    {
        StartSdk();
        // The two switches are tested one at a time, each with the other one letting ads through,
        // so each refusal has a single cause.
        RemoteConfig.CONFIG.IsInterEnabled = false;
        AskEveryWay();
        Host.Step();
        Assert.False(IsAdShowing);

        RemoteConfig.CONFIG.IsInterEnabled = true;
        DataMaster.adsInterSkip.value = true;
        AskEveryWay();
        Host.Step();
        Assert.False(IsAdShowing);

        DataMaster.adsInterSkip.value = false;
        AdsHelper.ShowInterstitial("Home_Riding");
        Assert.True(IsAdShowing);
        CloseAd();
        // With no mode set, the ad before this was logged under "home". From here on the title has
        // to come from the chosen mode.
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.FloorIsLava };
        var button = NewObject("Button", new RectTransform());
        button.Add(new Button());
        button.Add(new UIButtonAdsInterstitial { _placement = AdsInterPlacement.FloorIsLava_Die });
        // The click goes straight to the button's handler, so this covers the path from the button
        // component to the ad without pointer input.
        button.Get<Button>()!.OnPointerClick(new PointerEvent());
        Assert.True(IsAdShowing);
        CloseAd();

        // Four entries are a SHOW and a COMPLETE for each of the two ads that were let through.
        // The exact comparison also proves that the twelve refused requests, six for each switch,
        // logged nothing.
        Assert.True(StepUntil(() => Logs("log_ads").Length == 4));
        Assert.Equal(
            [
                "log_ads ?minigame_title=home&type=INTERSTITIAL&state=SHOW&placement=Home_Riding&countPlay=_i0",
                "log_ads ?minigame_title=home&type=INTERSTITIAL&state=COMPLETE&placement=Home_Riding&countPlay=_i0",
                "log_ads ?minigame_title=FloorIsLava&type=INTERSTITIAL&state=SHOW&placement=FloorIsLava_Die&countPlay=_i0",
                "log_ads ?minigame_title=FloorIsLava&type=INTERSTITIAL&state=COMPLETE&placement=FloorIsLava_Die&countPlay=_i0",
            ],
            Logs("log_ads")
        );
    }

    [IsolatedFact]
    public void The_banner_shows_unless_the_developer_skips_it_and_only_that_skip_hides_it()
    {
        StartSdk();
        AdsHelper.ShowBanner();
        Assert.True(StepUntil(() => IsBannerShown));
        // With the skip off this call has to change nothing, so the banner is expected to stay.
        AdsHelper.HideBanner();
        Host.Step();
        Assert.True(IsBannerShown);

        // Setting the skip does not count as hiding by itself here: HideBanner is called after it,
        // and ShowBanner must then be refused too.
        DataMaster.adsBannerSkip.value = true;
        AdsHelper.HideBanner();
        Host.Step();
        Assert.False(IsBannerShown);
        AdsHelper.ShowBanner();
        Host.Step();
        Assert.False(IsBannerShown);
    }

    [IsolatedFact]
    public void A_ready_rewarded_ad_shows_with_its_placement_and_answers_whether_it_was_earned()
    {
        StartSdk();
        List<bool> answers = [];
        Assert.True(AdsHelper.IsRewardedReadyToShow());
        AdsHelper.ShowRewarded(answers.Add, AdsRewardPlacement.Normal_Skip_Stage);
        Assert.True(IsAdShowing);
        // The ad is closed after about a third of a second, before the reward is earned, so the
        // callback gets a single false.
        CloseAd();

        Assert.Equal([false], answers);
        Assert.True(StepUntil(() => Logs("log_ads").Length == 2));
        // Only the start of the oldest entry is compared, which is enough to show that the
        // placement was passed on.
        Assert.StartsWith(
            "log_ads ?type=REWARDED&state=SHOW&placement=Normal_Skip_Stage",
            Logs("log_ads")[0],
            StringComparison.Ordinal
        );
        // Hidden texts are searched too, so a notice that was created and already hidden again
        // would still fail the test.
        Assert.Empty(Scenes.FindAll<UINotificationText>(includeHidden: true));
    }

    [IsolatedFact]
    public void Each_game_log_reaches_the_log_service_with_its_name_and_pairs()
    {
        StartSdk();
        LogHelper.EnterMiniGame(MinigameType.ParkourNoel);
        LogHelper.ExitMiniGame(MinigameType.ParkourNoel);
        // The two numbers count from zero and are logged from one: 2 becomes the 3 in the event's
        // name, and 4 becomes checkpoint_index 5.
        LogHelper.World_Checkpoint(MinigameType.FloorIsLava, 2, 4);
        LogHelper.ParkourRace_CountPlay(7);
        // Level plays go out at most once in 0.3 s of real time.
        foreach (
            var play in (Action[])
                [
                    () => LogHelper.ParkourRace_Start(0),
                    () => LogHelper.ParkourRace_Win(1),
                    () => LogHelper.ParkourRace_Lose(2),
                    () => LogHelper.Dropper_Start(4),
                    () => LogHelper.Dropper_Win(4),
                    () => LogHelper.Log_Win(MinigameType.RaceMaster, 0),
                    () => AdsHelper.LogPlay(GameLoggerLevelPlayState.PLAY, "level_start", 3),
                ]
        )
        {
            play();
            // Without this pause the next level play would fall within 0.3 s of this one and would
            // not be sent.
            Host.Run(0.35f);
        }
        AdsHelper.LogEvent("custom", ["key", 1]);

        // Eleven events are the four sent before the loop, six from the loop and the custom one.
        // The loop's last action logs a play but no event, which is why there are seven plays.
        Assert.True(StepUntil(() => Logs("log_evt").Length == 11 && Logs("log_play").Length == 7));
        // The named helpers raise a level by one, so Start(0) logs level 1 and Dropper_Start(4)
        // logs level 5. countPlay rises with each PLAY, not with WIN or LOSE: the race start makes
        // it 1, the Dropper start 2 and the last LogPlay 3. The start events already carry the
        // raised count, so the play must be counted before its event is sent.
        Assert.Equal(
            [
                "log_evt ?minigame_title=ParkourNoel&eventName=enter_minigame&countPlay=_i0",
                "log_evt ?minigame_title=ParkourNoel&eventName=exit_minigame&countPlay=_i0",
                "log_evt ?checkpoint_index=_i5&minigame_title=FloorIsLava&eventName=FloorIsLava_3_checkpoint&countPlay=_i0",
                "log_evt ?count_play=_i7&eventName=count_play_race&countPlay=_i0",
                "log_evt ?level=_i1&minigame_title=ParkourRace&eventName=ParkourRace_Start&countPlay=_i1",
                "log_evt ?level=_i2&minigame_title=ParkourRace&eventName=ParkourRace_Win&countPlay=_i1",
                "log_evt ?level=_i3&minigame_title=ParkourRace&eventName=ParkourRace_Lose&countPlay=_i1",
                "log_evt ?level=_i5&minigame_title=Dropper&eventName=Dropper_Start&countPlay=_i2",
                "log_evt ?level=_i5&minigame_title=Dropper&eventName=Dropper_Win&countPlay=_i2",
                "log_evt ?level=_i1&minigame_title=RaceMaster&eventName=RaceMaster_Win&countPlay=_i2",
                "log_evt ?key=_i1&eventName=custom&countPlay=_i3",
            ],
            Logs("log_evt")
        );
        // LogPlay sends its number as given, so 3 stays 3, and uses the text passed to it as the
        // key in place of "level".
        Assert.Equal(
            [
                "log_play ?level=_i1&minigame_title=ParkourRace&countPlay=_i1&state=PLAY",
                "log_play ?level=_i2&minigame_title=ParkourRace&countPlay=_i1&state=WIN",
                "log_play ?level=_i3&minigame_title=ParkourRace&countPlay=_i1&state=LOSE",
                "log_play ?level=_i5&minigame_title=Dropper&countPlay=_i2&state=PLAY",
                "log_play ?level=_i5&minigame_title=Dropper&countPlay=_i2&state=WIN",
                "log_play ?level=_i1&minigame_title=RaceMaster&countPlay=_i2&state=WIN",
                "log_play ?level_start=_i3&countPlay=_i3&state=PLAY",
            ],
            Logs("log_play")
        );
        // The same text also serves as the name of an analytics event, which goes to a separate
        // journal.
        Assert.Contains("level_start", AnalyticsEvents());
    }

    /// <summary>Closes the house ad on screen, as the player's click does, once the SDK logs its close.</summary>
    private void CloseAd()
    {
        // The SDK logs ads at most once in 0.3 s, so closing sooner after the SHOW could lose the
        // COMPLETE entry.
        Host.Run(SdkLogPause);
        Host.Click(HouseAdLayout.CloseButton(Application.Display.Size).Center);
        // The application is paused while the ad is up, so both must be over before the test goes
        // on.
        Assert.True(StepUntil(() => !IsAdShowing && !Application.IsPaused));
        // The shown ad is used up; waiting for the next one lets a test ask for another
        // interstitial right after this method.
        Assert.True(StepUntil(TolvikAdsSdk.IsInterstitialReady));
        // This second pause keeps the next ad's SHOW from falling too close to the COMPLETE just
        // logged.
        Host.Run(SdkLogPause);
    }
}
