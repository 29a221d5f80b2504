/*
 * Checks when ads may show, what they do to the running game, and what they leave in the logs. A
 * test writes its configuration or remote values first, since the SDK starts inside StartReady,
 * then moves game time with StepFor and acts through clicks, keys or minimising. Results are read
 * from the ad on show, the callbacks and the two journals in the data folder. Many tests step 60 s
 * before an interstitial, because pacing refuses one too soon after the first launch.
 */
namespace Tolvik.Tests.Ads;

/// <summary>Ads as the game shows them, through the pacing and the house ads.</summary>
public sealed class AdsTests : SdkTest
{
    private static Vector2 Middle => Application.Display.Size / 2f;

    private static Vector2 CloseButton => Services.HouseAdLayout.CloseButton(Application.Display.Size).Center;

    /// <summary>
    /// Reads the journal again at each use, so an index such as AdLogs[^1] means the newest ad line
    /// at that moment.
    /// </summary>
    private string[] AdLogs =>
        [
            .. File.ReadAllLines(Path.Combine(DataFolder, "services", "log-service.log"))
                .Where(line => line.Contains(" log_ads ", StringComparison.Ordinal)),
        ];

    private string Analytics => File.ReadAllText(Path.Combine(DataFolder, "services", "analytics.log"));

    [IsolatedFact]
    public void Pacing_counts_from_the_first_launch_across_a_restart()
    {
        StartReady();
        StepFor(30f);
        var closed = 0;
        // A refused interstitial still calls its callback, so a caller that waits for it can go
        // on.
        Assert.False(TolvikAdsSdk.ShowInterstitial(() => closed++, "Normal_Die", []));
        Assert.Equal(1, closed);

        // The second launch shares the data folder but no memory. It is refused after 35 s and
        // accepted 6 s later, so the boundary lies between the two tries.
        var later = InNewLaunch(
            30,
            () =>
            {
                List<string> lines = [];
                Engine.Log.Written += (_, line) => lines.Add(line);
                SdkLaunch.StepUntil(TolvikAdsSdk.IsInterstitialReady, 1f);
                SdkLaunch.StepFor(35f);
                var tooSoon = TolvikAdsSdk.ShowInterstitial("Normal_Die", []);
                var refusal = lines.Find(line =>
                    line.StartsWith("Interstitial not show: ", StringComparison.Ordinal)
                );
                SdkLaunch.StepFor(6f);
                var shown = TolvikAdsSdk.ShowInterstitial("Normal_Die", []);
                // The answer leaves the sandbox, so it is made of plain booleans.
                return (tooSoon, refusal is not null, shown, TolvikServices.Ads.IsShowingFullScreen);
            }
        );
        Assert.Equal((false, true, true, true), later);
    }

    [IsolatedFact]
    public void A_rewarded_ad_watched_to_its_end_logs_its_show_and_completion_and_rewards_once()
    {
        StartReady();
        // Rewards are recorded with their thread, to show that the callback arrives on the one
        // that runs the game.
        var mainThread = Environment.CurrentManagedThreadId;
        List<(bool Rewarded, int Thread)> rewards = [];
        TolvikAdsSdk.ShowRewarded(
            rewarded => rewards.Add((rewarded, Environment.CurrentManagedThreadId)),
            "Shop",
            []
        );
        Host.Step();
        Assert.True(Application.IsPaused);
        Assert.True(Ads.Showing!.IsRewarded);

        Assert.StartsWith("Reward in 3 s", Ads.Showing.Hint, StringComparison.Ordinal);
        // At 2.9 s of the 3 s, 0.1 s is left and the hint rounds it up to 1. The click here must
        // neither close the ad nor grant the reward; the next 0.2 s crosses the limit.
        StepFor(2.9f);
        Host.Click(Middle);
        Assert.False(Ads.Showing!.HasGranted);
        Assert.StartsWith("Reward in 1 s", Ads.Showing.Hint, StringComparison.Ordinal);
        StepFor(0.2f);
        Assert.True(Ads.Showing!.HasGranted);
        Assert.Equal("Reward earned! Click to close", Ads.Showing.Hint);
        Host.Click(Middle);
        // Leaves time for the ad to close and for the next rewarded ad to load, which
        // IsRewardedReady checks below.
        StepFor(1f);

        Assert.Equal([(true, mainThread)], rewards);
        Assert.False(Application.IsPaused);
        Assert.Null(Ads.Showing);
        Assert.True(TolvikAdsSdk.IsRewardedReady());
        Assert.Equal(2, AdLogs.Length);
        Assert.Contains("type=REWARDED&state=SHOW&placement=Shop", AdLogs[0], StringComparison.Ordinal);
        Assert.Contains("type=REWARDED&state=COMPLETE&placement=Shop", AdLogs[1], StringComparison.Ordinal);
        Assert.Contains("ad_show_rewarded success=1", Analytics, StringComparison.Ordinal);
        Assert.Contains("ad_complete_rewarded success=1", Analytics, StringComparison.Ordinal);
        Assert.Contains(
            "ad_impression ad_platform=Embedded ad_source=House ad_unit_name=reward",
            Analytics,
            StringComparison.Ordinal
        );
    }

