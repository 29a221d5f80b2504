namespace Tolvik;

/// <summary>How much the attribution service writes to the log.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Info,
    Warning,
    Error,
    Suppress,
}
