namespace Engine;

/// <summary>Runs a game without a window, on a stepped clock and scripted input, as fast as it can.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost, IDisposable
{
    private readonly List<string> _errors = [];

    public string DataFolder { get; } = dataFolder;
    public string ResourcesFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");
    public int Seed { get; init; } = 1;
    public float FrameRate { get; set; } = 60f;
    public Display Display { get; set; } = new(1280, 720);
    public double Clock { get; private set; }

    /// <summary>The wall clock at start-up.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => StartTime.AddSeconds(Clock);

    /// <summary>What the engine has logged as errors.</summary>
    public List<string> Errors => _errors;

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Set one to look at what the game would draw.</summary>
    public IRenderer? Renderer { get; set; }

    public void Start(GameDefinition game)
    {
        Log.Written += KeepErrors;
        Application.Start(this, game);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && !Application.IsQuitting; i++)
        {
            Clock += 1.0 / FrameRate;
            Application.RunFrame();
            if (Application.IsQuitRequested)
                Application.Shutdown();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * FrameRate));

    /// <summary>Runs frames until a condition holds; false if it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        for (var end = Clock + maxSeconds; !condition(); Step())
        {
            if (Clock >= end || Application.IsQuitting)
                return false;
        }
        return true;
    }

    /// <summary>Presses and releases a key, over two frames.</summary>
    public void Tap(Key key)
    {
        InputFeed.SetKey(key, isDown: true);
        InputFeed.SetKey(key, isDown: false);
        Step(2);
    }

    public void Click(Vector2 screenPoint)
    {
        InputFeed.MovePointer(screenPoint);
        Tap(Key.Pointer);
    }

    /// <summary>Pauses or resumes as minimising a window does.</summary>
    public void SetMinimised(bool isMinimised)
    {
        Application.SetPaused(this, isMinimised);
        Step();
    }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    /// <summary>
    /// Runs the work on a pool thread and waits for its end: on this clock the work takes no time, so whatever it
    /// hands to the main thread arrives in the next frame however busy the machine is. Work that waits for a frame
    /// would never end here.
    /// </summary>
    public Task RunInBackground(Func<Task> work)
    {
        var task = Task.Run(work);
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        return task;
    }

    /// <summary>Quits the game.</summary>
    public void Dispose() => Application.Shutdown();

    private void KeepErrors(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _errors.Add(message);
    }
}
