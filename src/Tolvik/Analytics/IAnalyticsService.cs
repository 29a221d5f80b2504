namespace Tolvik;

/// <summary>The analytics and remote-configuration service. Its tasks may complete on any thread.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks, and where it can fixes, what the service needs on this device.</summary>
    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>The service's own login event.</summary>
    void LogLogin();

    RemoteSettings Settings { get; }

    Task SetSettings(RemoteSettings settings);

    /// <summary>Values that stand for keys the fetch does not bring.</summary>
    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the remote values and makes them the active ones; false when nothing new was activated.</summary>
    Task<bool> FetchAndActivate();

    /// <summary>The active remote values as text: those of this fetch, or of the last one that worked.</summary>
    IReadOnlyDictionary<string, string>? ActiveValues { get; }
}
