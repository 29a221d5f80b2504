using System.Text.Json.Nodes;
using Content;

namespace Scenarios;

/// <summary>The game with a log service that misbehaves, and with a remote switches' file that is broken.</summary>
public sealed class ServiceTroubleScenarios
{
    private const float MaxSeconds = 20f; // of game time for a scene to come
    private const float PlaySeconds = 10f; // of game time in a mode, over the client's 5 s between tries

    /// <summary>
    /// Seconds that a log request may take: far longer than the test runs, so that a frame that waited for the answer
    /// would still be waiting, or would have let the client give up and close.
    /// </summary>
    private const int LogTimeout = 60;

    [Theory]
    [InlineData(TroubledServer.Down)]
    [InlineData(TroubledServer.Silent)]
    [InlineData(TroubledServer.Nonsense)]
    public void A_log_service_that_is_down_silent_or_talking_nonsense_holds_up_no_frame(string trouble)
    {
        using var server = new TroubledServer(trouble);
        using var game = Launch.FreshWithResources(
            new Dictionary<string, string> { ["TolvikConfig.json"] = SettingsWithLogService(server.Port) }
        );

        PlayTheFirstMode(game);

        if (trouble == TroubledServer.Silent)
        {
            // The game went from the splash through home into a mode while every request waits for its answer.
            Assert.InRange(server.Requests, 1, int.MaxValue);
            Assert.Equal(server.Requests, server.Held);
        }
        if (trouble == TroubledServer.Nonsense)
            Assert.InRange(server.Requests, 2, int.MaxValue);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void A_remote_switches_file_that_cannot_be_read_leaves_the_defaults_and_the_game_plays_on(
        string file
    )
    {
        using var game = Launch.FreshWithRemoteValues(file);

        PlayTheFirstMode(game);

        Assert.True(game.Ask(static () => Tolvik.RemoteConfig.CONFIG.IsInterEnabled));
        Assert.True(game.Ask(static () => Tolvik.RemoteConfig.CONFIG.IsRewardButtonEnabled));
        Assert.Empty(game.Errors);
    }

    private static void PlayTheFirstMode(GameSession game)
    {
        var mode = MinigameCatalogue.Configs[0];
        Assert.True(game.RunUntilScene("Home", MaxSeconds));
        Assert.True(game.RunUntilButton(mode.BannerName, MaxSeconds));
        game.Click(mode.BannerName);
        Assert.True(game.RunUntilScene(mode.SceneName, MaxSeconds));
        game.Hold(Key.W, PlaySeconds);
        Assert.Equal(mode.SceneName, game.Scene);
    }

    /// <summary>The shipped SDK settings, with the log service on loopback.</summary>
    private static string SettingsWithLogService(int port)
    {
        var settings = JsonNode.Parse(
            File.ReadAllText(Path.Combine(GameSession.ShippedResources, "TolvikConfig.json"))
        )!;
        settings["logServiceUrl"] = $"http://127.0.0.1:{port}/log/v1";
        settings["logTimeout"] = LogTimeout;
        return settings.ToJsonString();
    }
}
