namespace Tolvik;

/// <summary>The kinds of ad unit that the mediation service serves.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    Banner,
    MRec,
    AppOpen,
    RewardedInterstitial,
}
