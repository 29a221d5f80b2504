namespace Services;

/// <summary>The services that ship inside the game: nothing that they do leaves the machine.</summary>
public static class EmbeddedServices
{
    /// <summary>
    /// Installs the house ads, the journalled analytics and attribution, and the in-process log service at the
    /// SDK's default address, and the connectivity check's default answers. Run it once the launch has begun, before the SDK starts.
    /// </summary>
    /// <param name="remoteValuesFile">The JSON file of the remote switches' values.</param>
    public static HouseAds Install(string remoteValuesFile)
    {
        var ads = new HouseAds();
        TolvikServices.Ads = ads;
        TolvikServices.Analytics = new EmbeddedAnalytics(remoteValuesFile);
        TolvikServices.Attribution = new EmbeddedAttribution();
        new EmbeddedLogService().AnswerFor(TolvikLog.DefaultBaseUrl);
        EmbeddedConnectivity.Install();
        return ads;
    }
}
