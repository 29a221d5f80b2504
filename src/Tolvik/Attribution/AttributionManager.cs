namespace Tolvik;

/// <summary>Starts the attribution service with the app token of the SDK's settings.</summary>
public static class AttributionManager
{
    /// <exception cref="InvalidOperationException">The settings hold no attribution app token.</exception>
    public static void Init()
    {
        Log.Info("Attribution starting");
        var token = TolvikConfig.CONFIG.AttributionAppToken;
        if (string.IsNullOrEmpty(token))
            throw new InvalidOperationException(
                "The attribution service must be configured in the SDK settings: attributionAppToken is empty."
            );
        TolvikServices.Attribution.Start(
            new AttributionStart(token, AttributionEnvironment.Production, AttributionLogLevel.Suppress)
        );
    }

    // The attribution service learns of ads only through their revenue records; these milestones send nothing.
    public static void ShowInterstitial() { }

    public static void ShowRewarded() { }

    public static void CompleteRewarded() { }

    public static void LogIAPRevenue(double localizedPrice, string isoCurrencyCode) { }
}
