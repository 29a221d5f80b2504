using System.Diagnostics;

namespace Scenarios;

/// <summary>A restless player presses everything for a while.</summary>
public sealed class MonkeyScenarios
{
    [Fact]
    public void A_short_monkey_run_on_the_practice_course_stays_there_with_no_error_and_a_level_object_count()
    {
        using var game = Launch.Fresh(seed: 7);
        Assert.True(ShippedCourses.All[0].Open(game));
        var before = ObjectCount(game);

        var run = game.Monkey(seconds: 20f);

        Assert.Empty(run.Errors);
        Assert.Empty(run.Misses);
        Assert.Equal("Practice", game.Scene);
        Assert.Equal(before, ObjectCount(game));
    }

    [Fact]
    public void A_monkey_that_heads_home_again_and_again_finds_no_stuck_screen_and_leaves_home_as_it_found_it()
    {
        // In a process of its own, so that the heap it counts is the game's alone.
        var (exitCode, output) = Playtest("monkey", "10", "--away", "30", "--seed", "3");

        Assert.True(exitCode == 0, output);
        // Enough visits for the counts at home to be compared.
        Assert.True(
            output.Split('\n').Count(line => line.StartsWith("home ", StringComparison.Ordinal)) >= 6,
            output
        );
    }

    /// <summary>Runs the playtest driver as a developer does, and answers its exit code and all that it printed.</summary>
    private static (int ExitCode, string Output) Playtest(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (
            var argument in (string[])
                ["exec", Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), .. arguments]
        )
            start.ArgumentList.Add(argument);
        using var driver = Process.Start(start)!;
        var errors = driver.StandardError.ReadToEndAsync();
        var output = driver.StandardOutput.ReadToEnd();
        driver.WaitForExit();
        return (driver.ExitCode, output + errors.Result);
    }

    /// <summary>
    /// The objects of the level, without the sound pool, which grows to the most sounds that ever play at once.
    /// </summary>
    private static int ObjectCount(GameSession game) =>
        game.Ask(static () =>
            Scenes
                .FindAll<Transform>(includeHidden: true)
                .Count(transform => transform.SceneObject.GetInParents<Vessa.AudioManager>() is null)
        );
}
