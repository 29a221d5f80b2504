using System.Text.Json.Serialization;

namespace Tolvik;

/// <summary>The ad timings of the remote switches. Times are in seconds.</summary>
public sealed class AdsConfig
{
    /// <summary>Seconds since the first open before banners may show.</summary>
    [JsonPropertyName("timeStartToShowBanner")]
    public float TimeStartToShowBanner { get; set; }

    [JsonPropertyName("timeStartToShowMREC")]
    public float TimeStartToShowMREC { get; set; }

    [JsonPropertyName("timeStartToShowAppOpen")]
    public float TimeStartToShowAppOpen { get; set; }

    [JsonPropertyName("levelStartToShowBanner")]
    public float LevelStartToShowBanner { get; set; }

    [JsonPropertyName("levelStartToShowAppOpen")]
    public float LevelStartToShowAppOpen { get; set; }

    /// <summary>Show an app-open ad when the first one of a run has loaded.</summary>
    [JsonPropertyName("showAppOpenFirst")]
    public bool ShowAppOpenFirst { get; set; }

    [JsonPropertyName("levelStartToShowInterstitial")]
    public float LevelStartToShowInterstitial { get; set; }

    /// <summary>The least spacing of interstitials in each tier.</summary>
    [JsonPropertyName("listTimeBetweenShowInterstitial")]
    public float[]? ListTimeBetweenShowInterstitial { get; set; } = [40, 22];

    /// <summary>Where each tier begins, in seconds since the first open; the first is the interstitials' start delay.</summary>
    [JsonPropertyName("listTimeStartToShowInterstitial")]
    public float[]? ListTimeStartToShowInterstitial { get; set; } = [60, 300];
}
