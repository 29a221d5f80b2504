/*
 * Covers start-up from two sides. Launches with SplashThenHome let the splash scene start the
 * services, then watch whether it opens Home or stays with a reason in its status label. The other
 * tests call the SDK directly and look at the stored time of the first open. The log client comes
 * up before the attribution token is needed, and the app open manager after it, so the instances
 * that are null tell how far a failed start got.
 */
namespace Tolvik.Tests.Startup;

public sealed class StartUpTests : SdkTest
{
    /// <summary>
    /// Home has to stay at index 1, the scene that the splash opens.
    /// </summary>
    private static Scene[] SplashThenHome => [Content.SplashScene.Splash, EmptyScene("Home")];

    /// <summary>
    /// Looked up anew at each use, and only valid while the splash scene is loaded.
    /// </summary>
    private static Tolvik.SplashScene Splash => Scenes.Find<Tolvik.SplashScene>()!;

    [IsolatedFact]
    public void The_splash_starts_every_service_and_opens_scene_1_after_3_seconds()
    {
        var host = LaunchGame(SplashThenHome);
        // Stops just short of the 3 seconds; the wait further down allows 0.5 more for the change.
        host.Run(2.9f);
        Assert.Equal("Splash", Scenes.Active.Name);
        Assert.Equal("Bike Vorra", Scenes.FindAll<Label>().Select(label => label.Text).First());
        Assert.Equal("", Splash._status!.Text);
        Assert.True(TolvikSdk.IsInitialized);
        Assert.NotNull(TolvikLog.Instance);
        Assert.NotNull(TolvikAppOpenManager.INSTANCE);

        Assert.True(host.RunUntil(() => Scenes.Active.Name == "Home", 0.5f));
        // Both instances have to outlive the splash scene that started them.
        Assert.NotNull(TolvikLog.Instance);
        Assert.NotNull(TolvikAppOpenManager.INSTANCE);
        // The remote values are applied once the analytics start-up has been through its worker threads.
        Assert.True(StepUntil(() => RemoteConfig.CONFIG.SetBlockAds.Contains("test1"), 2f));
        Assert.True(AnalyticsManager.AnalyticsInitialized);
        Assert.Contains(
            "login",
            File.ReadAllText(Path.Combine(DataFolder, "services", "analytics.log")),
            StringComparison.Ordinal
        );
    }

    /// <summary>
    /// The cases are no file, JSON that breaks off, a number where text belongs, a bare null, and
    /// an address that is not HTTP.
    /// </summary>
    [IsolatedTheory]
    [InlineData("missing")]
    [InlineData("{ \"appToken\": ")]
    [InlineData("{ \"appToken\": 5 }")]
    [InlineData("null")]
    [InlineData("{ \"logServiceUrl\": \"ftp://elsewhere/log/v1\" }")]
    public void A_missing_or_broken_settings_file_is_one_error_that_names_it_and_the_splash_shows_it(
        string text
    )
    {
        // The launch below fills in no missing files. Writing the remote values here leaves the
        // settings as the only broken file, so the single error must be theirs.
        WriteRemoteValues("{}");
        var file = Path.Combine(ResourcesFolder, Content.SplashScene.ConfigFileName);
        if (text != "missing")
            File.WriteAllText(file, text);
        var host = LaunchGame(SplashThenHome, writesMissingFiles: false);

        // Well past the 3 seconds after which a healthy start opens Home.
        host.Run(4f);
        Assert.Equal("Splash", Scenes.Active.Name);
        Assert.False(TolvikSdk.IsInitialized);
        Assert.Null(TolvikLog.Instance);
        Assert.Contains(file, Splash.FailureReason, StringComparison.Ordinal);
        Assert.Contains(file, Splash._status!.Text, StringComparison.Ordinal);
        Assert.Single(host.Errors);
        ExpectError(file);
    }

    [IsolatedFact]
    public void Without_an_attribution_token_start_up_ends_after_the_log_client_and_the_splash_stays()
    {
        WriteConfig(("attributionAppToken", ""));
        var host = LaunchGame(SplashThenHome);

        host.Run(4f);
        Assert.Equal("Splash", Scenes.Active.Name);
        Assert.False(TolvikSdk.IsInitialized);
        Assert.NotNull(TolvikLog.Instance);
        Assert.Null(TolvikAppOpenManager.INSTANCE);
        Assert.Contains("attribution", Splash._status!.Text, StringComparison.Ordinal);
        ExpectError("attributionAppToken");
    }

    [IsolatedFact]
    public void The_first_open_is_stored_once_and_kept_by_later_launches()
    {
        StartSdk();
        var first = TolvikSdk.TimeFirstOpen;

        // The clock is 3600 seconds on: the current time moves, the stored first open does not.
        var later = InNewLaunch(3600, () => (TolvikSdk.TimeFirstOpen, AppUtils.CurrentTimeSeconds()));
        Assert.Equal(SdkLaunch.FirstLaunch.ToUnixTimeSeconds(), first);
        Assert.Equal((first, first + 3600), later);
    }

    [IsolatedTheory]
    [InlineData("garbage")]
    [InlineData("12.5")]
    [InlineData("")]
    public void A_first_open_that_does_not_parse_counts_as_a_first_launch(string stored)
    {
        LaunchGame(laterSeconds: 500);
        // Has to be in place before RuntimeInit reads it. The launch is 500 seconds late so that a
        // fresh time differs from the usual first launch.
        Preferences.Set(TolvikSdk.PrefTimeFirstOpen, stored);
        TolvikSdk.RuntimeInit();

        var now = SdkLaunch.FirstLaunch.ToUnixTimeSeconds() + 500;
        Assert.Equal(now, TolvikSdk.TimeFirstOpen);
        Assert.Equal(
            now.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Preferences.GetText(TolvikSdk.PrefTimeFirstOpen)
        );
    }
}
