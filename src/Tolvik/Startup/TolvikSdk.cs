using System.Globalization;
using Tolvik.Messages;

namespace Tolvik;

/// <summary>The SDK's start-up chain and the game's logging calls.</summary>
public static class TolvikSdk
{
    public const string PrefTimeFirstOpen = "pref_time_first_open";
    public const string PrefCountPlay = "pref_count_play";

    /// <summary>Seconds of real time below which a play or ad log after the last one sent is dropped.</summary>
    private const float LogThrottle = 0.3f;

    private static float s_lastTimeLogAds;
    private static float s_lastTimeLogPlay;

    /// <summary>Unix seconds of the app's first launch on this device.</summary>
    public static long TimeFirstOpen { get; private set; }

    /// <summary>True once the start-up chain has run to its end.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>An A/B test id folded into the reported app version; below 0 for none.</summary>
    public static int AbTestId { get; private set; } = -1;

    public static int CountPlay { get; private set; }

    /// <summary>
    /// Starts the log client and the attribution, analytics and ad services, in that order. A failure ends the chain
    /// and reaches the caller; the settings are read first, so that a missing or broken file is the one error.
    /// </summary>
    public static void RuntimeInit()
    {
        Log.Info("Tolvik SDK RuntimeInit");
        _ = TolvikConfig.CONFIG;
        // A value that does not parse is no first-open time at all, so this counts as the first launch.
        if (
            !long.TryParse(
                Preferences.GetText(PrefTimeFirstOpen, "0"),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var firstOpen
            )
            || firstOpen == 0
        )
        {
            firstOpen = AppUtils.CurrentTimeMiliseconds() / 1000;
            Preferences.Set(PrefTimeFirstOpen, firstOpen.ToString(CultureInfo.InvariantCulture));
            // Every ad start delay counts from this; a launch that ends without a quit must not lose it.
            Preferences.Save();
        }
        TimeFirstOpen = firstOpen;
        CountPlay = Preferences.GetInt(PrefCountPlay);
        TolvikLog.Init();
        AttributionManager.Init();
        AnalyticsManager.Init();
        TolvikAdsSdk.InitAds();
        IsInitialized = true;
    }

    public static void SetAbTestId(int abTestId) => AbTestId = abTestId;

    /// <summary>Counts a play, even before start-up has finished, and logs "log_play".</summary>
    public static void LogPlay(GameLoggerLevelPlayState state, object?[]? keyValues)
    {
        if (state == GameLoggerLevelPlayState.PLAY)
        {
            CountPlay++;
            Preferences.Set(PrefCountPlay, CountPlay);
        }
        if (!IsInitialized || Time.Unscaled - s_lastTimeLogPlay < LogThrottle)
            return;
        s_lastTimeLogPlay = Time.Unscaled;
        TolvikLog.Log("log_play", [.. keyValues ?? [], "countPlay", CountPlay, "state", Text(state)]);
    }

    /// <summary>Logs a game event as "log_evt", without a throttle.</summary>
    public static void LogEvent(string eventName, object?[]? keyValues)
    {
        if (IsInitialized)
            TolvikLog.Log("log_evt", [.. keyValues ?? [], "eventName", eventName, "countPlay", CountPlay]);
    }

    /// <summary>Logs an ad as "log_ads", and shows, starts and rewards of ads to the analytics service.</summary>
    public static void LogAds(
        GameLoggerAdsType adsType,
        GameLoggerAdsState state,
        string? placement,
        object?[]? keyValues
    )
    {
        if (!IsInitialized || Time.Unscaled - s_lastTimeLogAds < LogThrottle)
            return;
        s_lastTimeLogAds = Time.Unscaled;
        TolvikLog.Log(
            "log_ads",
            [
                .. keyValues ?? [],
                "type",
                Text(adsType),
                "state",
                Text(state),
                "placement",
                placement,
                "countPlay",
                CountPlay,
            ]
        );
        var analyticsEvent = (adsType, state) switch
        {
            (GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW) => "ad_show_interstitial",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW) => "ad_show_rewarded",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.COMPLETE) => "ad_complete_rewarded",
            _ => null,
        };
        if (analyticsEvent is not null)
            AnalyticsManager.Log(analyticsEvent);
    }

    /// <summary>Logs a purchase as "log_iap".</summary>
    public static void LogIAP(double localizedPrice, string isoCurrencyCode, string productId)
    {
        if (IsInitialized)
            TolvikLog.Log(
                "log_iap",
                [
                    "countPlay",
                    CountPlay,
                    "localizedPrice",
                    localizedPrice,
                    "isoCurrencyCode",
                    isoCurrencyCode,
                    "productId",
                    productId,
                ]
            );
    }

    /// <summary>Updates the player's record at the socket service, when a socket logger runs.</summary>
    public static void UpdateUserInfo(object?[]? keyValues)
    {
        if (IsInitialized)
            ServerLogger.Instance?.UpdateProperty(keyValues);
    }

    /// <summary>
    /// Asks the socket service for a player's record; null for the player's own. The callback gets every later reply
    /// of that kind too. Before start-up has finished, or with no socket logger running, it gets null at once.
    /// </summary>
    public static void GetUserInfo(string? userId, string[] keys, Action<SCUserInfo?> callback)
    {
        if (Logger(callback) is not { } logger)
            return;
        logger.OnUserInfo.Add(reply => callback(reply));
        logger.GetUserInfo(userId, keys);
    }

    public static void GetMyUserInfo(string[] keys, Action<SCUserInfo?> callback) =>
        GetUserInfo(null, keys, callback);

    /// <inheritdoc cref="GetUserInfo"/>
    public static void GetTopRank(int boardId, int numRow, string[] keys, Action<SCLeaderBoard?> callback)
    {
        if (Logger(callback) is not { } logger)
            return;
        logger.OnLeaderBoard.Add(reply => callback(reply));
        logger.GetLeaderBoard(boardId, 0, numRow, keys);
    }

    /// <inheritdoc cref="GetUserInfo"/>
    public static void GetNearbyMyRank(
        int boardId,
        int numAbove,
        int numBelow,
        string[] keys,
        Action<SCMyRank?> callback
    )
    {
        if (Logger(callback) is not { } logger)
            return;
        logger.OnMyRank.Add(reply => callback(reply));
        logger.GetMyRank(boardId, numAbove, numBelow, keys);
    }

    public static void GetMyRank(int boardId, string[] keys, Action<SCMyRank?> callback) =>
        GetNearbyMyRank(boardId, 0, 0, keys, callback);

    /// <summary>The running socket logger; without one, or before start-up has finished, the callback gets null.</summary>
    private static ServerLogger? Logger<T>(Action<T?> callback)
        where T : class
    {
        if (IsInitialized && ServerLogger.Instance is { } logger)
            return logger;
        callback(null);
        return null;
    }

    /// <summary>An enumeration value as its member name with the first character upper-cased.</summary>
    private static string Text<T>(T value)
        where T : struct, Enum
    {
        var name = value.ToString();
        return name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];
    }
}