    [IsolatedFact]
    public void A_rewarded_ad_closed_early_grants_nothing_and_only_its_close_button_or_escape_close_it()
    {
        StartReady();
        List<bool> rewards = [];
        TolvikAdsSdk.ShowRewarded(rewards.Add, "Shop", []);
        StepFor(1f);
        // Until the reward is earned, a click outside the close button is ignored.
        Host.Click(Middle);
        Assert.NotNull(Ads.Showing);
        Host.Click(CloseButton);
        var closedAt = Time.SinceStartup;
        // With the first second this passes the 3 s at which a reward would be earned, so a single
        // false also proves that none comes late.
        StepFor(4f);

        Assert.Equal([false], rewards);
        // Closing a rewarded ad moves the interstitial's time stamp too, even when nothing was
        // earned.
        Assert.InRange(TolvikAdsSdk.LastTimeShowInter, closedAt - 0.1f, closedAt);
        Assert.Contains("state=FAIL", AdLogs[^1], StringComparison.Ordinal);
        Assert.DoesNotContain("ad_complete_rewarded", Analytics, StringComparison.Ordinal);

        TolvikAdsSdk.ShowRewarded(rewards.Add, "Shop", []);
        Host.Step();
        Host.Tap(Key.Escape);
        Host.Step();
        Assert.Equal([false, false], rewards);
    }

    [IsolatedFact]
    public void An_interstitial_holds_the_game_until_a_click_closes_it_and_its_close_opens_no_other_ad()
    {
        // App-open ads are switched on so that the end of the interstitial's pause could set one
        // off if it were taken for a return to the foreground.
        WriteConfig(("mediationAppOpen", "open"));
        StartReady(laterSeconds: 0);
        var counter = NewObject("Counter").Add<FrameCounter>();
        StepFor(60f);
        List<string> order = [];
        Assert.True(
            TolvikAdsSdk.ShowInterstitial(() => order.Add("closed"), "Normal_Die", ["minigame_title", "home"])
        );
        Host.Step();
        // Read after the step that puts the ad up; from here the count must stand still while the
        // ad is open.
        var frames = counter.Frames;
        StepFor(2f);
        Assert.Equal(frames, counter.Frames);
        Assert.Empty(order);

        Host.Click(Middle);
        StepFor(1f);
        Assert.Equal(["closed"], order);
        Assert.Null(Ads.Showing);
        Assert.True(counter.Frames > frames);
        Assert.Contains(
            "minigame_title=home&type=INTERSTITIAL&state=COMPLETE&placement=Normal_Die",
            AdLogs[^1],
            StringComparison.Ordinal
        );

        // A real return to the foreground does offer the app-open ad, once it is far enough from the last ad.
        StepFor(30f);
        Host.SetMinimised(true);
        Host.SetMinimised(false);
        Host.Step();
        Assert.Equal(AdKind.AppOpen, Ads.Showing?.Ad.Kind);
    }

