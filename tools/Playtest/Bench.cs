using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Content;

namespace Playtest;

/// <summary>
/// The benchmark: the race's cost headless against the bare physics library, its growth with the field, what it
/// allocates, its frame rate in the window, the scenes' loads, the first frame and the peak working set. Each figure
/// is a median after a warm-up where it is timed, printed as "name value", with a miss for each that is off target.
/// </summary>
internal static partial class Bench
{
    private const int Field = 21; // riders of the race timed
    private const int LargeField = 84; // riders of the race that the growth is measured on
    private const string RendererThreads = "8"; // of the software renderer, when nothing else is set
    private const float LaunchSeconds = 10f; // of game time from launch, home reached, for the splash's hand-over
    private const float SceneSettle = 3f; // seconds of game time after a scene shows that its loading may take
    private const float CardWait = 20f; // seconds of game time for a mode's card to show at home

    private static readonly Figure[] s_figures =
    [
        new("sim_vs_physics", 4, IsMost: true),
        new("growth_4x_riders", 4.5, IsMost: true),
        new("alloc_bytes_per_frame", 1024, IsMost: true),
        new("draw_fps", 45, IsMost: false),
        new("scene_load_ms", 300, IsMost: true),
        new("first_frame_ms", 1500, IsMost: true),
        new("peak_mb", 400, IsMost: true),
    ];

    public static int Run(int seed)
    {
        // The software renderer reads this once, when the window opens; a machine's own setting is kept.
        if (Environment.GetEnvironmentVariable("LP_NUM_THREADS") is null && OperatingSystem.IsLinux())
            _ = SetNativeVariable("LP_NUM_THREADS", RendererThreads, 0);
        var window = new BenchWindow(Field);
        // The window's own log lines go to the error stream, so that the output holds the figures alone.
        var output = Console.Out;
        Console.SetOut(Console.Error);
        int exitCode;
        List<string> windowErrors;
        try
        {
            (exitCode, windowErrors) = WindowRun.Run(window);
        }
        finally
        {
            Console.SetOut(output);
        }
        if (exitCode != 0)
            return exitCode;
        List<string> misses = [.. window.Misses];
        List<string> errors = [.. windowErrors];

        var physicsMs = BenchPhysics.SecondMs();
        var race = Race(Field, seed, isWholeStage: true, errors);
        var largeRace = Race(LargeField, seed, isWholeStage: false, errors);
        var (sceneMs, slowestScene) = SlowestSceneLoad(seed, errors);
        Note($"a second of the bare physics world: {Format(physicsMs)} ms");
        Note($"a second of the race of {race[4]} riders on the track: {Format(race[0])} ms");
        Note($"a second of the race of {largeRace[4]} riders on the track: {Format(largeRace[0])} ms");
        Note($"over {race[3]} frames of the stage: {race[2]} full collections");
        Note($"the slowest scene to load: {slowestScene}");
        if (race[2] > 0)
            misses.Add($"{race[2]} full collections during the stage");

        double[] values =
        [
            race[0] / physicsMs,
            largeRace[0] / race[0],
            race[1],
            window.DrawFps,
            sceneMs,
            window.FirstFrameMs,
            window.PeakMb,
        ];
        for (var i = 0; i < s_figures.Length; i++)
            s_figures[i].Report(values[i], misses);
        return Commands.Report(misses, errors);
    }

    /// <summary>One race, headless, in a fresh launch of its own; see <see cref="BenchRace.Ride"/>.</summary>
    private static double[] Race(int riders, int seed, bool isWholeStage, List<string> errors)
    {
        using var game = Launch.Fresh(seed);
        var figures = game.Ask(() => BenchRace.Ride(riders, seed, isWholeStage));
        errors.AddRange(game.Errors);
        game.ForgetErrors();
        return figures;
    }

    /// <summary>
    /// The slowest scene load, in milliseconds, and its scene: the longest frame from the one in which a scene
    /// changes until it has shown for some seconds, over the launch and each mode opened from its card at home.
    /// </summary>
    private static (double Ms, string Scene) SlowestSceneLoad(int seed, List<string> errors)
    {
        using var game = Launch.Fresh(seed);
        var home = game.Ask(Monkey.HomeScene);
        List<(double Ms, string Scene)> loads = [game.Ask(() => SlowestFrame(LaunchSeconds))];
        foreach (var mode in MinigameCatalogue.Configs)
        {
            game.LoadScene(home);
            if (!game.RunUntilButton(mode.BannerName, CardWait))
            {
                errors.Add($"the card \"{mode.BannerName}\" did not show at home");
                continue;
            }
            loads.Add(game.Ask(() => SlowestFrame(SceneSettle, mode.BannerName, mode.SceneName)));
        }
        errors.AddRange(game.Errors);
        game.ForgetErrors();
        var slowest = loads.MaxBy(load => double.IsNaN(load.Ms) ? double.NegativeInfinity : load.Ms);
        return loads.Any(load => double.IsNaN(load.Ms)) ? (double.NaN, slowest.Scene) : slowest;
    }

    /// <summary>
    /// Clicks a button when one is named, plays on until a scene shows, then for some seconds more, and answers the
    /// longest frame from the scene's change on, and that scene; not a number when no scene changed.
    /// </summary>
    private static (double Ms, string Scene) SlowestFrame(
        float seconds,
        string? button = null,
        string? untilScene = null
    )
    {
        var host = Player.Host;
        if (button is not null)
        {
            // Pressed and let go within the next frame, which is timed with the rest.
            InputFeed.MovePointer(OnScreen.Buttons().Find(shown => shown.Shows(button))!.Centre);
            InputFeed.SetKey(Key.Pointer, isDown: true);
            InputFeed.SetKey(Key.Pointer, isDown: false);
        }
        var clock = new Stopwatch();
        var (slowest, scene) = (double.NaN, "");
        for (var end = host.Clock + SceneSettle + seconds; host.Clock < end && !Application.IsQuitting; )
        {
            var before = Scenes.Active;
            clock.Restart();
            host.Step();
            var ms = clock.Elapsed.TotalMilliseconds;
            if (Scenes.Active != before)
            {
                scene = Scenes.Active.Name;
                slowest = double.IsNaN(slowest) ? ms : Math.Max(slowest, ms);
                if (untilScene is null || scene == untilScene)
                    end = host.Clock + seconds;
            }
            else if (!double.IsNaN(slowest))
                slowest = Math.Max(slowest, ms);
        }
        return (slowest, scene);
    }

    private static void Note(string text) => Console.Error.WriteLine($"note: {text}");

    private static string Format(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);

    /// <summary>A figure and its target: at most or at least that value.</summary>
    private sealed record Figure(string Name, double Target, bool IsMost)
    {
        public void Report(double value, List<string> misses)
        {
            if (double.IsNaN(value))
            {
                misses.Add($"{Name} was not measured");
                return;
            }
            Console.WriteLine($"{Name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
            if (IsMost ? value > Target : value < Target)
                misses.Add(
                    $"{Name} {Format(value)} is {(IsMost ? "over" : "under")} its target of {Format(Target)}"
                );
        }
    }
}
