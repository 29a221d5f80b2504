using Tolvik;

namespace Game.Tests;

/// <summary>
/// The base of tests that run the publisher SDK as the game ships it, on its embedded services, with remote ad
/// timings that let every interstitial through. What the SDK sends is read from the services' journals.
/// </summary>
public abstract class SdkTest : EngineTest
{
    private const string RemoteValues = """
        { "IsInterEnabled": true, "adsConfigStr": { "timeStartToShowBanner": 0,
          "listTimeStartToShowInterstitial": [0], "listTimeBetweenShowInterstitial": [0] } }
        """;

    private const float LogPause = 0.3f; // seconds

    private bool _hasRemoteValues;

    /// <summary>A screen canvas for the popups and the toast.</summary>
    protected static Scene Screen(string name = "Screen") =>
        new(
            name,
            root =>
            {
                var ui = root.AddChild("UI", new RectTransform());
                ui.Add(new Canvas());
                ui.Add(new CanvasScaler { MatchHeight = 1f });
            }
        );

    /// <summary>The "log_ads" and "log_evt" and "log_play" requests that reached the log service, oldest first.</summary>
    protected string[] Logs(string kind) =>
        File.Exists(Journal("log-service.log"))
            ?
            [
                .. File.ReadAllLines(Journal("log-service.log"))
                    .Select(line => line[(line.IndexOf(" log ", StringComparison.Ordinal) + 5)..])
                    .Where(line => line.StartsWith(kind, StringComparison.Ordinal)),
            ]
            : [];

    protected string[] AnalyticsEvents() =>
        File.Exists(Journal("analytics.log"))
            ? [.. File.ReadAllLines(Journal("analytics.log")).Select(line => line[20..])]
            : [];

    /// <summary>
    /// Launches a screen, and any further scenes after it, starts the SDK and waits until its ads are ready and its
    /// switches fetched, and until it logs plays and ads, which it does at most once in 0.3 s from the start on.
    /// </summary>
    protected void StartSdk(Action? prepare = null, params Scene[] moreScenes)
    {
        var resources = Path.Combine(DataFolder, "resources");
        Directory.CreateDirectory(resources);
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "resources", Content.SplashScene.ConfigFileName),
            Path.Combine(resources, Content.SplashScene.ConfigFileName)
        );
        File.WriteAllText(Path.Combine(resources, Content.SplashScene.RemoteValuesFileName), RemoteValues);
        AnalyticsManager.EventRemoteConfigLoaded += () => _hasRemoteValues = true;
        Launch(
            new GameDefinition("Test", [Screen(), .. moreScenes])
            {
                Prepare = () =>
                {
                    Content.SplashScene.Prepare();
                    Content.PrefabSettings.Register();
                    prepare?.Invoke();
                },
            },
            new HeadlessHost(DataFolder) { ResourcesFolder = resources }
        );
        TolvikSdk.RuntimeInit();
        Assert.True(
            StepUntil(() =>
                _hasRemoteValues
                && TolvikAdsSdk.IsInterstitialReady()
                && TolvikAdsSdk.IsRewardedReady()
                && Time.Unscaled > LogPause
            )
        );
    }

    /// <summary>
    /// Runs frames until a condition holds, giving the services' threads a moment between frames. The services answer
    /// on threads of their own, in real time, so a busy machine gets real seconds too before the wait fails.
    /// </summary>
    protected bool StepUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var end = Host.Clock + maxSeconds; !condition(); Host.Step())
        {
            if (Host.Clock >= end && clock.Elapsed >= s_realPatience)
                return false;
            Thread.Sleep(1);
        }
        return true;
    }

    private static readonly TimeSpan s_realPatience = TimeSpan.FromSeconds(30);

    private string Journal(string name) => Path.Combine(DataFolder, "services", name);
}
