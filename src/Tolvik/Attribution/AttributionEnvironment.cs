namespace Tolvik;

/// <summary>Where the attribution service reports.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
