using Game;

namespace Scenarios;

/// <summary>
/// The rating prompt asks at the tenth and fifteenth checkpoints, and at home after it was put off at the fifteenth;
/// once the player has rated, it never asks again.
/// </summary>
public sealed class WorldRatingScenarios
{
    private const string Question = "Enjoying Bike Vorra?";

    [Fact]
    public void The_prompt_asks_at_checkpoints_ten_and_fifteen_and_at_home_and_never_again_after_a_good_rating()
    {
        using var game = Launch.Fresh(seed: 41);
        game.Enter("Parkour", "ParkourNormal");
        RideTo(game, 8);
        Assert.False(game.Shows(Question), "The prompt asked before the tenth checkpoint.");

        RideTo(game, 9);
        game.Run(WorldPlay.Settle);
        Assert.True(game.Shows(Question), "The prompt did not ask at the tenth checkpoint.");
        game.Click("NOT REALLY");
        game.Run(WorldPlay.Settle);
        Assert.False(game.Shows(Question));
        Assert.Equal((true, false), PutOff(game));

        RideTo(game, 14);
        game.Run(WorldPlay.Settle);
        Assert.True(game.Shows(Question), "The prompt did not ask again at the fifteenth checkpoint.");
        game.ClickOn("Close");
        game.Run(WorldPlay.Settle);
        Assert.Equal((true, true), PutOff(game));

        // Put off at the fifteenth, it asks once more on the way home through the settings.
        game.ClickOn("Settings button");
        game.Run(WorldPlay.Settle);
        game.Click("HOME");
        Assert.True(game.RunUntilScene("Home"));
        game.Run(1f);
        Assert.True(game.Shows(Question), "The prompt did not ask at home.");
        game.Click("RATE US");
        game.Run(WorldPlay.Settle);
        Assert.False(game.Shows(Question));
        Assert.True(
            game.Ask(static () => Player.Host.OpenedLinks.Count == 1),
            "The store page did not open."
        );

        game.Restart();
        game.Enter("Christmas", "ParkourNoel");
        RideTo(game, 9);
        game.Run(WorldPlay.Settle);
        Assert.False(game.Shows(Question), "The prompt asked again after a good rating.");
        Assert.Empty(game.Errors);
    }

    private static void RideTo(GameSession game, int checkpoint)
    {
        var ride = game.RideTo(checkpoint);
        Assert.True(ride.IsFinished, ride.Problem);
    }

    private static (bool Ten, bool Fifteen) PutOff(GameSession game) =>
        game.Ask(static () =>
        {
            var record = DataPlayer.GetRateData(MinigameType.ParkourNormal, 0);
            return (record.IsSkipStage10, record.IsSkipStage15);
        });
}
