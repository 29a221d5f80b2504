/*
 * Launches the game with what its own Prepare step registers, and checks the shipped values
 * together with the answers they lead to. One test takes a log event, the remote values and the
 * ads through start-up; the other requests the two connectivity addresses.
 */
namespace Tolvik.Tests.Startup;

/// <summary>The settings and remote values that ship beside the game.</summary>
public sealed class ShippedSettingsTests : EngineTest
{
    [IsolatedFact]
    public void The_shipped_game_logs_to_the_service_in_this_process_with_its_three_ad_units_on()
    {
        var host = Launch(
            new GameDefinition("Test", [EmptyScene("Home")]) { Prepare = Content.SplashScene.Prepare }
        );
        TolvikSdk.RuntimeInit();
        // Logged with no frame stepped since RuntimeInit; the entry still has to be in the log
        // file at the end.
        TolvikSdk.LogEvent("shipped", []);
        var loaded = false;
        // The handler is attached before the first frame is stepped, so the load cannot go by
        // unseen.
        AnalyticsManager.EventRemoteConfigLoaded += () => loaded = true;
        Assert.True(host.RunUntil(() => loaded && TolvikAdsSdk.IsRewardedReady(), 2f));

        var config = TolvikConfig.CONFIG;
        Assert.Equal(TolvikLog.DefaultBaseUrl, TolvikLog.Instance!.BaseUrl);
        Assert.NotNull(TolvikLog.Instance.SessionId);
        Assert.All(
            [config.MediationInterstitial, config.MediationRewarded, config.MediationBanner],
            unit => Assert.NotEmpty(unit)
        );
        // The remaining two units ship empty, which leaves exactly the three above.
        Assert.Equal(("", ""), (config.MediationAppOpen, config.MediationMREC));
        // Only the length and the alphabet are checked, so the values can change without this
        // test.
        Assert.Matches("^[A-Za-z0-9]{20}$", config.PrefPassPhrase);
        Assert.Matches("^[a-z]{12}$", config.CommonPassPhrase);
        Assert.NotEqual(config.AppToken, config.LogDiagnosticsToken);
        Assert.True(TolvikAdsSdk.IsInterstitialReady());
        Assert.Contains(
            "log log_evt ?eventName=shipped",
            File.ReadAllText(Path.Combine(DataFolder, "services", "log-service.log")),
            StringComparison.Ordinal
        );
        Assert.Equal([60f, 300f], RemoteConfig.CONFIG.AdsConfig!.ListTimeStartToShowInterstitial!);
    }

    [IsolatedFact]
    public void The_shipped_connectivity_check_is_answered_in_this_process()
    {
        Launch(
            new GameDefinition("Test", [EmptyScene("Home")])
            {
                Prepare = () =>
                {
                    Content.SplashScene.Prepare();
                    Content.SettingsAssets.Register();
                },
            }
        );

        var probe = Http.Get(Game.ConnectivitySettings.ProbeUrl).GetAwaiter().GetResult();
        var home = Http.Get(Game.ConnectivitySettings.HomePageUrl).GetAwaiter().GetResult();

        // 204 is HTTP's success without content; the home page answers with an ordinary 200.
        Assert.Equal((true, 204), (probe.IsSuccess, probe.StatusCode));
        Assert.Equal((true, 200), (home.IsSuccess, home.StatusCode));
        Assert.Equal(EmbeddedConnectivity.ProbeUrl, Game.ConnectivitySettings.ProbeUrl);
    }
}
