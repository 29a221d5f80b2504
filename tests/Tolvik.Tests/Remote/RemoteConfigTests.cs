/*
 * Checks how remote values become RemoteConfig.CONFIG and what the switches then answer. Most
 * tests write a values file, start the SDK and step frames until EventRemoteConfigLoaded fires,
 * since loading finishes some time after the start. Others cover a missing, malformed or
 * unreadable file, and the last builds a config by hand to check the ad spacing against the app's
 * age. Files must be written before the launch that is to read them.
 */
using System.Globalization;

namespace Tolvik.Tests.Remote;

/// <summary>The remote switches, as the embedded service reads them from the values file.</summary>
public sealed class RemoteConfigTests : SdkTest
{
    [IsolatedFact]
    public void Fetched_values_replace_the_defaults_and_are_decoded()
    {
        // The values mix real JSON types with text: "true" as a string counts as a switch, and the
        // ad timings may be an object.
        WriteRemoteValues(
            """
            {
              "IsInterEnabled": false,
              "IsHiddenShopInAndroid": "true",
              "appVersion": 12,
              "blockAdsStr": " Normal_Die ,Home_Dropper,  ",
              "adsConfigStr": { "showAppOpenFirst": true, "timeStartToShowBanner": 30 },
              "unknownKey": "ignored"
            }
            """
        );
        var config = StartAndLoad();

        Assert.Equal(
            (false, true, true, 12),
            (
                config.IsInterEnabled,
                config.IsHiddenShopInAndroid,
                config.IsRewardButtonEnabled,
                config.AppVersion
            )
        );
        // The list is split at commas and trimmed, so the blank after the last comma stays as an
        // empty entry. A null placement is still not blocked.
        Assert.Equal(["", "Home_Dropper", "Normal_Die"], config.SetBlockAds.Order(StringComparer.Ordinal));
        Assert.True(RemoteConfig.IsBlockAds("Normal_Die"));
        Assert.False(RemoteConfig.IsBlockAds(null));
        Assert.True(RemoteConfig.IsShowAppOpenFirst());
        Assert.Equal(30, RemoteConfig.GetTimeStartToShowBanner());
        // The file gives no interval lists, so these keep their defaults beside the two timings it
        // does set.
        Assert.Equal([60f, 300f], config.AdsConfig!.ListTimeStartToShowInterstitial!);
        Assert.Equal([40f, 22f], config.AdsConfig.ListTimeBetweenShowInterstitial!);
    }

    [IsolatedFact]
    public void An_empty_block_list_blocks_nothing()
    {
        // A wholly empty text gives an empty set, unlike a trailing comma, and also replaces the
        // default test placements.
        WriteRemoteValues("""{ "blockAdsStr": "" }""");
        Assert.Empty(StartAndLoad().SetBlockAds);
        Assert.False(RemoteConfig.IsBlockAds("test1"));
    }

    [IsolatedFact]
    public void Without_any_values_ever_the_load_gives_the_defaults_which_block_the_two_test_placements()
    {
        // Only the settings are written, and writesMissingFiles is false, so that LaunchGame does
        // not add an empty values file.
        WriteConfig();
        var loaded = false;
        AnalyticsManager.EventRemoteConfigLoaded += () => loaded = true;
        LaunchGame(writesMissingFiles: false);
        TolvikSdk.RuntimeInit();
        Assert.True(StepUntil(() => loaded, 2f));

        Assert.Equal(["test1", "test2"], RemoteConfig.CONFIG.SetBlockAds.Order(StringComparer.Ordinal));
        Assert.True(RemoteConfig.IsBlockAds("test2"));
        Assert.True(RemoteConfig.CONFIG.IsInterEnabled);
    }

