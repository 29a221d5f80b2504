using System.Text.Json;
using Isolation;
using Services;

namespace Tolvik.Tests;

/// <summary>Launches the engine as the game does, with the SDK's settings and remote values in a resources folder of the test's own.</summary>
public static class SdkLaunch
{
    private static readonly TimeSpan s_realPatience = TimeSpan.FromSeconds(30);

    public const string Token = "game";
    public const string DiagnosticsToken = "diag";
    public const string PassPhrase = "yU8N9xVzphWF1GU8kiZ3";

    public static readonly DateTimeOffset FirstLaunch = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public static HeadlessHost Host { get; private set; } = null!;

    public static HouseAds Ads => (HouseAds)TolvikServices.Ads;

    /// <summary>Settings as the game ships them, with changes; a null value leaves the key out.</summary>
    public static string Config(params (string Key, object? Value)[] changes)
    {
        Dictionary<string, object?> settings = new()
        {
            ["appToken"] = Token,
            ["logDiagnosticsToken"] = DiagnosticsToken,
            ["mediationSdkKey"] = "key",
            ["mediationInterstitial"] = "inter",
            ["mediationRewarded"] = "reward",
            ["mediationBanner"] = "banner",
            ["mediationMREC"] = "",
            ["mediationAppOpen"] = "",
            ["attributionAppToken"] = "attribution",
            ["prefPassPhrase"] = PassPhrase,
        };
        foreach (var (key, value) in changes)
            settings[key] = value;
        return JsonSerializer.Serialize(settings.Where(pair => pair.Value is not null).ToDictionary());
    }

    public static HeadlessHost Start(
        string dataFolder,
        string resourcesFolder,
        DateTimeOffset startTime,
        Scene[] scenes,
        string version = "1.0",
        float frameRate = 60f
    )
    {
        Host = new HeadlessHost(dataFolder)
        {
            ResourcesFolder = resourcesFolder,
            StartTime = startTime,
            FrameRate = frameRate,
        };
        Host.Start(
            new GameDefinition("Test", scenes) { Version = version, Prepare = Content.SplashScene.Prepare }
        );
        return Host;
    }

    /// <summary>Makes a host the one that the stepping helpers drive.</summary>
    public static HeadlessHost Adopt(HeadlessHost host) => Host = host;

    /// <summary>
    /// Runs frames until a condition holds, giving other threads a moment between frames. The services answer on
    /// threads of their own, in real time, so a busy machine gets real seconds too before the wait fails.
    /// </summary>
    public static bool StepUntil(Func<bool> condition, float maxGameSeconds = 10f)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var end = Host.Clock + maxGameSeconds; !condition(); )
        {
            if (Host.Clock >= end && clock.Elapsed >= s_realPatience)
                return false;
            Step();
        }
        return true;
    }

    public static void StepFor(float gameSeconds)
    {
        for (var end = Host.Clock + gameSeconds - 1e-6; Host.Clock < end; )
            Step();
    }

    /// <summary>A question to a new launch of the SDK on the same folders, later by some seconds of the wall clock.</summary>
    public static T InNewLaunch<T>(
        string dataFolder,
        string resourcesFolder,
        double laterSeconds,
        Func<T> question
    )
    {
        using var sandbox = new Sandbox();
        var start = FirstLaunch.AddSeconds(laterSeconds);
        return sandbox.Run(() =>
        {
            using var host = Start(dataFolder, resourcesFolder, start, [new Scene("Home", _ => { })]);
            TolvikSdk.RuntimeInit();
            var answer = question();
            host.Step();
            return answer;
        });
    }

    private static void Step()
    {
        Host.Step();
        if (!LogServer.IsAnyListening)
            return;
        Thread.Sleep(1);
        LogServer.Settle();
        LogServer.GameClock = Host.Clock;
    }
}
