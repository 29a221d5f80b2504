using System.Globalization;

namespace Playtest;

/// <summary>Rides the shipped courses: the autopilot to each end, or the bots.</summary>
internal static class CourseCommands
{
    public static int Courses(string? filter, int seed, float frameRate)
    {
        List<string> misses = [];
        List<string> errors = [];
        GameSession? game = null;
        string? lastFinished = null;
        try
        {
            foreach (var course in Choose(filter, withBots: false, misses))
            {
                // A level that follows the one just finished is played on from there, as a player plays on.
                var isOnFrom = game is not null && course.After is { } after && after == lastFinished;
                if (!isOnFrom)
                {
                    game?.Dispose();
                    game = Launch.Fresh(seed, frameRate);
                }
                var isThere = isOnFrom ? course.FromAfter!(game!) : course.Open(game!);
                var run = isThere
                    ? game!.RideCourse()
                    : new CourseRun(false, 0, 0, $"its scene \"{course.Scene}\" did not show");
                Console.WriteLine(
                    $"{course.Title} {(run.IsFinished ? "finished" : "FAILED")} {Seconds(run.Seconds)} {run.Deaths}"
                );
                if (!run.IsFinished)
                    misses.Add($"{course.Title}: {run.Problem}");
                lastFinished = run.IsFinished ? course.Title : null;
                errors.AddRange(game!.Errors);
                game.ForgetErrors();
            }
        }
        finally
        {
            game?.Dispose();
        }
        return Commands.Report(misses, errors);
    }

    public static int Bots(string? filter, int seed, float frameRate)
    {
        List<string> misses = [];
        List<string> errors = [];
        foreach (var course in Choose(filter, withBots: true, misses))
        {
            using var game = Launch.Fresh(seed, frameRate);
            if (!course.Open(game))
            {
                Console.WriteLine($"{course.Title} not ridden");
                misses.Add($"{course.Title}: its scene \"{course.Scene}\" did not show");
                continue;
            }
            var run = game.WatchBots();
            Console.WriteLine(
                $"{course.Title} {run.Through}/{run.Bots} through, {run.Falls} falls, "
                    + $"longest stuck {Seconds(run.LongestStuck)} s, slowest through {Seconds(run.SlowestThrough)} s"
            );
            if (run.LongestStuck > 0)
                Console.Error.WriteLine(
                    $"{course.Title}: the longest stuck was after checkpoint {run.StuckAfter}"
                );
            if (run.Bots == 0)
                misses.Add($"{course.Title}: no bots rode it");
            foreach (var checkpoint in run.FellAfter)
                misses.Add($"{course.Title}: a bot fell for ever after checkpoint {checkpoint}");
            errors.AddRange(game.Errors);
            game.ForgetErrors();
        }
        return Commands.Report(misses, errors);
    }

    private static List<ShippedCourse> Choose(string? filter, bool withBots, List<string> misses)
    {
        var courses = ShippedCourses
            .Matching(filter)
            .Where(course => withBots ? course.HasBots : !course.IsForBotsOnly)
            .ToList();
        if (courses.Count == 0)
            misses.Add($"no shipped course {(withBots ? "with bots " : "")}matches \"{filter}\"");
        return courses;
    }

    private static string Seconds(double seconds) => seconds.ToString("0.0", CultureInfo.InvariantCulture);
}
