/*
 * Makes the static TolvikSdk logging calls and reads the requests that reach a LogServer, whose
 * address is written to the settings before start-up. StartWithServer returns once analytics and
 * the log session are ready and the first throttle window has passed, so a test's first play or ad
 * call gets through. LogsIn drops the session start and sorts the rest, which is why the expected
 * lists stand in ordinal order and not in the order of the calls.
 */
namespace Tolvik.Tests.Startup;

/// <summary>The game's logging calls, as they reach a log service on loopback.</summary>
public sealed class FacadeTests : SdkTest
{
    private enum MinigameType
    {
        ParkourNormal,
    }

    [IsolatedFact]
    public void Plays_are_counted_always_but_sent_at_most_once_in_0_3_seconds()
    {
        using var server = StartWithServer();
        TolvikSdk.LogPlay(GameLoggerLevelPlayState.PLAY, ["level", 1]);
        // Falls in the same frame as the play before it, so it raises countPlay to 2 but sends
        // nothing.
        TolvikSdk.LogPlay(GameLoggerLevelPlayState.PLAY, ["level", 2]);
        StepFor(0.35f);
        // The window of 0.3 seconds is over, so this is sent. Only a PLAY state counts as a play:
        // countPlay stays at 2.
        TolvikSdk.LogPlay(GameLoggerLevelPlayState.WIN, null);
        TolvikSdk.LogEvent("enter_minigame", ["minigame_title", MinigameType.ParkourNormal]);
        TolvikSdk.LogEvent("exit_minigame", ["minigame_title", MinigameType.ParkourNormal]);

        // The session start and four logs; the throttled play would have been a sixth request.
        Assert.True(StepUntil(() => server.Count == 5));
        // Integers arrive with the prefix _i, while text and enum names go as they are.
        Assert.Equal(
            [
                "log_evt?minigame_title=ParkourNormal&eventName=enter_minigame&countPlay=_i2",
                "log_evt?minigame_title=ParkourNormal&eventName=exit_minigame&countPlay=_i2",
                "log_play?countPlay=_i2&state=WIN",
                "log_play?level=_i1&countPlay=_i1&state=PLAY",
            ],
            LogsIn(server)
        );
        Assert.Equal(2, Preferences.GetInt(TolvikSdk.PrefCountPlay));
    }

    [IsolatedFact]
    public void Before_start_up_nothing_is_sent_but_a_play_still_counts()
    {
        LaunchGame();
        // There is no log client yet, so all three calls have to return quietly; the play still
        // reaches both the counter and the stored preference.
        TolvikSdk.LogPlay(GameLoggerLevelPlayState.PLAY, null);
        TolvikSdk.LogEvent("early", []);
        TolvikSdk.LogAds(GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW, "p", null);

        Assert.Equal((1, false), (TolvikSdk.CountPlay, TolvikSdk.IsInitialized));
        Assert.Equal(1, Preferences.GetInt(TolvikSdk.PrefCountPlay));
        Assert.Null(TolvikLog.Instance);
    }

    [IsolatedFact]
    public void Ad_logs_have_their_own_throttle_and_only_shows_and_completions_reach_analytics()
    {
        using var server = StartWithServer();
        TolvikSdk.LogPlay(GameLoggerLevelPlayState.LOSE, null);
        // Follows a play log in the same frame and is still sent, because ads do not share the
        // play window.
        TolvikSdk.LogAds(
            GameLoggerAdsType.INTERSTITIAL,
            GameLoggerAdsState.FAIL,
            "Normal_Die",
            ["minigame_title", "home"]
        );
        // Falls in the window that the failed ad opened. The analytics check below shows that a
        // throttled show is kept from there as well.
        TolvikSdk.LogAds(GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW, "dropped", null);
        StepFor(0.35f);
        TolvikSdk.LogAds(GameLoggerAdsType.REWARDED, GameLoggerAdsState.COMPLETE, "Shop", null);
        TolvikSdk.LogIAP(0.99, "EUR", "skin");

        Assert.True(StepUntil(() => server.Count == 5));
        Assert.Equal(
            [
                "log_ads?minigame_title=home&type=INTERSTITIAL&state=FAIL&placement=Normal_Die&countPlay=_i0",
                "log_ads?type=REWARDED&state=COMPLETE&placement=Shop&countPlay=_i0",
                "log_iap?countPlay=_i0&localizedPrice=_d0.99&isoCurrencyCode=EUR&productId=skin",
                "log_play?countPlay=_i0&state=LOSE",
            ],
            LogsIn(server)
        );
        var analytics = File.ReadAllLines(Path.Combine(DataFolder, "services", "analytics.log"));
        Assert.Single(
            analytics,
            line => line.EndsWith(" ad_complete_rewarded success=1", StringComparison.Ordinal)
        );
        Assert.DoesNotContain(
            analytics,
            line => line.Contains("ad_show_interstitial", StringComparison.Ordinal)
        );
    }

    [IsolatedFact]
    public void The_leaderboard_calls_answer_null_without_a_socket_client()
    {
        StartSdk();
        List<string> answers = [];
        TolvikSdk.GetTopRank(1, 10, [], board => answers.Add($"top {board is null}"));
        TolvikSdk.GetMyRank(1, [], rank => answers.Add($"mine {rank is null}"));
        TolvikSdk.GetMyUserInfo([], user => answers.Add($"user {user is null}"));
        // No frame is stepped before this check, so the callbacks have to run inside the calls
        // themselves.
        Assert.Equal(["top True", "mine True", "user True"], answers);
    }

    private LogServer StartWithServer()
    {
        // The session start needs a sessionId in its answer, or the wait below would never see
        // one.
        var server = new LogServer(path =>
            LogServer.Json(
                path.Contains("/session_start/", StringComparison.Ordinal)
                    ? "{\"status\":0,\"sessionId\":\"s\"}"
                    : "{\"status\":0}"
            )
        );
        // Has to come before StartSdk, which reads the address.
        WriteConfig(("logServiceUrl", server.Url + "/log/v1"));
        StartSdk();
        // The analytics service is ready once its start-up has been through the worker threads.
        Assert.True(
            StepUntil(() =>
                AnalyticsManager.AnalyticsInitialized && TolvikLog.Instance!.SessionId is not null
            )
        );
        // The throttles count from 0, so the first 0.3 s of a run send no play or ad logs.
        StepFor(0.3f);
        return server;
    }

    /// <summary>
    /// The event and query of each log request after the session start, sorted: requests sent at once go in
    /// parallel, so they may arrive in any order.
    /// </summary>
    private static List<string> LogsIn(LogServer server) =>
        [
            .. server
                .Paths.Skip(1)
                .Select(path => path[(path.LastIndexOf('/') + 1)..])
                .Order(StringComparer.Ordinal),
        ];
}
