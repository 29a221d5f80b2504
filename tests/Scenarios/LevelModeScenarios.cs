/*
 * Opens Race Master from home, notes the identities of the four bots and runs the game until an
 * unknown one turns up, while the player stands still.
 */
using Game;

namespace Scenarios;

/// <summary>A player's RaceMaster: the bots race on past the player, and one that finishes makes way for another.</summary>
public sealed class LevelModeScenarios
{
    [Fact]
    public void A_bot_that_finishes_the_level_is_replaced_by_a_fresh_one_near_the_player()
    {
        using var game = Launch.Fresh(seed: 6);
        Assert.True(game.RunUntilButton("Race Master", 20f));
        game.Click("Race Master");
        Assert.True(game.RunUntilScene("RaceMaster"));
        game.Run(2f);
        Assert.True(game.Shows("LEVEL 1"));
        var first = game.Ask(static () => BotIds());
        Assert.Equal(4, first.Length);

        var replaced = false;
        for (var waited = 0f; waited < 60f && !replaced; waited += 1f)
        {
            game.Run(1f);
            // Except leaves only ids that were not there at the start, so a bot that merely
            // vanishes does not count as replaced.
            replaced = game.Ask(static () => BotIds()).Except(first).Any();
        }
        Assert.True(replaced, "No bot finished and was replaced.");
        Assert.Equal(4, game.Ask(static () => BotIds()).Length);
        Assert.Equal(0, game.Ask(static () => DataRaceMaster.Index.value));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Hidden bots are included, so one that is switched off still counts towards the four.
    /// </summary>
    private static int[] BotIds() =>
        [.. Scenes.FindAll<AI>(includeHidden: true).Select(ai => ai.SceneObject.GetHashCode())];
}
