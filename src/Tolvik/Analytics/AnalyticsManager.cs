using System.Globalization;

namespace Tolvik;

/// <summary>Starts the analytics service, fetches the remote switches into <see cref="RemoteConfig.CONFIG"/> and sends the SDK's ad events.</summary>
public static class AnalyticsManager
{
    private const long FetchTimeoutMilliseconds = 10000;
    private const long MinimumFetchIntervalMilliseconds = 1000;

    // Written once on a worker thread, read on the main thread.
    private static volatile bool s_analyticsInitialized;

    /// <summary>Raised on the main thread after fetched switches have been applied.</summary>
    public static event Action? EventRemoteConfigLoaded;

    public static bool AnalyticsInitialized => s_analyticsInitialized;

    /// <summary>Fallback values of <see cref="GetStringValueConfig"/>.</summary>
    public static Dictionary<string, object> DefaultConfig { get; } = [];

    private static IAnalyticsService Service => TolvikServices.Analytics;

    /// <summary>Begins the dependency check; the rest of the start-up runs on worker threads and ends on the main one.</summary>
    public static void Init()
    {
        Engine.Log.Info("Analytics starting");
        var service = Service;
        MainThread.RunInBackground(() => Start(service)).Forget();
    }

    /// <summary>Sends an ad event with "success" = 1, once the service is ready.</summary>
    public static void Log(string key)
    {
        if (s_analyticsInitialized)
            Service.LogEvent(key, [AnalyticsParameter.Of("success", 1L)]);
    }

    public static void EventLogin() => Service.LogLogin();

    public static string GetStringValueConfig(string key, string def)
    {
        if (Service.ActiveValues?.GetValueOrDefault(key) is { } text)
            return text.Length > 0 ? text : def;
        return DefaultConfig.TryGetValue(key, out var fallback)
            ? Convert.ToString(fallback, CultureInfo.InvariantCulture) ?? def
            : def;
    }

    public static int GetIntValueConfig(string key, int def) =>
        long.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? unchecked((int)value)
            : def;

    public static bool GetBoolValueConfig(string key, bool def) =>
        bool.TryParse(Text(key), out var value) ? value : def;

    public static float GetFloatValueConfig(string key, float def) =>
        double.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? (float)value
            : def;

    private static string? Text(string key) => Service.ActiveValues?.GetValueOrDefault(key);

    private static async Task Start(IAnalyticsService service)
    {
        var status = await service.CheckDependencies().ConfigureAwait(false);
        Engine.Log.Info($"Analytics dependencies: {status}");
        if (status != DependencyStatus.Available)
        {
            s_analyticsInitialized = false;
            Engine.Log.Warning(
                $"The analytics service cannot run here ({status}); no remote switches this run."
            );
            return;
        }
        s_analyticsInitialized = true;
        service.LogLogin();
        Engine.Log.Info("InitRemoteConfig");
        await FetchDataAsync(service).ConfigureAwait(false);
    }

    private static async Task FetchDataAsync(IAnalyticsService service)
    {
        Engine.Log.Info("Fetching the remote switches");
        _ = service.Settings;
        await service
            .SetSettings(new RemoteSettings(FetchTimeoutMilliseconds, MinimumFetchIntervalMilliseconds))
            .ConfigureAwait(false);
        await service.SetDefaults(new Dictionary<string, object>()).ConfigureAwait(false);
        try
        {
            await service.FetchAndActivate().ConfigureAwait(false);
        }
        finally
        {
            // The values in force are loaded whatever the fetch did.
            MainThread.Post(LoadRemoteConfig);
        }
    }

    private static void LoadRemoteConfig()
    {
        Engine.Log.Info("LoadRemoteConfig");
        if (TolvikServices.Analytics.ActiveValues is not { } values)
            return;
        RemoteConfig loaded;
        try
        {
            loaded = RemoteConfig.FromValues(values);
        }
        catch (FormatException error)
        {
            Engine.Log.Error("The remote switches cannot be applied; the previous ones stay", error);
            return;
        }
        RemoteConfig.CONFIG = loaded;
        loaded.DecodeData();
        Engine.Log.Info("LoadRemoteConfig Complete: " + loaded.ToJson());
        EventRemoteConfigLoaded?.Invoke();
    }
}
