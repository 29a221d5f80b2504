using System.Diagnostics;
using Game;
using static Playtest.Waits;

namespace Playtest;

/// <summary>
/// Measures the game in its window: process start to the first drawn frame; then, as a player, it opens the race
/// with a field of twenty-one, presses start and counts the frames drawn as the stage begins; last, the peak working
/// set of the whole run.
/// </summary>
[RunsWhilePaused]
internal sealed class BenchWindow : Component
{
    private const float HomeStay = 3f; // seconds at home before going on
    private const float SceneWait = 15f; // seconds for the race card or the race to show
    private const float LobbyWait = 60f; // seconds for the lobby to offer its start button
    private const float StartWait = 15f; // seconds from the start button to riding
    private const float Settle = 0.5f; // seconds of riding before the frames are counted
    private const float Counted = 3f; // seconds of frames counted
    private const double BytesPerMegabyte = 1024 * 1024;

    private readonly int _riders;
    private int _frames;
    private IEnumerator<Func<bool>>? _steps;

    public BenchWindow(int riders) => _riders = riders;

    public double FirstFrameMs { get; private set; } = double.NaN;

    public double DrawFps { get; private set; } = double.NaN;

    public double PeakMb { get; private set; } = double.NaN;

    public List<string> Misses { get; } = [];

    protected override void OnFirstFrame() => _steps = Steps().GetEnumerator();

    protected override void OnUpdate()
    {
        // The second frame's update comes after the first frame was drawn and shown.
        if (++_frames == 2)
        {
            using var process = Process.GetCurrentProcess();
            FirstFrameMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
        }
        while (_steps is { } steps && (steps.Current?.Invoke() ?? true))
        {
            if (!steps.MoveNext())
                _steps = null;
        }
    }

    private IEnumerable<Func<bool>> Steps()
    {
        var home = Monkey.HomeScene();
        yield return Within(() => Scenes.Active.Name == home && CanPress(RaceTournament.Card), SceneWait);
        yield return After(HomeStay);
        foreach (var step in RaceStart())
            yield return step;
        using (var process = Process.GetCurrentProcess())
        {
            process.Refresh();
            PeakMb = process.PeakWorkingSet64 / BytesPerMegabyte;
        }
        Application.Quit();
    }

    private IEnumerable<Func<bool>> RaceStart()
    {
        if (!CanPress(RaceTournament.Card))
        {
            Misses.Add("the race card did not show at home");
            yield break;
        }
        BenchRace.Widen(_riders);
        Press(RaceTournament.Card);
        yield return Within(() => CanPress("START"), LobbyWait);
        if (!CanPress("START"))
        {
            Misses.Add("the race lobby offered no start button");
            yield break;
        }
        BenchRace.FieldTheRest();
        Press("START");
        yield return Within(
            static () => GameStatic.EnableJoystick.value && ParkourRace_Static.Initialized.value,
            StartWait
        );
        if (!GameStatic.EnableJoystick.value)
        {
            Misses.Add("the race did not start after the countdown");
            yield break;
        }
        yield return After(Settle);
        var (start, frames) = (Time.Unscaled, _frames);
        yield return After(Counted);
        DrawFps = (_frames - frames) / (Time.Unscaled - start);
    }

    private static bool CanPress(string text) => OnScreen.Buttons().Any(button => button.Shows(text));

    private static void Press(string text)
    {
        var button = OnScreen.Buttons().Find(button => button.Shows(text))!;
        InputFeed.MovePointer(button.Centre);
        InputFeed.SetKey(Key.Pointer, isDown: true);
        InputFeed.SetKey(Key.Pointer, isDown: false);
    }
}
