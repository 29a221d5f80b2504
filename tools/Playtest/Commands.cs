/*
 * Runs one playtest per command and turns what it found into an exit code. The tour, the ride and
 * the windowed monkey hand a guide or watch to WindowRun and pass on any nonzero code it answers
 * before looking at misses. The plain monkey plays in a headless session instead. These four end
 * in Report, which the course commands share, while Bench answers its own code.
 */
namespace Playtest;

/// <summary>The driver's commands. Each answers the process's exit code: 0 for a pass, 1 for a miss.</summary>
internal static class Commands
{
    public static int Tour(string folder, (int Width, int Height)? size, string? playerName)
    {
        Directory.CreateDirectory(folder);
        var guide = new TourGuide
        {
            Folder = Path.GetFullPath(folder),
            WindowSize = size,
            PlayerName = playerName,
        };
        var (exitCode, errors) = WindowRun.Run(guide);
        if (exitCode != 0)
            return exitCode;
        if (!guide.IsDone)
            guide.Misses.Add("the game quit before the tour ended");
        return Report(guide.Misses, errors);
    }

    public static int Ride(string scene, int checkpoint, float slow)
    {
        var (exitCode, errors) = WindowRun.Run(new RideGuide(scene, checkpoint, slow));
        return exitCode != 0 ? exitCode : Report([], errors);
    }

    public static int Monkey(float minutes, int seed, float longestAway)
    {
        using var game = Launch.Fresh(seed);
        var run = game.Monkey(minutes * 60f, isQuiet: false, longestAway);
        // The run already carries the errors, and disposing a session that still holds some
        // throws, so they are cleared before the method ends.
        game.ForgetErrors();
        return Report([.. run.Misses], [.. run.Errors]);
    }

    /// <summary>In a real window, rounds through every mode and fails when what the GPU holds at home keeps rising.</summary>
    public static int MonkeyWindow()
    {
        var watch = new GpuWatch();
        var (exitCode, errors) = WindowRun.Run(watch);
        if (exitCode != 0)
            return exitCode;
        // The watch adds one count a round, so fewer than GpuWatch.Rounds means an early end.
        if (watch.Counts.Count < GpuWatch.Rounds)
            watch.Misses.Add("the game quit before the rounds ended");
        return Report([.. watch.Misses, .. watch.Growth()], errors);
    }

    public static int Bench(int seed) => Playtest.Bench.Run(seed);

    public static int Report(List<string> misses, List<string> errors)
    {
        // Repeats print once but all count: the same error three times gives one line and "3
        // errors".
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine($"error: {error}");
        foreach (var miss in misses)
            Console.Error.WriteLine($"miss: {miss}");
        Console.Error.WriteLine($"{errors.Count} errors");
        return misses.Count + errors.Count > 0 ? 1 : 0;
    }
}
