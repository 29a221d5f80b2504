/*
 * Follows a fresh launch from the splash to home and into a world, and checks what the player sees
 * and hears, what is logged and what a restart keeps. Tests that compare two launches call Restart
 * on one session, since a second fresh launch would have nothing saved to compare. PlaysMusic and
 * Logged wait for work done on other threads, so they alternate real sleep with short runs of game
 * time. IsHeard looks at the game's objects and is therefore called inside Ask.
 */
using Game;
using Tolvik;

namespace Scenarios;

/// <summary>A player opens the game for the first time, and again later.</summary>
public sealed class FirstLaunchScenarios
{
    [Fact]
    public void The_splash_hands_over_to_home_whose_cards_show_and_the_parkour_card_starts_a_world()
    {
        using var game = Launch.Fresh(seed: 1);
        Assert.Equal("Splash", game.Scene);
        Assert.True(game.Shows("Bike Vorra"));

        Assert.True(game.RunUntilScene("Home", maxSeconds: 4f), $"Still in \"{game.Scene}\" after 4 s.");
        Assert.True(game.RunUntilButton("Parkour", maxSeconds: 1f));
        foreach (
            var card in (string[])
                ["Floor Is Lava", "Christmas", "Halloween", "Race Tournament", "Dropper", "Race Master"]
        )
            Assert.True(game.Shows(card), $"No card shows \"{card}\".");
        Assert.False(game.Shows("COMING SOON"), "Every mode is built, yet a card says it is coming.");
        Assert.True(game.Shows("Player 123"));
        Assert.Contains("SHOP", game.Buttons);

        game.Click("Parkour");
        Assert.True(game.RunUntilScene("ParkourNormal", maxSeconds: 1f));
        Assert.True(Logged(game, "eventName=enter_minigame"), "The mode's entry was not logged.");
        game.Run(1f);
        // With no current minigame the comparison is simply false, so this covers a missing mode
        // as well as a wrong one.
        Assert.True(
            game.Ask(static () =>
                GameStatic.MyChaz.Exists() && GameStatic.Minigame?.Type == MinigameType.ParkourNormal
            )
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_card_shows_the_saved_world_and_its_checkpoint_and_keeps_them_for_the_next_launch()
    {
        using var game = Launch.Fresh(seed: 6);
        game.RunUntilButton("Parkour");
        // The expected name and count come from the game's own data for the first world, so the
        // test holds when that world is renamed or gets more checkpoints.
        var (world, checkpoints) = game.Ask(static () =>
            (FactoryParkourNormal.Get(0).WorldName, FactoryParkourNormal.Get(0).NumCheckpoint)
        );
        Assert.True(game.Shows(world), $"The card does not show \"{world}\".");
        // A fresh player stands at the first checkpoint: with 12 in the world, the card would read
        // 1/12.
        Assert.True(game.Shows($"1/{checkpoints}"));

        game.Click("Parkour");
        game.RunUntilScene("ParkourNormal");
        // Restarts from inside the world, not from home, so the card has to be filled again from
        // what was saved.
        game.Restart();

        Assert.True(game.RunUntilButton("Parkour"));
        Assert.True(game.Shows(world));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_restart_keeps_the_first_open_time()
    {
        using var game = Launch.Fresh(seed: 2);
        game.RunUntilScene("Home");
        var firstOpen = game.Ask(static () => TolvikSdk.TimeFirstOpen);

        game.Restart();
        Assert.Equal("Splash", game.Scene);
        game.RunUntilScene("Home");

        // Without this check, a time that was never set would pass the next one as 0 equal to 0.
        Assert.NotEqual(0, firstOpen);
        Assert.Equal(firstOpen, game.Ask(static () => TolvikSdk.TimeFirstOpen));
        // The clock counts whole seconds here. If it had not moved past the first open, a time
        // rewritten at every launch could still look unchanged.
        Assert.True(
            game.Ask(static () => Time.Now.ToUnixTimeSeconds()) > firstOpen,
            "The restart was not later."
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Clicking_a_missing_button_names_the_buttons_that_show()
    {
        using var game = Launch.Fresh(seed: 3);
        game.RunUntilButton("Parkour");

        var miss = Assert.Throws<InvalidOperationException>(() => game.Click("Jetpack"));
        Assert.Contains("\"Jetpack\"", miss.Message, StringComparison.Ordinal);
        // There is no closing quote after Parkour on purpose: the button's text may go on after
        // that word.
        Assert.Contains("Visible buttons: \"Parkour", miss.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Home_and_the_modes_are_heard_and_their_music_starts_once_it_is_made()
    {
        using var game = Launch.Fresh(seed: 4);
        game.RunUntilButton("Parkour");
        Assert.True(PlaysMusic(game, "Toybox Morning"), "No music is heard at home.");

        game.Click("SHOP");
        Assert.True(game.Ask(static () => IsHeard("Click")), "A pressed button made no sound.");
        // Loads home directly, which leaves the shop without depending on the shop's own buttons.
        game.LoadScene("Home");
        game.RunUntilButton("Parkour");

        game.Click("Parkour");
        game.RunUntilScene("ParkourNormal");
        Assert.True(PlaysMusic(game, "Pedal Power"), "No music is heard in the world.");
    }

    /// <summary>Whether a track plays where a listener hears it, within some seconds of real time for it to be made.</summary>
    private static bool PlaysMusic(GameSession game, string track)
    {
        // Makes up to 100 tries. Each sleeps 100 ms of real time, checks, and only then runs 0.1 s
        // of game time, so a failure takes at least 10 s of real time.
        for (var tries = 0; tries < 100; tries++, game.Run(0.1f))
        {
            // Music is made on pool threads, in real time.
            Thread.Sleep(100);
            // Not a static lambda like the others, because it captures the track's name.
            if (game.Ask(() => IsHeard(track)))
                return true;
        }
        return false;
    }

    /// <summary>Whether a clip of that name plays where a listener hears it.</summary>
    private static bool IsHeard(string clip) =>
        Scenes.Find<AudioListener>() is { Enabled: true }
        && Vessa.AudioManager.instance is { } manager
        && manager
            .SceneObject.GetAllInChildren<Vessa.AudioScript>()
            .Any(player => player.config?.clip?.Name == clip && player.audioSource.IsPlaying);

    /// <summary>Whether the publisher's log service has had a line with a text, within a second of game time.</summary>
    private static bool Logged(GameSession game, string text)
    {
        // The folder is asked for inside the game, so that the path is the one this session writes
        // to.
        var journal = game.Ask(static () =>
            Path.Combine(Application.DataFolder, "services", "log-service.log")
        );
        // 20 tries of 0.05 s make up the one second of game time, with at least 0.2 s of real time
        // for the writing thread.
        for (var tries = 0; tries < 20; tries++, game.Run(0.05f))
        {
            // The service writes its journal on a thread of its own.
            Thread.Sleep(10);
            // The journal may not exist before the first line is written, so a missing file counts
            // as not logged yet and the loop tries again.
            if (File.Exists(journal) && File.ReadAllText(journal).Contains(text, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