    [IsolatedFact]
    public void A_full_screen_ad_takes_the_clicks_that_the_game_would_get_until_it_has_closed()
    {
        StartReady();
        var clicks = 0;
        var game = SceneObject.Create("Game UI", new RectTransform());
        game.Add(new Canvas { Mode = CanvasMode.Screen });
        var button = game.AddChild("Button");
        // Anchored to all four corners with no extra size, the button fills its canvas, so the
        // middle of the screen hits both it and the ad.
        button.Rect.AnchorMin = Vector2.Zero;
        button.Rect.AnchorMax = Vector2.One;
        button.Rect.SizeDelta = Vector2.Zero;
        button.Add(new Image());
        button.Add<Button>().Clicked.Add(() => clicks++);
        Host.Click(Middle);
        Assert.Equal(1, clicks);

        StepFor(60f);
        Assert.True(TolvikAdsSdk.ShowInterstitial("Normal_Die", []));
        Host.Step();
        // This click closes the ad and must not reach the button beneath; the one after the ad has
        // gone must, which makes two.
        Host.Click(Middle);
        Host.Step();
        Assert.Null(Ads.Showing);
        Assert.Equal(1, clicks);
        Host.Click(Middle);
        Assert.Equal(2, clicks);
    }

    [IsolatedFact]
    public void An_app_open_ad_keeps_30_seconds_from_a_late_full_screen_ad_but_not_from_an_early_one()
    {
        WriteConfig(("mediationAppOpen", "open"));
        StartReady();
        // The same 20 s gap is tried twice: after this ad, near the start of the run, the app-open
        // ad shows; after the one about two minutes in, it is refused.
        TolvikAdsSdk.ShowRewarded(_ => { }, "Shop", []);
        Host.Step();
        Host.Tap(Key.Escape);
        StepFor(20f);
        Host.SetMinimised(true);
        Host.SetMinimised(false);
        Host.Step();
        Assert.Equal(AdKind.AppOpen, Ads.Showing?.Ad.Kind);
        Host.Click(Middle);
        Host.Step();

        StepFor(100f);
        TolvikAdsSdk.ShowRewarded(_ => { }, "Shop", []);
        Host.Step();
        Host.Tap(Key.Escape);
        StepFor(20f);
        List<string> lines = [];
        // Attached just before the second return, so that the refusal found below belongs to it.
        Engine.Log.Written += (_, line) => lines.Add(line);
        Host.SetMinimised(true);
        Host.SetMinimised(false);
        Host.Step();
        Assert.Null(Ads.Showing);
        Assert.Contains(lines, line => line.StartsWith("AppOpen not show: ", StringComparison.Ordinal));
    }

    [IsolatedFact]
    public void Failed_loads_are_tried_again_after_a_doubling_delay_that_a_success_resets()
    {
        List<float> failures = [];
        var loadedAt = 0f;
        // The failures and handlers must be in place before RuntimeInit, so the game is launched
        // without the SDK, not through StartReady.
        LaunchGame(frameRate: 10f);
        Ads.FailLoads(AdKind.Interstitial, 7);
        Ads.LoadFailed += (kind, _, _) =>
        {
            if (kind == AdKind.Interstitial)
                failures.Add(Time.Unscaled);
        };
        Ads.Loaded += (kind, _) =>
        {
            if (kind == AdKind.Interstitial)
                loadedAt = Time.Unscaled;
        };
        TolvikSdk.RuntimeInit();
        // The six gaps alone add up to 126 s, and a further wait follows the seventh failure,
        // hence the long limit.
        Assert.True(Host.RunUntil(TolvikAdsSdk.IsInterstitialReady, 300f));
        // Seven failures give six gaps. Rounding absorbs the frame of 0.1 s by which a retry can
        // be late.
        var gaps = failures.Zip(failures.Skip(1), (a, b) => MathF.Round(b - a)).ToList();

        Ads.FailLoads(AdKind.Interstitial, 1);
        // The failed display makes the unit load again, and that load fails once. The retry must
        // then come after 2 s, not after a delay carried on from the first series.
        Ads.FailDisplays(AdKind.Interstitial, 1);
        var start = failures.Count;
        TolvikAdsSdk.AdsManager!.ShowInterstitial(null);
        // The count is compared first because loadedAt is already later than the last failure of
        // the first series.
        Assert.True(Host.RunUntil(() => failures.Count > start && loadedAt > failures[^1], 10f));

        Assert.Equal([2f, 4f, 8f, 16f, 32f, 64f], gaps);
        Assert.Equal(2f, MathF.Round(loadedAt - failures[^1]));
    }

