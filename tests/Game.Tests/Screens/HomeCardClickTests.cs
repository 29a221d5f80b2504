/*
 * Follows a click on a mode card from the ad to the scene load, with the SDK started so that an
 * interstitial can really show and be logged. Two cards are made, one for a mode still to come and
 * one for a live mode; the first must do nothing. The order of effects is read from inside the
 * event handler and from whether the live card still exists.
 */
using Tolvik;

namespace Game.Tests;

public sealed class HomeCardClickTests : SdkTest
{
    [IsolatedFact]
    public void A_click_shows_the_interstitial_sets_the_mode_announces_it_and_then_loads_its_scene()
    {
        StartSdk();
        var live = new MinigameConfig { Type = MinigameType.ParkourNormal, SceneName = "Screen" };
        var soon = new MinigameConfig
        {
            Type = MinigameType.Dropper,
            SceneName = "Screen",
            IsCommingSoon = true,
        };
        List<string> posted = [];
        // The text is put together while the event is being posted, so it records the mode and the
        // ad state at that very moment.
        StaticBus<EventHomeModeSelected>.Subscribe(e =>
            posted.Add(
                $"{e.Config.Type}, mode {GameStatic.Minigame?.Type}, ad {TolvikServices.Ads.IsShowingFullScreen}"
            )
        );
        var soonCard = Card(soon);
        var liveCard = Card(live);

        Game.Tests.Screen.Click(soonCard.button!);
        Host.Step();
        Assert.Empty(posted);
        Assert.False(TolvikServices.Ads.IsShowingFullScreen);
        Assert.True(liveCard.SceneObject.Exists());

        Game.Tests.Screen.Click(liveCard.button!);
        Assert.Equal(["ParkourNormal, mode ParkourNormal, ad True"], posted);
        // The load waits for the next frame, so the card outlives its own click.
        Assert.True(liveCard.SceneObject.Exists());
        Host.Step();
        // The scene was loaded afresh.
        Assert.False(liveCard.SceneObject.Exists());
        Assert.Same(live, GameStatic.Minigame);
        // The log service writes on threads of its own, which a busy machine may keep waiting.
        Assert.True(StepUntil(() => Logs("log_ads").Length > 0, maxSeconds: 60f), "No ad was logged.");
        Assert.Contains("placement=Home_Screen", Logs("log_ads")[0], StringComparison.Ordinal);
    }

    private static HomeButtonSelectMinigame Card(MinigameConfig config)
    {
        var card = Content.ModeCardTemplate.Card.Instantiate().Require<HomeButtonSelectMinigame>();
        card.Init(config);
        return card;
    }
}
