namespace Tolvik;

/// <summary>The ads backend behind <see cref="TolvikAdsSdk"/>: shows each kind of ad and says whether one is ready.</summary>
public interface IAdsManager
{
    /// <summary>Shows an interstitial; the callback replaces any earlier one and runs when the ad closes.</summary>
    void ShowInterstitial(Action? onClosed);

    bool IsInterstitialReady();

    /// <summary>Shows a rewarded ad; the callback replaces any earlier one and learns whether the reward was earned.</summary>
    void ShowRewarded(Action<bool>? onRewarded);

    bool IsRewardedReady();

    /// <summary>Shows an app-open ad; the callback replaces any earlier one and runs when the ad closes.</summary>
    void ShowAppOpen(Action? onClosed);

    void ShowBanner();

    void HideBanner();

    void ReloadBanner();

    void ShowMREC(AdsViewPosition position);

    void HideMREC();
}
