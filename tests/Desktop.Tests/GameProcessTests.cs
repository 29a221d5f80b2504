using System.Diagnostics;
using Isolation;

namespace Desktop.Tests;

/// <summary>The shipped executable, started as a player starts it.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class GameProcessTests
{
    private static readonly TimeSpan s_toFirstScene = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan s_toQuit = TimeSpan.FromSeconds(10);

    [Fact]
    public void The_game_draws_a_picture_and_quits_cleanly_on_SIGTERM()
    {
        using var screen = new VirtualScreen(1280, 720);
        using var data = new TempFolder();
        var (game, errors) = Start(data.Path, display: null);
        using var _ = game;

        Thread.Sleep(s_toFirstScene);
        if (game.HasExited)
            Assert.Fail($"The game ended early: {errors}");
        var shot = ScreenShot.Take();
        Assert.True(shot.ColourCount > 200, $"The screen shows {shot.ColourCount} colours: it looks blank.");

        Signal(game.Id, "TERM");
        Assert.True(game.WaitForExit(s_toQuit), "The game did not quit within 10 s of SIGTERM.");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Bike Vorra 1.0", File.ReadAllText(Path.Combine(data.Path, "BikeVorra", "game.log")));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        using var data = new TempFolder();
        var (game, errors) = Start(data.Path, display: ":1999");
        using var _ = game;
        Assert.True(game.WaitForExit(s_toQuit), "The game did not give up on a missing display.");
        game.WaitForExit();
        var ours = errors
            .ToString()
            .Split('\n')
            .Where(line => line.StartsWith("Bike Vorra", StringComparison.Ordinal))
            .ToList();
        Assert.NotEqual(0, game.ExitCode);
        Assert.Single(ours);
    }

    /// <summary>Starts the game; what it writes to standard error is collected as it comes, so its pipe never fills.</summary>
    private static (Process Game, System.Text.StringBuilder Errors) Start(string dataHome, string? display)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "BikeVorra"))
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var errors = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return (process, errors);
    }

    private static void Signal(int processId, string signal) =>
        Process
            .Start(
                "kill",
                ["-" + signal, processId.ToString(System.Globalization.CultureInfo.InvariantCulture)]
            )!
            .WaitForExit();
}
