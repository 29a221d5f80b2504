using Isolation;

namespace Playtest;

/// <summary>
/// One player's sessions with the game, headless, on one data folder. Each launch runs in a sandbox of its own, so a
/// restart is a real one: nothing of the last launch's memory reaches the next, only what it saved.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly TempFolder? _resources;
    private readonly List<string> _pastErrors = [];
    private Sandbox _sandbox = new();
    private bool _isDisposed;

    /// <param name="resourceFiles">Files of the resources folder that hold other text than the shipped ones, by name.</param>
    internal GameSession(int seed, float frameRate, IReadOnlyDictionary<string, string>? resourceFiles)
    {
        (Seed, FrameRate) = (seed, frameRate);
        if (resourceFiles is not null)
            _resources = Resources(resourceFiles);
        Start(Player.FirstStartTime.UtcTicks);
    }

    public int Seed { get; }

    /// <summary>Frames a second of game time: the player's machine.</summary>
    public float FrameRate { get; }

    public string DataFolder => _data.Path;

    /// <summary>The name of the scene that is showing.</summary>
    public string Scene => _sandbox.Run(static () => Player.Scene);

    /// <summary>Every error that the engine has logged, in this launch and the ones before it.</summary>
    public IReadOnlyList<string> Errors => [.. _pastErrors, .. _sandbox.Run(static () => Player.Errors)];

    /// <summary>The labels of the buttons that a player could click now.</summary>
    public IReadOnlyList<string> Buttons => _sandbox.Run(static () => Player.Buttons);

    public void Run(float seconds) => _sandbox.Run(() => Player.Run(seconds));

    /// <summary>Runs until a scene shows; false if it did not within the time.</summary>
    public bool RunUntilScene(string name, float maxSeconds = 10f) =>
        _sandbox.Run(() => Player.RunUntilScene(name, maxSeconds));

    /// <summary>Runs until a button that shows a text can be clicked; false if none could within the time.</summary>
    public bool RunUntilButton(string text, float maxSeconds = 10f) =>
        _sandbox.Run(() => Player.RunUntilButton(text, maxSeconds));

    /// <summary>Loads a scene by name at the end of the next frame: a developer's shortcut, not a player's action.</summary>
    public void LoadScene(string name) => _sandbox.Run(() => Player.LoadScene(name));

    public void Tap(Key key) => _sandbox.Run(() => Player.Tap(key));

    public void Hold(Key key, float seconds) => _sandbox.Run(() => Player.Hold(key, seconds));

    /// <summary>Clicks the middle of the visible button that shows a text; fails, listing the buttons, when none does.</summary>
    public void Click(string text) => _sandbox.Run(() => Player.Click(text));

    /// <summary>Clicks a screen point, in pixels from the bottom left, such as a picture that carries no text.</summary>
    public void ClickAt(Vector2 point) => _sandbox.Run(() => Player.ClickAt(point));

    /// <summary>Drags the on-screen joystick in a direction (x right, y up, length up to 1) for some seconds.</summary>
    public void Steer(Vector2 direction, float seconds) =>
        _sandbox.Run(() => Player.Steer(direction, seconds));

    /// <summary>Whether a visible label shows a text.</summary>
    public bool Shows(string text) => _sandbox.Run(() => Player.Shows(text));

    /// <summary>Gives the game a screen of another size, as resizing its window does.</summary>
    public void Resize(int width, int height) => _sandbox.Run(() => Player.Resize(width, height));

    /// <summary>
    /// Plays at random for some seconds of game time, seeded by the session's seed, and answers the errors logged so
    /// far, the stuck states and growth that it found, and its counts at home. Unless quiet, it prints what it
    /// visited and each count at home. After some seconds away from home it heads back, as a player would.
    /// </summary>
    public MonkeyRun Monkey(
        float seconds,
        bool isQuiet = true,
        float longestAway = Playtest.Monkey.LongestAway
    )
    {
        var seed = Seed;
        var (errors, misses, homes) = _sandbox.Run(() =>
            Playtest.Monkey.Run(seconds, seed, isQuiet, longestAway)
        );
        return new MonkeyRun(errors, misses, homes);
    }

    /// <summary>
    /// The autopilot rides the course that shows, from where the rider stands to the last checkpoint, with the
    /// player's keys, for at most three times as long as the route takes at top speed.
    /// </summary>
    public CourseRun RideCourse()
    {
        var seed = Seed;
        var (isFinished, seconds, deaths, problem) = _sandbox.Run(() => Autopilot.Ride(seed));
        return new CourseRun(isFinished, seconds, deaths, problem);
    }

    /// <summary>
    /// The autopilot rides the world that shows, as <see cref="RideCourse"/> does, until the player's rider has
    /// reached a checkpoint, counted from 0.
    /// </summary>
    public CourseRun RideTo(int checkpoint)
    {
        var seed = Seed;
        var (isFinished, seconds, deaths, problem) = _sandbox.Run(() => Autopilot.Ride(seed, checkpoint));
        return new CourseRun(isFinished, seconds, deaths, problem);
    }

    /// <summary>
    /// Lets the bots of the course that shows ride it until each is through or has fallen for ever, for at most five
    /// times as long as the route takes at top speed.
    /// </summary>
    public BotsRun WatchBots()
    {
        var (bots, through, falls, stuck, stuckAfter, fellAfter, slowest) = _sandbox.Run(static () =>
            BotWatch.Watch()
        );
        return new BotsRun(bots, through, falls, stuck, stuckAfter, fellAfter, slowest);
    }

    /// <summary>
    /// Asks a question inside the running launch, to find things or to report; the answer must be of a standard type.
    /// A player's actions go through the other operations.
    /// </summary>
    public T Ask<T>(Func<T> question) => _sandbox.Run(question);

    /// <summary>
    /// Quits the game as a player closes it, and launches it again on the same data folder, later on the clock; what
    /// is given to do while it is closed, such as damaging its files, runs between the two.
    /// </summary>
    public void Restart(Action? whileClosed = null)
    {
        var (errors, quitTicks) = (
            _sandbox.Run(static () => Player.Errors),
            _sandbox.Run(static () => Player.Quit())
        );
        _pastErrors.AddRange(errors);
        _sandbox.Dispose();
        whileClosed?.Invoke();
        _sandbox = new Sandbox();
        Start(quitTicks);
    }

    /// <summary>Quits the game and deletes its data; fails if the engine logged an error that nobody looked at.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        string[] errors = [];
        try
        {
            errors = [.. Errors];
            _sandbox.Run(static () => Player.Quit());
        }
        finally
        {
            _sandbox.Dispose();
            _data.Dispose();
            _resources?.Dispose();
        }
        if (errors.Length > 0)
            throw new InvalidOperationException("The engine logged errors:\n" + string.Join('\n', errors));
    }

    /// <summary>Forgets the errors logged so far, once a run has reported them.</summary>
    public void ForgetErrors()
    {
        _pastErrors.Clear();
        _sandbox.Run(static () => Player.ForgetErrors());
    }

    private void Start(long startTicks)
    {
        var (folder, resources, seed, frameRate) = (DataFolder, _resources?.Path, Seed, FrameRate);
        _sandbox.Run(() => Player.Start(folder, resources, seed, frameRate, startTicks));
    }

    /// <summary>A copy of the shipped resources folder in which some files hold other text.</summary>
    private static TempFolder Resources(IReadOnlyDictionary<string, string> files)
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(ShippedResources))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(copy.Path, name), text);
        return copy;
    }

    /// <summary>The resources folder shipped beside the game.</summary>
    public static string ShippedResources => Path.Combine(AppContext.BaseDirectory, "resources");
}
