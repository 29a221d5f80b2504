using Tolvik;

namespace Scenarios;

/// <summary>A player opens the game for the first time, and again later.</summary>
public sealed class FirstLaunchScenarios
{
    [Fact]
    public void The_splash_hands_over_to_the_practice_course_within_four_seconds()
    {
        using var game = Launch.Fresh(seed: 1);
        Assert.Equal("Splash", game.Scene);
        Assert.True(game.Shows("Bike Vorra"));

        Assert.True(game.RunUntilScene("Practice", maxSeconds: 4f), $"Still in \"{game.Scene}\" after 4 s.");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_restart_keeps_the_first_open_time()
    {
        using var game = Launch.Fresh(seed: 2);
        game.RunUntilScene("Practice");
        var firstOpen = game.Ask(static () => TolvikSdk.TimeFirstOpen);

        game.Restart();
        Assert.Equal("Splash", game.Scene);
        game.RunUntilScene("Practice");

        Assert.NotEqual(0, firstOpen);
        Assert.Equal(firstOpen, game.Ask(static () => TolvikSdk.TimeFirstOpen));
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
        game.RunUntilScene("Practice");

        var miss = Assert.Throws<InvalidOperationException>(() => game.Click("Parkour"));
        Assert.Contains("\"Parkour\"", miss.Message, StringComparison.Ordinal);
        Assert.Contains("Visible buttons: none", miss.Message, StringComparison.Ordinal);
    }
}
