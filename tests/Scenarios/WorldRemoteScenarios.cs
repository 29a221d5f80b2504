using Game;
using Tolvik;

namespace Scenarios;

/// <summary>An operator switches things off in the remote switches' file, and the player no longer sees them.</summary>
public sealed class WorldRemoteScenarios
{
    [Fact]
    public void With_rewarded_ads_switched_off_no_ad_offer_shows_in_a_world()
    {
        using var game = Launch.FreshWithRemoteValues(Switches(rewards: false, hidesShop: false), seed: 51);
        Arrives(game, static () => !RemoteConfig.CONFIG.IsRewardButtonEnabled);
        game.Enter("Parkour", "ParkourNormal");

        Assert.DoesNotContain("SKIP", game.Buttons);
        Assert.False(IsShown<BoosterButton>(game), "The jetpack's ad button shows.");
        Assert.False(IsShown<RewardUnlockSkin>(game), "A skin pedestal shows.");
        Assert.False(IsShown<BoosterJetpackReward>(game), "A jetpack pickup shows.");
        game.ClickOn("Worlds");
        game.Run(WorldPlay.Settle);
        Assert.True(game.Shows("Blossom Valley"));
        Assert.DoesNotContain("GO", game.Buttons);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_switch_hides_only_its_own_things()
    {
        using (var game = Launch.FreshWithRemoteValues(Switches(rewards: true, hidesShop: true), seed: 52))
        {
            Arrives(game, static () => RemoteConfig.CONFIG.IsHiddenShopInAndroid);
            game.Enter("Parkour", "ParkourNormal");
            Assert.Contains("SKIP", game.Buttons);
            Assert.True(IsShown<BoosterButton>(game));
            Assert.True(IsShown<RewardUnlockSkin>(game));
            game.ClickOn("Settings button");
            game.Run(WorldPlay.Settle);
            game.Click("HOME");
            Assert.True(game.RunUntilButton("Parkour", 20f));
            Assert.DoesNotContain("SHOP", game.Buttons);
            Assert.Empty(game.Errors);
        }
        using (var game = Launch.FreshWithRemoteValues(Switches(rewards: false, hidesShop: false), seed: 53))
        {
            Assert.True(game.RunUntilButton("Parkour", 20f));
            Assert.Contains("SHOP", game.Buttons);
        }
    }

    /// <summary>
    /// Waits on the home screen until the operator's values are in force: they are fetched as the game starts and may
    /// come after the first home screen on a busy machine, which then shows what was there before.
    /// </summary>
    private static void Arrives(GameSession game, Func<bool> isInForce)
    {
        Assert.True(game.RunUntilButton("Parkour", 20f));
        game.WaitFor(isInForce, "the remote values");
    }

    private static string Switches(bool rewards, bool hidesShop) =>
        $$"""
            { "IsInterEnabled": true, "IsRewardButtonEnabled": {{(rewards ? "true" : "false")}},
              "IsHiddenShopInAndroid": {{(hidesShop ? "true" : "false")}} }
            """;

    private static bool IsShown<T>(GameSession game)
        where T : Component =>
        game.Ask(static () => Scenes.FindAll<T>().Any(thing => thing.SceneObject.IsActive));
}
