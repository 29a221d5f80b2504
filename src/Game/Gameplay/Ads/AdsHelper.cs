using Tolvik;

namespace Game;

/// <summary>The game's one way to the SDK's ads, with the game's own gates and notices.</summary>
public static class AdsHelper
{
    public const string MsgRewardNotReady =
        "Reward ads are not available at the moment. Please try again later.";
    public const string MsgNoAds = "No ads available at the moment, try again later!";

    private const string HomeTitle = "home";
    private const string KeyMinigameTitle = "minigame_title";

    private static bool IsInterEnabled => RemoteConfig.CONFIG.IsInterEnabled;

    public static void ShowBanner()
    {
        if (!DataMaster.adsBannerSkip.value)
            TolvikAdsSdk.ShowBanner();
    }

    /// <summary>Hides the banner only while the developer switch keeps banners away; it calls this when turned on.</summary>
    public static void HideBanner()
    {
        if (DataMaster.adsBannerSkip.value)
            TolvikAdsSdk.HideBanner();
    }

    /// <summary>Whether a rewarded ad is ready; when none is, the player is told so.</summary>
    public static bool IsRewardedReadyToShow()
    {
        if (TolvikAdsSdk.IsRewardedReady())
            return true;
        UINotificationText.Push(MsgRewardNotReady);
        return false;
    }

    /// <summary>Shows an interstitial that carries the current mode's name, or "home".</summary>
    public static void ShowInterstitial(string placement)
    {
        if (IsInterEnabled && !DataMaster.adsInterSkip.value)
            TolvikAdsSdk.ShowInterstitial(placement, [KeyMinigameTitle, MinigameTitle()]);
    }

    public static void ShowInterstitial(AdsInterPlacement placement)
    {
        if (IsInterEnabled)
            ShowInterstitial(placement.ToString());
    }

    public static void ShowInterstitial(AdsPlacement placement)
    {
        if (IsInterEnabled)
            ShowInterstitial(placement.ToString());
    }

    public static void ShowInterstitial(string placement, object?[] args)
    {
        if (IsInterEnabled && !DataMaster.adsInterSkip.value)
            TolvikAdsSdk.ShowInterstitial(placement, args);
    }

    public static void ShowInterstitial(AdsInterPlacement placement, object?[] args)
    {
        if (IsInterEnabled)
            ShowInterstitial(placement.ToString(), args);
    }

    public static void ShowInterstitial(AdsPlacement placement, object?[] args)
    {
        if (IsInterEnabled)
            ShowInterstitial(placement.ToString(), args);
    }

    /// <summary>Shows a rewarded ad; with none ready the player is told so and the answer is false at once.</summary>
    public static void ShowRewarded(Action<bool>? onReward, string placement, object?[] parameters)
    {
        if (TolvikAdsSdk.IsRewardedReady())
        {
            TolvikAdsSdk.ShowRewarded(onReward, placement, parameters);
            return;
        }
        UINotificationText.Push(MsgNoAds);
        onReward?.Invoke(false);
    }

    public static void ShowRewarded(Action<bool>? onReward, AdsRewardPlacement placement) =>
        ShowRewarded(onReward, placement.ToString(), []);

    public static void ShowRewarded(
        Action<bool>? onReward,
        AdsRewardPlacement placement,
        object?[] parameters
    ) => ShowRewarded(onReward, placement.ToString(), parameters);

    public static void ShowRewarded(Action<bool>? onReward, AdsPlacement placement, object?[] parameters) =>
        ShowRewarded(onReward, placement.ToString(), parameters);

    public static void LogEvent(string ev, object?[] args) => TolvikSdk.LogEvent(ev, args);

    /// <summary>Sends the key as an analytics event of its own, then the level-play record.</summary>
    public static void LogPlay(GameLoggerLevelPlayState state, string key, int level)
    {
        TolvikServices.Analytics.LogEvent(key, []);
        TolvikSdk.LogPlay(state, [key, level]);
    }

    private static string MinigameTitle() => GameStatic.Minigame?.Type.ToString() ?? HomeTitle;
}
