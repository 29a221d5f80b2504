using System.Diagnostics;
using System.Globalization;

namespace Playtest;

/// <summary>The driver's commands. Each answers the process's exit code: 0 for a pass, 1 for a miss.</summary>
internal static class Commands
{
    private const float BenchSeconds = 10f; // of game time, headless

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
        if (watch.Counts.Count < GpuWatch.Rounds)
            watch.Misses.Add("the game quit before the rounds ended");
        return Report([.. watch.Misses, .. watch.Growth()], errors);
    }

    public static int Bench(int seed)
    {
        var probe = new WindowProbe();
        var (exitCode, windowErrors) = WindowRun.Run(probe);
        if (exitCode != 0)
            return exitCode;
        using var game = Launch.Fresh(seed);
        var slowest = game.Ask(() => SlowestSceneChange(BenchSeconds));
        var errors = game.Errors;
        game.ForgetErrors();
        List<string> misses = [];
        Print("first_frame_ms", probe.FirstFrameMs, misses);
        Print("scene_load_ms", slowest, misses);
        Print("peak_mb", probe.PeakMb, misses);
        return Report(misses, [.. windowErrors, .. errors]);
    }

    /// <summary>The longest frame, in milliseconds, in which the scene changed, playing on for some seconds.</summary>
    private static double SlowestSceneChange(float seconds)
    {
        var host = Player.Host;
        var slowest = double.NaN;
        var clock = new Stopwatch();
        for (var end = host.Clock + seconds; host.Clock < end && !Application.IsQuitting; )
        {
            var before = Scenes.Active;
            clock.Restart();
            host.Step();
            if (Scenes.Active != before)
                slowest = double.IsNaN(slowest)
                    ? clock.Elapsed.TotalMilliseconds
                    : Math.Max(slowest, clock.Elapsed.TotalMilliseconds);
        }
        return slowest;
    }

    private static void Print(string name, double value, List<string> misses)
    {
        if (double.IsNaN(value))
            misses.Add($"{name} was not measured");
        else
            Console.WriteLine($"{name} {value.ToString("0.0", CultureInfo.InvariantCulture)}");
    }

    public static int Report(List<string> misses, List<string> errors)
    {
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine($"error: {error}");
        foreach (var miss in misses)
            Console.Error.WriteLine($"miss: {miss}");
        Console.Error.WriteLine($"{errors.Count} errors");
        return misses.Count + errors.Count > 0 ? 1 : 0;
    }
}
