/*
 * Checks that a player's progress outlives the session: the checkpoint reached, the world moved on
 * to, and the fact that a mode was once picked. Each test launches its own fresh game, plays up to
 * a state, then calls Restart and reads that state back from the home screen or the world, so a
 * value held only in memory would fail. The riding and clicking go through extension methods on
 * the session, while IsHintOn judges the hint by comparing rectangles on the screen. The error
 * list is checked last so that it covers the whole run.
 */
using Game;

namespace Scenarios;

/// <summary>A player rides a world, comes back to it another day, and rides on into the next world.</summary>
public sealed class WorldProgressScenarios
{
    [Fact]
    public void The_first_run_hint_frames_the_parkour_card_until_the_player_has_picked_it_once()
    {
        using var game = Launch.Fresh(seed: 23);
        Assert.True(game.RunUntilButton("Parkour", 20f));
        game.Run(1f);
        Assert.True(IsHintOn(game, "Parkour"), "No hint frames the Parkour card.");
        game.ClickOn("Shop");
        game.Run(WorldPlay.Settle);
        Assert.False(IsHintOn(game, "Parkour"), "The hint shows over the shop.");
        game.ClickOn("Close");
        game.Run(WorldPlay.Settle);
        Assert.True(IsHintOn(game, "Parkour"));

        game.Enter("Parkour", "ParkourNormal");
        game.ClickOn("Settings button");
        game.Run(WorldPlay.Settle);
        game.Click("HOME");
        Assert.True(game.RunUntilButton("Parkour", 20f));
        game.Run(1f);
        Assert.False(IsHintOn(game, "Parkour"), "The hint came back after the player picked the mode.");
        // The check above would pass even if the pick were remembered only in memory; after a
        // relaunch it has to come from saved data.
        game.Restart();
        Assert.True(game.RunUntilButton("Parkour", 20f));
        game.Run(1f);
        Assert.False(IsHintOn(game, "Parkour"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_player_who_quits_at_a_checkpoint_goes_on_from_it_after_a_relaunch_and_the_card_shows_it()
    {
        using var game = Launch.Fresh(seed: 21);
        game.Enter("Parkour", "ParkourNormal");
        var (world, count) = game.Ask(static () =>
            (GlobalWorldCheckpoint.WorldName, GlobalWorldCheckpoint.CheckpointCount)
        );
        // The text counts from one and the saved checkpoint from zero: a new rider at checkpoint 0
        // reads 1, and the ride to checkpoint 3 below reads 4.
        Assert.True(game.Shows($"PROGRESS: 1/{count}"));

        var ride = game.RideTo(checkpoint: 3);
        Assert.True(ride.IsFinished, ride.Problem);
        game.Run(1f);
        Assert.True(game.Shows($"PROGRESS: 4/{count}"));

        game.Restart();
        Assert.True(game.RunUntilButton("Parkour", 20f));
        Assert.True(game.Shows(world), $"The card does not show \"{world}\".");
        Assert.True(game.Shows($"4/{count}"), "The card does not show the saved checkpoint.");

        game.Enter("Parkour", "ParkourNormal");
        Assert.Equal(3, game.Checkpoint());
        Assert.True(game.Shows($"PROGRESS: 4/{count}"));
        var away = game.DistanceTo(checkpoint: 3);
        Assert.True(away < 4f, $"The rider stands {away:0.0} m from the saved checkpoint.");
        Assert.Empty(game.Errors);
    }

    /// <summary>Whether the hint's frame shows around the card that carries a name.</summary>
    private static bool IsHintOn(GameSession game, string card) =>
        game.Ask(() =>
        {
            // With no active focus there is nothing to measure, so the answer is false before any
            // card is looked up.
            if (
                Scenes.FindAll<TutorialFocus>().FirstOrDefault(focus => focus.SceneObject.IsActive)
                is not { } focus
            )
                return false;
            var target = Scenes
                .FindAll<HomeButtonSelectMinigame>()
                .Single(item => item._config?.BannerName == card)
                .SceneObject.Rect;
            // Only the card's centre has to lie inside the frame, so the frame may be wider than
            // the card or sit slightly off it.
            return UISystem.ScreenRect(focus.rectTransform).Contains(UISystem.ScreenRect(target).Center);
        });

    [Fact]
    public void Riding_through_the_gate_at_a_worlds_end_opens_the_next_world_which_the_card_then_shows()
    {
        using var game = Launch.Fresh(seed: 22);
        Assert.True(ShippedCourses.Matching("ParkourNormal/Blossom Valley").Single().Open(game));
        Assert.Equal("Blossom Valley", game.Ask(static () => GlobalWorldCheckpoint.WorldName));
        Assert.Equal(0, game.Checkpoint());
        Assert.True(game.Shows("Blossom Valley"));
        // World indexes count from zero, so 1 is the second world. It must be both unlocked and
        // the current one, as the card shows it after the relaunch.
        Assert.True(
            game.Ask(static () =>
                DataPlayer.GetWorldUnlockState(MinigameType.ParkourNormal, 1).value
                && DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value == 1
            )
        );

        game.Restart();
        Assert.True(game.RunUntilButton("Parkour", 20f));
        Assert.True(game.Shows("Blossom Valley"), "The card does not show the world that the gate led to.");
        Assert.Empty(game.Errors);
    }
}
