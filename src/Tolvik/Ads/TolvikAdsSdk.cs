using System.Globalization;

namespace Tolvik;

/// <summary>
/// The game's way to ads. It paces them: a start delay counted from the app's very first launch, a least spacing
/// between full-screen ads, a block list of placements, the free-ads switch and the remove-ads flag.
/// </summary>
public static class TolvikAdsSdk
{
    /// <summary>A full-screen ad stamped no later than this many run seconds never holds an app-open ad back.</summary>
    private const float AppOpenGuardStamp = 15f;

    /// <summary>Run seconds that an app-open ad keeps from the last full-screen ad.</summary>
    private const float AppOpenSpacing = 30f;

    private static MediationAdsManager? s_adsManager;
    private static float s_lastTimeShowInter;
    private static bool s_isRemoveAds;

    /// <summary>Run seconds of the last full-screen ad's start or close.</summary>
    internal static float LastTimeShowInter => s_lastTimeShowInter;

    internal static MediationAdsManager? AdsManager => s_adsManager;

    /// <summary>Real seconds since the application started; they count on while paused and across scenes.</summary>
    private static float RunSeconds => Time.SinceStartup;

    private static float SecondsSinceFirstOpen => AppUtils.CurrentTimeSeconds() - TolvikSdk.TimeFirstOpen;

    private static bool FreeAds => TolvikConfig.CONFIG.FreeAds;

    /// <summary>Sets up the mediation backend and the app-open manager.</summary>
    public static void InitAds()
    {
        Log.Info("TolvikAdsSdk Init");
        s_lastTimeShowInter = 0f;
        s_adsManager = new MediationAdsManager(TolvikServices.Ads);
        SceneObject.Create("TolvikAppOpen").Add<TolvikAppOpenManager>();
    }

    public static void SetRemoveAds(bool isRemoveAds) => s_isRemoveAds = isRemoveAds;

    public static bool CheckNeedShowInterstitial() => !s_isRemoveAds && IsInterstitialOKToShow();

    public static bool IsInterstitialReady() => s_adsManager?.IsInterstitialReady() ?? false;

    public static bool IsRewardedReady() => s_adsManager?.IsRewardedReady() ?? false;

    public static bool IsInterstitialOKToShow()
    {
        if (RemoteConfig.GetTimeStartToShowInterstitial() > SecondsSinceFirstOpen)
            return false;
        var gap = RunSeconds - s_lastTimeShowInter;
        if (RemoteConfig.GetTimeBetweenShowInterstitial() <= gap)
            return true;
        Log.Info(
            "Interstitial not show: Time diff to last interstitial show time is not enough "
                + gap.ToString(CultureInfo.InvariantCulture)
                + "s"
        );
        return false;
    }

    public static bool IsBannerOKToShow() =>
        !s_isRemoveAds && RemoteConfig.GetTimeStartToShowBanner() <= SecondsSinceFirstOpen;

    public static bool IsMRECOKToShow() =>
        !s_isRemoveAds && RemoteConfig.GetTimeStartToShowMREC() <= SecondsSinceFirstOpen;

    public static bool ShowInterstitial(string? placement, object?[]? parameters) =>
        ShowInterstitial(null, placement, parameters);

    /// <summary>True when an ad was started, or free ads are on; the callback comes when it closes, or at once.</summary>
    public static bool ShowInterstitial(Action? onClosed, string? placement, object?[]? parameters)
    {
        if (FreeAds)
        {
            onClosed?.Invoke();
            return true;
        }
        if (
            s_isRemoveAds
            || !IsInterstitialOKToShow()
            || s_adsManager is not { } ads
            || !ads.IsInterstitialReady()
            || RemoteConfig.IsBlockAds(placement)
        )
        {
            onClosed?.Invoke();
            return false;
        }
        TolvikSdk.LogAds(GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW, placement, parameters);
        s_lastTimeShowInter = RunSeconds;
        ads.ShowInterstitial(() =>
        {
            onClosed?.Invoke();
            TolvikSdk.LogAds(
                GameLoggerAdsType.INTERSTITIAL,
                GameLoggerAdsState.COMPLETE,
                placement,
                parameters
            );
            s_lastTimeShowInter = RunSeconds;
        });
        return true;
    }

    /// <summary>
    /// Shows a rewarded ad, whatever the pacing, and answers whether it was earned: at once when none is ready or free
    /// ads are on, else when it closes.
    /// </summary>
    public static void ShowRewarded(Action<bool>? onReward, string? placement, object?[]? parameters)
    {
        if (FreeAds)
        {
            onReward?.Invoke(true);
            return;
        }
        if (s_adsManager is not { } ads || !ads.IsRewardedReady())
        {
            onReward?.Invoke(false);
            return;
        }
        TolvikSdk.LogAds(GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW, placement, parameters);
        s_lastTimeShowInter = RunSeconds;
        ads.ShowRewarded(isRewarded =>
        {
            TolvikSdk.LogAds(
                GameLoggerAdsType.REWARDED,
                isRewarded ? GameLoggerAdsState.COMPLETE : GameLoggerAdsState.FAIL,
                placement,
                parameters
            );
            onReward?.Invoke(isRewarded);
            s_lastTimeShowInter = RunSeconds;
        });
    }

    public static void ShowBanner()
    {
        if (IsBannerOKToShow())
            s_adsManager?.ShowBanner();
    }

    public static void HideBanner() => s_adsManager?.HideBanner();

    public static void ReloadBanner() => s_adsManager?.ReloadBanner();

    public static bool ShowMREC(string? placement, AdsViewPosition position)
    {
        if (FreeAds || RemoteConfig.IsBlockAds(placement) || !IsMRECOKToShow())
            return false;
        s_adsManager?.ShowMREC(position);
        return true;
    }

    public static void HideMREC() => s_adsManager?.HideMREC();

    /// <summary>Shows an app-open ad unless the app is too young or a full-screen ad was too recent.</summary>
    public static void ShowAppOpen(Action? actionComplete)
    {
        if (RemoteConfig.GetTimeStartToShowAppOpen() > SecondsSinceFirstOpen)
        {
            actionComplete?.Invoke();
            return;
        }
        var gap = RunSeconds - s_lastTimeShowInter;
        if (s_lastTimeShowInter > AppOpenGuardStamp && gap < AppOpenSpacing)
        {
            Log.Info(
                "AppOpen not show: Time diff to last interstitial show time is not enough "
                    + gap.ToString(CultureInfo.InvariantCulture)
                    + "s"
            );
            actionComplete?.Invoke();
            return;
        }
        s_lastTimeShowInter = RunSeconds;
        s_adsManager?.ShowAppOpen(() =>
        {
            actionComplete?.Invoke();
            s_lastTimeShowInter = RunSeconds;
        });
    }
}
