namespace Tolvik;

/// <summary>The outside services that the SDK drives. The launch installs them before the SDK starts.</summary>
public static class TolvikServices
{
    public static IAdService Ads
    {
        get => field ?? throw Missing("ad");
        set;
    }

    public static IAnalyticsService Analytics
    {
        get => field ?? throw Missing("analytics");
        set;
    }

    public static IAttributionService Attribution
    {
        get => field ?? throw Missing("attribution");
        set;
    }

    private static InvalidOperationException Missing(string kind) =>
        new($"No {kind} service is installed; install one before the SDK starts.");
}
