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

/// <summary>An event under its token at the attribution service.</summary>
public sealed class AttributionEvent(string token)
{
    public string Token { get; } = token;
    public Dictionary<string, string> CallbackParameters { get; } = [];
    public double? Revenue { get; set; }
    public string? Currency { get; set; }
}

/// <summary>The revenue of one paid ad impression.</summary>
public sealed class AdRevenue(string source)
{
    public string Source { get; } = source;
    public double Revenue { get; set; }
    public string Currency { get; set; } = "USD";
    public string? Network { get; set; }
    public string? AdUnit { get; set; }
    public string? Placement { get; set; }
    public Dictionary<string, string> CallbackParameters { get; } = [];
}
