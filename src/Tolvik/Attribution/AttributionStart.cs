namespace Tolvik;

/// <summary>How the attribution service starts.</summary>
public sealed record AttributionStart(
    string AppToken,
    AttributionEnvironment Environment,
    AttributionLogLevel LogLevel
);
