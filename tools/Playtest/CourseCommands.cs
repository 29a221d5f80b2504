/*
 * Rides the courses that a filter picks, by autopilot or by bots, and prints a result line for
 * each. Both commands gather misses and logged errors over the whole list, so one failed course
 * does not stop the rest, and hand them to Commands.Report for the exit code. The autopilot may
 * keep one session across consecutive levels, while the bots get a new one for each course.
 */
using System.Globalization;

namespace Playtest;

/// <summary>Rides the shipped courses: the autopilot to each end, or the bots.</summary>
internal static class CourseCommands
{
    public static int Courses(string? filter, int seed, float frameRate)
    {
        List<string> misses = [];
        var courses = Choose(filter, withBots: false, misses);
        var errors = RideEach(
            courses,
            seed,
            frameRate,
            (course, run) =>
            {
                Console.WriteLine(
                    $"{course.Title} {(run.IsFinished ? "finished" : "FAILED")} {Seconds(run.Seconds)} {run.Deaths}"
                );
                if (!run.IsFinished)
                    misses.Add($"{course.Title}: {run.Problem}");
            }
        );
        return Commands.Report(misses, errors);
    }

    /// <summary>
    /// The autopilot rides each course in turn, each from a fresh launch, but for a level that follows the one just
    /// finished, which is played on from there, as a player plays on. Answers the errors that the engine logged.
    /// </summary>
    public static List<string> RideEach(
        IEnumerable<ShippedCourse> courses,
        int seed,
        float frameRate,
        Action<ShippedCourse, CourseRun> ridden
    )
    {
        List<string> errors = [];
        GameSession? game = null;
        string? lastFinished = null;
        try
        {
            foreach (var course in courses)
            {
                // The title must match the course ridden just before. If B comes after A, B plays
                // on when A finished, but opens on a fresh launch when A failed or a filter left
                // it out.
                var isOnFrom = game is not null && course.After is { } after && after == lastFinished;
                if (!isOnFrom)
                {
                    game?.Dispose();
                    game = Launch.Fresh(seed, frameRate);
                }
                // A course that names an After must also have a FromAfter, which is called here
                // without a null check.
                var isThere = isOnFrom ? course.FromAfter!(game!) : course.Open(game!);
                var run = isThere
                    ? game!.RideCourse()
                    : new CourseRun(false, 0, 0, $"its scene \"{course.Scene}\" did not show");
                ridden(course, run);
                // A failed ride leaves null, which matches no After, so the next course starts
                // fresh.
                lastFinished = run.IsFinished ? course.Title : null;
                // Taken and cleared after each ride, so that a session played on does not report
                // the same errors twice and Dispose does not throw on them.
                errors.AddRange(game!.Errors);
                game.ForgetErrors();
            }
        }
        finally
        {
            game?.Dispose();
        }
        return errors;
    }

    public static int Bots(string? filter, int seed, float frameRate)
    {
        List<string> misses = [];
        List<string> errors = [];
        foreach (var course in Choose(filter, withBots: true, misses))
        {
            // Disposed at the end of each pass, also when the pass is cut short by continue.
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
            // Without bots there are no falls to report, so an empty ride would otherwise pass.
            if (run.Bots == 0)
                misses.Add($"{course.Title}: no bots rode it");
            foreach (var checkpoint in run.FellAfter)
                misses.Add($"{course.Title}: a bot fell for ever after checkpoint {checkpoint}");
            // Has to happen before the pass ends, as disposing the session throws on errors it
            // still holds.
            errors.AddRange(game.Errors);
            game.ForgetErrors();
        }
        return Commands.Report(misses, errors);
    }

    private static List<ShippedCourse> Choose(string? filter, bool withBots, List<string> misses)
    {
        // A course that has bots but is not for them only is picked by both commands.
        var courses = ShippedCourses
            .Matching(filter)
            .Where(course => withBots ? course.HasBots : !course.IsForBotsOnly)
            .ToList();
        // An empty choice is a miss, so a mistyped filter exits with 1 instead of passing with
        // nothing ridden.
        if (courses.Count == 0)
            misses.Add($"no shipped course {(withBots ? "with bots " : "")}matches \"{filter}\"");
        return courses;
    }

    private static string Seconds(double seconds) => seconds.ToString("0.0", CultureInfo.InvariantCulture);
}