    [IsolatedFact]
    public void A_switch_that_is_neither_true_nor_false_fails_the_whole_load_and_keeps_the_record()
    {
        WriteRemoteValues("""{ "IsInterEnabled": "no", "IsHiddenShopInAndroid": true }""");
        // The record is held from before the start, so that Assert.Same can show the failed load
        // never replaced it. The valid IsHiddenShopInAndroid is dropped along with the bad switch.
        var before = RemoteConfig.CONFIG;
        StartSdk();
        Assert.True(StepUntil(() => Host.Errors.Count > 0, 2f));

        Assert.Same(before, RemoteConfig.CONFIG);
        Assert.False(RemoteConfig.CONFIG.IsHiddenShopInAndroid);
        ExpectError("IsInterEnabled");
    }

    [IsolatedFact]
    public void Malformed_ad_timings_give_the_defaults_with_an_error()
    {
        // Here the timings are a string whose content is not JSON. Unlike a bad switch, this lets
        // the load finish and costs only the timings.
        WriteRemoteValues("""{ "adsConfigStr": "{ not json" }""");
        var config = StartAndLoad();
        Assert.Equal([60f, 300f], config.AdsConfig!.ListTimeStartToShowInterstitial!);
        ExpectError("ad timings");
    }

    [IsolatedFact]
    public void The_last_activated_values_stand_for_a_launch_whose_file_cannot_be_read()
    {
        WriteRemoteValues("""{ "IsInterEnabled": false }""");
        StartAndLoad();
        // The first launch has activated false, while the default is true, so false in the next
        // launch can only come from the kept values.
        WriteRemoteValues("{ broken");

        var inter = InNewLaunch(
            0,
            () =>
            {
                var loaded = false;
                AnalyticsManager.EventRemoteConfigLoaded += () => loaded = true;
                SdkLaunch.StepUntil(() => loaded, 2f);
                return (loaded, RemoteConfig.CONFIG.IsInterEnabled);
            }
        );
        Assert.Equal((true, false), inter);
    }

    /// <summary>
    /// A tier counts once the age is past its start: 300 still gives 40, and 301 gives 22. With no
    /// tier passed, or none listed, the spacing is 60. When there are fewer spacings than tiers the
    /// last one serves, so age 500 reaches the third tier but gets 30.
    /// </summary>
    [IsolatedTheory]
    [InlineData(59, "60,300", "40,22", 60)]
    [InlineData(61, "60,300", "40,22", 40)]
    [InlineData(300, "60,300", "40,22", 40)]
    [InlineData(301, "60,300", "40,22", 22)]
    [InlineData(500, "0,100,200", "30", 30)]
    [InlineData(150, "0,100,200", "30,20", 20)]
    [InlineData(10, "100", "30", 60)]
    [InlineData(10, "", "30", 60)]
    public void The_spacing_is_that_of_the_latest_tier_the_app_has_passed(
        int age,
        string starts,
        string spacings,
        float spacing
    )
    {
        LaunchGame(laterSeconds: age);
        // The first open is stored as FirstLaunch while the clock starts age seconds later, which
        // makes the app exactly that old. It is set before RuntimeInit so that the SDK finds it
        // there.
        Preferences.Set(
            TolvikSdk.PrefTimeFirstOpen,
            SdkLaunch.FirstLaunch.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture)
        );
        TolvikSdk.RuntimeInit();
        var config = RemoteConfig.FromValues([
            new(
                "adsConfigStr",
                $$"""{"listTimeStartToShowInterstitial":[{{starts}}],"listTimeBetweenShowInterstitial":[{{spacings}}]}"""
            ),
        ]);
        // FromValues takes the timings as raw text; decoding them comes before the config is put
        // in place and asked.
        config.DecodeData();
        RemoteConfig.CONFIG = config;

        Assert.Equal(spacing, RemoteConfig.GetTimeBetweenShowInterstitial());
    }

    /// <summary>
    /// Subscribes before starting, so the event cannot be missed, and fails the test if no load
    /// completes. CONFIG is read only afterwards, because a load puts a new record there.
    /// </summary>
    private RemoteConfig StartAndLoad()
    {
        var loaded = false;
        AnalyticsManager.EventRemoteConfigLoaded += () => loaded = true;
        StartSdk();
        Assert.True(StepUntil(() => loaded, 2f));
        return RemoteConfig.CONFIG;
    }
}
