using Game;
using Tolvik;

namespace Scenarios;

/// <summary>
/// A player unlocks a rider in the skin shop by watching an ad. The shop is laid over the running game, as the home
/// screen's shop button would open it, since the game does not reach a home screen yet.
/// </summary>
public sealed class ShopScenarios
{
    private const int LockedRider = 4; // on the shop's first page; only an ad unlocks it
    private const float Settle = 0.5f; // seconds for the panel and the ad to come in

    [Fact]
    public void A_rider_is_gained_by_an_ad_watched_to_the_end_and_not_by_one_closed_early_and_it_stays()
    {
        using var game = Launch.Fresh(seed: 11);
        game.RunUntilScene("Practice");
        Assert.True(game.Ask(static () => OpenShop()), "The shop did not open.");
        game.Run(Settle);
        Assert.True(game.Shows("SELECTED"), "The worn rider is the one selected.");

        game.ClickAt(game.Ask(static () => CellCentre(LockedRider)));
        game.Run(Settle);
        Assert.Equal(LockedRider, game.Ask(static () => Scenes.Find<Shop>()!.Character!.Config!.ID));
        Assert.True(RewardedAdLoads(game), "No rewarded ad was loaded.");

        game.Click("UNLOCK");
        game.Run(1f);
        Assert.True(game.Ask(static () => Application.IsPaused), "The ad did not open.");
        game.Tap(Key.Escape);
        game.Run(Settle);
        Assert.False(game.Ask(static () => Application.IsPaused));
        Assert.Contains("UNLOCK", game.Buttons);
        Assert.False(game.Shows("SELECTED"));
        Assert.Equal((false, 0), game.Ask(static () => Owned(LockedRider)));

        Assert.True(RewardedAdLoads(game), "No second rewarded ad was loaded.");
        game.Click("UNLOCK");
        game.Run(3.5f);
        game.Tap(Key.Escape);
        game.Run(Settle);
        Assert.True(game.Shows("SELECTED"), "The unlocked rider is selected at once.");
        Assert.DoesNotContain("UNLOCK", game.Buttons);
        Assert.Equal((true, LockedRider), game.Ask(static () => Owned(LockedRider)));

        game.Restart();
        game.RunUntilScene("Practice");
        Assert.Equal((true, LockedRider), game.Ask(static () => Owned(LockedRider)));
        Assert.Empty(game.Errors);
    }

    private static bool RewardedAdLoads(GameSession game)
    {
        for (var tries = 0; tries < 50; tries++)
        {
            if (game.Ask(static () => TolvikAdsSdk.IsRewardedReady()))
                return true;
            game.Run(0.1f);
        }
        return false;
    }

    private static bool OpenShop()
    {
        var canvas = SceneObject.Create("Shop canvas", new RectTransform());
        canvas.Add(new Canvas { Mode = CanvasMode.Screen, SortOrder = 100 });
        canvas.Add(new CanvasScaler { MatchHeight = 1f });
        var shop = FactoryPrefab.Shop!.Instantiate(canvas.Transform).Require<Shop>();
        shop.Show();
        return shop.IsShown;
    }

    private static Vector2 CellCentre(int id) =>
        UISystem
            .ScreenRect(
                Scenes.FindAll<ShopCharacterItem>().Single(cell => cell.Config!.ID == id).SceneObject.Rect
            )
            .Center;

    private static (bool Owned, int Worn) Owned(int id) =>
        (DataCharacter.Get(id).value, DataCharacter.Current.value);
}