    [IsolatedFact]
    public void A_display_failure_reloads_the_unit_and_leaves_the_callback_uncalled()
    {
        StartReady();
        StepFor(60f);
        Ads.FailDisplays(AdKind.Interstitial, 1);
        var closed = 0;
        // True means that the show was accepted, not that the ad appeared: the display fails
        // afterwards.
        Assert.True(TolvikAdsSdk.ShowInterstitial(() => closed++, "Normal_Die", []));
        StepFor(1f);

        Assert.Equal(0, closed);
        Assert.Null(Ads.Showing);
        Assert.False(Application.IsPaused);
        Assert.True(TolvikAdsSdk.IsInterstitialReady());
    }

    [IsolatedFact]
    public void Free_ads_skip_interstitials_and_rewarded_ads_with_success_but_not_banners()
    {
        WriteConfig(("freeAds", true));
        StartReady();
        var closed = 0;
        bool? rewarded = null;

        // Asked for at once, when pacing would refuse. The callback runs after a refusal too, so
        // it is the returned true that tells the free path apart.
        Assert.True(TolvikAdsSdk.ShowInterstitial(() => closed++, "Normal_Die", []));
        TolvikAdsSdk.ShowRewarded(value => rewarded = value, "Shop", []);
        Assert.False(TolvikAdsSdk.ShowMREC("Home", AdsViewPosition.Centered));
        TolvikAdsSdk.ShowBanner();
        Host.Step();

        Assert.Equal((1, true), (closed, rewarded));
        Assert.Null(Ads.Showing);
        Assert.True(
            Scenes.Find<Services.HouseAdPanel>()
                is { Kind: AdKind.Banner, Position: AdsViewPosition.BottomCenter }
        );
        Assert.Empty(AdLogs);
    }

    [IsolatedFact]
    public void Removing_ads_stops_interstitials_and_banners_but_not_rewarded_ads()
    {
        StartReady();
        // Puts pacing out of the way, so that the refusal below can only come from the removal of
        // ads.
        StepFor(60f);
        TolvikAdsSdk.SetRemoveAds(true);
        TolvikAdsSdk.ShowBanner();
        Assert.False(TolvikAdsSdk.ShowInterstitial("Normal_Die", []));
        TolvikAdsSdk.ShowRewarded(_ => { }, "Shop", []);
        Host.Step();

        Assert.Null(Scenes.Find<Services.HouseAdPanel>());
        Assert.Equal(AdKind.Rewarded, Ads.Showing?.Ad.Kind);
    }

    [IsolatedFact]
    public void A_blocked_placement_gets_no_interstitial_and_the_banner_shows_and_hides()
    {
        WriteRemoteValues("""{ "blockAdsStr": "Home_Dropper" }""");
        StartReady();
        StepFor(60f);
        Assert.False(TolvikAdsSdk.ShowInterstitial("Home_Dropper", []));
        TolvikAdsSdk.ShowBanner();
        Assert.NotNull(Scenes.Find<Services.HouseAdPanel>());
        TolvikAdsSdk.HideBanner();
        Assert.Null(Scenes.Find<Services.HouseAdPanel>());
        // Accepted at the same game time at which Home_Dropper was refused, so the placement made
        // the difference, and the refusal did not restart the pacing.
        Assert.True(TolvikAdsSdk.ShowInterstitial("Normal_Die", []));
    }

    /// <summary>Starts the SDK and waits until its ads and remote switches are in.</summary>
    private void StartReady(double laterSeconds = 0)
    {
        var loaded = false;
        // Attached before the SDK starts, or an early event would be missed and the wait below
        // would time out.
        AnalyticsManager.EventRemoteConfigLoaded += () => loaded = true;
        StartSdk(laterSeconds: laterSeconds);
        Assert.True(
            StepUntil(
                () => loaded && TolvikAdsSdk.IsInterstitialReady() && TolvikAdsSdk.IsRewardedReady(),
                2f
            )
        );
        // Ad logs within 0.3 s of the run's start are throttled away.
        StepFor(0.3f);
    }

    /// <summary>
    /// Stands for the game's own logic: its count grows with each OnUpdate and stops while an ad
    /// holds the game.
    /// </summary>
    private sealed class FrameCounter : Component
    {
        public int Frames { get; private set; }

        protected override void OnUpdate() => Frames++;
    }
}
