namespace Tolvik;

/// <summary>What happened to an ad in an ad log.</summary>
public enum GameLoggerAdsState
{
    SHOW = 0,
    COMPLETE = 1,
    FAIL = 2,
}
