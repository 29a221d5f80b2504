namespace Tolvik.Tests;

/// <summary>The base of tests that launch the SDK on the game's settings, with changes of their own.</summary>
public abstract class SdkTest : EngineTest
{
    private bool _hasLoadedRemoteValues;

    protected string ResourcesFolder => Path.Combine(DataFolder, "resources");

    protected HouseAds Ads => SdkLaunch.Ads;

    protected void WriteConfig(params (string Key, object? Value)[] changes) =>
        WriteResource(Content.SplashScene.ConfigFileName, SdkLaunch.Config(changes));

    protected void WriteRemoteValues(string json) =>
        WriteResource(Content.SplashScene.RemoteValuesFileName, json);

    /// <summary>Launches the game, writing the shipped settings and no remote values unless the test wrote its own.</summary>
    protected HeadlessHost LaunchGame(
        Scene[]? scenes = null,
        string version = "1.0",
        float frameRate = 60f,
        double laterSeconds = 0,
        bool writesMissingFiles = true
    )
    {
        if (
            writesMissingFiles
            && !File.Exists(Path.Combine(ResourcesFolder, Content.SplashScene.ConfigFileName))
        )
            WriteConfig();
        if (
            writesMissingFiles
            && !File.Exists(Path.Combine(ResourcesFolder, Content.SplashScene.RemoteValuesFileName))
        )
            WriteRemoteValues("{}");
        var host = new HeadlessHost(DataFolder)
        {
            ResourcesFolder = ResourcesFolder,
            StartTime = SdkLaunch.FirstLaunch.AddSeconds(laterSeconds),
            FrameRate = frameRate,
        };
        AnalyticsManager.EventRemoteConfigLoaded += () => _hasLoadedRemoteValues = true;
        return Launch(
            new GameDefinition("Test", scenes ?? [EmptyScene("Home")])
            {
                Version = version,
                Prepare = Content.SplashScene.Prepare,
            },
            SdkLaunch.Adopt(host)
        );
    }

    /// <summary>Launches the game and runs the SDK's start-up chain.</summary>
    protected HeadlessHost StartSdk(float frameRate = 60f, double laterSeconds = 0)
    {
        var host = LaunchGame(frameRate: frameRate, laterSeconds: laterSeconds);
        TolvikSdk.RuntimeInit();
        return host;
    }

    protected static bool StepUntil(Func<bool> condition, float maxGameSeconds = 10f) =>
        SdkLaunch.StepUntil(condition, maxGameSeconds);

    protected static void StepFor(float gameSeconds) => SdkLaunch.StepFor(gameSeconds);

    protected T InNewLaunch<T>(double laterSeconds, Func<T> question) =>
        SdkLaunch.InNewLaunch(DataFolder, ResourcesFolder, laterSeconds, question);

    /// <summary>Lets the analytics start-up finish its worker threads, which write to the data folder, before it goes.</summary>
    public override void Dispose()
    {
        if (AnalyticsManager.AnalyticsInitialized || TolvikSdk.IsInitialized)
            SdkLaunch.StepUntil(() => _hasLoadedRemoteValues, 1f);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    private void WriteResource(string name, string text)
    {
        Directory.CreateDirectory(ResourcesFolder);
        File.WriteAllText(Path.Combine(ResourcesFolder, name), text);
    }
}
