namespace Tolvik;

/// <summary>The attribution service: installs, events and ad revenue, tied to the device.</summary>
public interface IAttributionService
{
    void Start(AttributionStart settings);

    void TrackEvent(AttributionEvent record);

    void TrackAdRevenue(AdRevenue record);

    /// <summary>The service's identifier of this device; null until it has one.</summary>
    string? DeviceId { get; }
}

/// <summary>Where the attribution service reports.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>How much the attribution service writes to the log.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Info,
    Warning,
    Error,
    Suppress,
}

/// <summary>How the attribution service starts.</summary>
public sealed record AttributionStart(
    string AppToken,
    AttributionEnvironment Environment,
    AttributionLogLevel LogLevel
);
