using System.Collections.Concurrent;
using System.Globalization;

namespace Scenarios;

/// <summary>Every course can be ridden to its end with the player's keys: the practice course, every section of it, and each that the game ships.</summary>
public sealed class CourseScenarios
{
    /// <summary>
    /// Reached as a player reaches them, from the home screen's cards and through the worlds and levels before them.
    /// Each mode's courses are ridden in their order, the modes side by side.
    /// </summary>
    [Fact]
    public void The_autopilot_rides_every_course_that_the_game_ships_to_its_end_without_an_error()
    {
        var modes = ShippedCourses
            .All.Where(course => !course.IsOffTheCards && !course.IsForBotsOnly)
            .GroupBy(course => course.Mode)
            .ToList();
        var misses = new ConcurrentQueue<string>();

        // Threads of their own: a mode's rides block their thread for a minute, and the game's own work on the thread
        // pool must not wait behind them.
        var riders = modes
            .Select(mode => new Thread(() =>
            {
                // What a thread of its own throws would end the whole test run, not this test.
                try
                {
                    var errors = CourseCommands.RideEach(
                        mode,
                        seed: 1,
                        frameRate: 60f,
                        (course, run) =>
                        {
                            if (!run.IsFinished)
                                misses.Enqueue($"{course.Title}: {run.Problem}");
                        }
                    );
                    foreach (var error in errors)
                        misses.Enqueue($"{mode.Key}: {error}");
                }
                catch (Exception error)
                {
                    misses.Enqueue($"{mode.Key}: {error}");
                }
            }))
            .ToList();
        riders.ForEach(rider => rider.Start());
        riders.ForEach(rider => rider.Join());

        Assert.True(misses.IsEmpty, string.Join('\n', misses));
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")] // a decimal comma, which no number the game reads or writes may depend on
    public void The_autopilot_rides_the_practice_course_to_its_last_checkpoint_without_an_error(
        string culture
    )
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var game = Launch.Fresh(seed: 1);
            Assert.True(ShippedCourses.Matching("Practice").Single().Open(game));

            var run = game.RideCourse();

            Assert.True(run.IsFinished, run.Problem);
            Assert.Empty(game.Errors);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
