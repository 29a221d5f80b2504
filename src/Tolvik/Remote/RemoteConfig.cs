using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvik;

/// <summary>The remote switches, with the ad pacing read from them. <see cref="CONFIG"/> always holds a whole record.</summary>
public sealed class RemoteConfig
{
    /// <summary>Spacing and start delay of interstitials when the timings name none, in seconds.</summary>
    private const float DefaultInterstitialSeconds = 60f;

    private static readonly JsonSerializerOptions s_json = new();

    /// <summary>The switches in force: built-in defaults until fetched values are applied, on the main thread.</summary>
    public static RemoteConfig CONFIG { get; internal set; } = new();

    /// <summary>Nothing to prepare: <see cref="CONFIG"/> holds the defaults from the start.</summary>
    public static void Init() { }

    [JsonPropertyName("appVersion")]
    public int AppVersion { get; set; }

    /// <summary>The JSON text of an <see cref="AdsConfig"/>.</summary>
    [JsonPropertyName("adsConfigStr")]
    public string? AdsConfigStr { get; set; }

    [JsonIgnore]
    public AdsConfig? AdsConfig { get; private set; } = new();

    /// <summary>Ad placements to block, separated by commas.</summary>
    [JsonPropertyName("blockAdsStr")]
    public string? BlockAdsStr { get; set; } = "test1,test2";

    [JsonIgnore]
    public HashSet<string> SetBlockAds { get; private set; } = [];

    [JsonPropertyName("IsHiddenInIos")]
    public bool IsHiddenInIos { get; set; }

    /// <summary>The game shows interstitials only while this is on.</summary>
    [JsonPropertyName("IsInterEnabled")]
    public bool IsInterEnabled { get; set; } = true;

    [JsonPropertyName("IsInterIOSEnabled")]
    public bool IsInterIOSEnabled { get; set; } = true;

    /// <summary>The game offers rewarded ads only while this is on.</summary>
    [JsonPropertyName("IsRewardButtonEnabled")]
    public bool IsRewardButtonEnabled { get; set; } = true;

    [JsonPropertyName("IsRewardButtonIOSEnabled")]
    public bool IsRewardButtonIOSEnabled { get; set; } = true;

    /// <summary>The game hides its shop entries while this is on.</summary>
    [JsonPropertyName("IsHiddenShopInAndroid")]
    public bool IsHiddenShopInAndroid { get; set; }

    /// <summary>
    /// A record from remote values given as text. A key that names a field sets it; others are ignored. Switches
    /// read "true" or "false" and numbers whole decimals.
    /// </summary>
    /// <exception cref="FormatException">A value does not convert to its field's type.</exception>
    public static RemoteConfig FromValues(IEnumerable<KeyValuePair<string, string>> values)
    {
        var config = new RemoteConfig();
        foreach (var (key, text) in values)
        {
            switch (key)
            {
                case "appVersion":
                    config.AppVersion = int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
                    break;
                case "adsConfigStr":
                    config.AdsConfigStr = text;
                    break;
                case "blockAdsStr":
                    config.BlockAdsStr = text;
                    break;
                case "IsHiddenInIos":
                    config.IsHiddenInIos = Switch(key, text);
                    break;
                case "IsInterEnabled":
                    config.IsInterEnabled = Switch(key, text);
                    break;
                case "IsInterIOSEnabled":
                    config.IsInterIOSEnabled = Switch(key, text);
                    break;
                case "IsRewardButtonEnabled":
                    config.IsRewardButtonEnabled = Switch(key, text);
                    break;
                case "IsRewardButtonIOSEnabled":
                    config.IsRewardButtonIOSEnabled = Switch(key, text);
                    break;
                case "IsHiddenShopInAndroid":
                    config.IsHiddenShopInAndroid = Switch(key, text);
                    break;
            }
        }
        return config;
    }

    /// <summary>Reads the ad timings and the block list out of their texts.</summary>
    public void DecodeData()
    {
        if (!string.IsNullOrEmpty(AdsConfigStr))
        {
            try
            {
                AdsConfig = JsonSerializer.Deserialize<AdsConfig>(AdsConfigStr, s_json) ?? new AdsConfig();
            }
            catch (JsonException error)
            {
                Log.Error("The remote ad timings are not valid; the defaults apply", error);
                AdsConfig = new AdsConfig();
            }
        }
        if (string.IsNullOrEmpty(BlockAdsStr))
            return;
        SetBlockAds = [.. BlockAdsStr.Split(',').Select(placement => placement.Trim())];
    }

    public string ToJson() => JsonSerializer.Serialize(this, s_json);

    public static float GetTimeStartToShowBanner() => CONFIG.AdsConfig?.TimeStartToShowBanner ?? 0f;

    public static float GetTimeStartToShowMREC() => CONFIG.AdsConfig?.TimeStartToShowMREC ?? 0f;

    public static float GetTimeStartToShowAppOpen() => CONFIG.AdsConfig?.TimeStartToShowAppOpen ?? 0f;

    /// <summary>Seconds after the first open before the first interstitial.</summary>
    public static float GetTimeStartToShowInterstitial() =>
        CONFIG.AdsConfig?.ListTimeStartToShowInterstitial is [var first, ..]
            ? first
            : DefaultInterstitialSeconds;

    /// <summary>
    /// The spacing of the latest tier that the app's age has passed; a tier beyond the spacing list takes its last
    /// value.
    /// </summary>
    public static float GetTimeBetweenShowInterstitial()
    {
        if (
            CONFIG.AdsConfig
            is not {
                ListTimeStartToShowInterstitial: { Length: > 0 } starts,
                ListTimeBetweenShowInterstitial: { Length: > 0 } spacings,
            }
        )
            return DefaultInterstitialSeconds;
        var age = AppUtils.CurrentTimeMiliseconds() / 1000.0 - TolvikSdk.TimeFirstOpen;
        for (var i = starts.Length - 1; i >= 0; i--)
        {
            if (starts[i] < age)
                return spacings[Math.Min(i, spacings.Length - 1)];
        }
        return DefaultInterstitialSeconds;
    }

    /// <summary>Whether a placement is on the block list. A null placement never is.</summary>
    public static bool IsBlockAds(string? placement) =>
        placement is not null && CONFIG.SetBlockAds.Contains(placement);

    public static bool IsShowAppOpenFirst() => CONFIG.AdsConfig is { ShowAppOpenFirst: true };

    private static bool Switch(string key, string text) =>
        text.Trim().ToLowerInvariant() switch
        {
            "true" => true,
            "false" => false,
            _ => throw new FormatException($"The remote switch {key} is \"{text}\", neither true nor false."),
        };
}
