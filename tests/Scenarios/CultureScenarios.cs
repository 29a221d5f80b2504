/*
 * Plays under a German culture, saves a checkpoint and a muted music setting, then restarts under
 * the invariant culture and reads both back. The culture changes only while the game is closed, so
 * writing and reading happen under different decimal signs.
 */
using System.Globalization;
using Game;
using Vessa;

namespace Scenarios;

/// <summary>A player whose machine writes numbers with a decimal comma, and who later plays on one that does not.</summary>
public sealed class CultureScenarios
{
    [Fact]
    public void Progress_and_settings_saved_under_a_decimal_comma_read_back_the_same_under_a_decimal_point()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var game = Launch.Fresh(seed: 21);
            game.Enter("Parkour", "ParkourNormal");
            // Kept for the home card, which is checked after the restart when the world is no
            // longer open.
            var count = game.Ask(static () => GlobalWorldCheckpoint.CheckpointCount);
            var ride = game.RideTo(checkpoint: 2);
            Assert.True(ride.IsFinished, ride.Problem);
            game.ClickOn("Settings button");
            game.Run(WorldPlay.Settle);
            game.Click("MUSIC");
            game.Run(WorldPlay.Settle);
            // The stored checkpoint counts from zero and the label from one, so checkpoint 2 reads
            // as 3.
            Assert.True(game.Shows($"PROGRESS: 3/{count}"));

            game.Restart(whileClosed: () => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture);
            Assert.True(game.RunUntilButton("Parkour", 20f));
            Assert.True(game.Shows($"3/{count}"), "The card does not show the saved checkpoint.");
            Assert.Equal(
                (0f, 1f, 2),
                game.Ask(static () =>
                    (
                        DataSettings.musicVolume.value,
                        AudioManager.volumeSound.value,
                        DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, 0).value
                    )
                )
            );
            Assert.Empty(game.Errors);
        }
        finally
        {
            // Put back even after a failure, or later tests on this thread would inherit the
            // changed culture.
            CultureInfo.CurrentCulture = before;
        }
    }
}
