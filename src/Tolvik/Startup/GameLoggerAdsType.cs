namespace Tolvik;

/// <summary>The kind of ad in an ad log.</summary>
public enum GameLoggerAdsType
{
    INTERSTITIAL = 0,
    REWARDED = 1,
    REWARDED_INTER = 2,
    OPEN_ADS = 3,
}
