/*
 * Plays one path through the settings panel: it turns music and vibration off on the home screen,
 * restarts the game, and reads the stored settings and the live audio and haptics state again. It
 * then enters a world, checks that the panel there shows the same switches, and turns music back
 * on. Clicks go through the GameSession, while game state is read by lambdas passed to its Ask.
 */
using Game;
using Vessa;

namespace Scenarios;

/// <summary>A player turns the music and the vibration off, and finds them off after a relaunch, in a world too.</summary>
public sealed class WorldSettingsScenarios
{
    [Fact]
    public void Switches_turned_off_at_home_stay_off_after_a_relaunch_and_in_a_world()
    {
        using var game = Launch.Fresh(seed: 61);
        Assert.True(game.RunUntilButton("Parkour", 20f));
        OpenSettings(game);
        // HOME is on the panel inside a world but not here, so its absence proves which of the two
        // panels is open.
        Assert.DoesNotContain("HOME", game.Buttons);
        game.Click("MUSIC");
        game.Click("VIBRATION");
        game.Run(WorldPlay.Settle);
        Assert.Equal((0f, 1f, false), Settings(game));
        Assert.Equal(0f, game.Ask(static () => AudioManager.volumeMusic.value));
        game.ClickOn("Close");

        game.Restart();
        Assert.True(game.RunUntilButton("Parkour", 20f));
        // The restart has dropped the running game, so these values can only have come from
        // storage.
        Assert.Equal((0f, 1f, false), Settings(game));
        Assert.Equal(0f, game.Ask(static () => AudioManager.volumeMusic.value));
        Assert.False(game.Ask(static () => Haptics.IsEnabled));

        game.Enter("Parkour", "ParkourNormal");
        OpenSettings(game);
        Assert.Contains("HOME", game.Buttons);
        // Ordered by _type, the switches read music, sound, vibration; sound was left on.
        Assert.Equal(["OFF", "ON", "OFF"], game.Ask(static () => Shown()));
        game.Click("MUSIC");
        game.Run(WorldPlay.Settle);
        Assert.Equal(1f, game.Ask(static () => AudioManager.volumeMusic.value));
        Assert.Empty(game.Errors);
    }

    private static void OpenSettings(GameSession game)
    {
        game.ClickOn("Settings button");
        game.Run(WorldPlay.Settle);
        Assert.True(game.Shows("SETTINGS"), "The settings did not open.");
    }

    private static (float Music, float Sound, bool Vibration) Settings(GameSession game) =>
        game.Ask(static () =>
            (DataSettings.musicVolume.value, DataSettings.soundVolume.value, DataSettings.vibration.value)
        );

    /// <summary>What each switch shows, music first.</summary>
    private static string[] Shown() =>
        [
            .. Scenes
                .FindAll<SettingsToggle>()
                .Where(toggle => toggle.IsRunning)
                .OrderBy(toggle => toggle._type)
                .Select(toggle => toggle._objOn!.IsActive ? "ON" : "OFF"),
        ];
}
