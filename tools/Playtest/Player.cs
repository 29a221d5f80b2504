namespace Playtest;

/// <summary>
/// The launch that runs in this load context, and what a player does to it: keys, the pointer, pauses and resizes.
/// It reads the world only to find what to press.
/// </summary>
internal static class Player
{
    /// <summary>The wall clock at the very first launch of a session.</summary>
    public static readonly DateTimeOffset FirstStartTime = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Seconds between quitting and the next launch on the wall clock.</summary>
    private const float RestartGap = 5f;

    private static HeadlessHost? s_host;

    public static HeadlessHost Host =>
        s_host ?? throw new InvalidOperationException("The game is not running in this launch.");

    public static string Scene => Scenes.Active.Name;

    public static string[] Errors => [.. Host.Errors];

    public static string[] Buttons => [.. OnScreen.Buttons().Select(button => button.Text)];

    /// <remarks>Without a resources folder, the one shipped beside the game.</remarks>
    public static void Start(
        string dataFolder,
        string? resourcesFolder,
        int seed,
        float frameRate,
        long startTicks
    )
    {
        s_host = new HeadlessHost(dataFolder)
        {
            ResourcesFolder = resourcesFolder ?? Path.Combine(AppContext.BaseDirectory, "resources"),
            Seed = seed,
            FrameRate = frameRate,
            StartTime = new DateTimeOffset(startTicks, TimeSpan.Zero),
        };
        s_host.Start(Content.GameLaunch.Definition);
        // A player sees the game once its first frame is drawn.
        s_host.Step();
    }

    /// <summary>Quits, and answers the wall clock at which the next launch may start.</summary>
    public static long Quit()
    {
        var host = Host;
        var next = host.Now.AddSeconds(RestartGap).UtcTicks;
        host.Dispose();
        s_host = null;
        return next;
    }

    public static void ForgetErrors() => Host.Errors.Clear();

    public static void Run(float seconds) => Host.Run(seconds);

    /// <summary>A scene changes at the end of a frame; a player sees it once the next frame is drawn.</summary>
    public static bool RunUntilScene(string name, float maxSeconds)
    {
        if (!Host.RunUntil(() => Scenes.Active.Name == name, maxSeconds))
            return false;
        Host.Step();
        return true;
    }

    public static bool RunUntilButton(string text, float maxSeconds) =>
        Host.RunUntil(() => OnScreen.Buttons().Exists(button => button.Shows(text)), maxSeconds);

    public static void LoadScene(string name)
    {
        Scenes.Load(name);
        Host.Step();
    }

    public static void Tap(Key key) => Host.Tap(key);

    public static void Hold(Key key, float seconds)
    {
        InputFeed.SetKey(key, isDown: true);
        Host.Run(seconds);
        InputFeed.SetKey(key, isDown: false);
        Host.Step();
    }

    public static void Click(string text)
    {
        var buttons = OnScreen.Buttons();
        var match = buttons.Find(button => button.Shows(text));
        if (match is null)
        {
            var shown = buttons.Count == 0 ? "none" : string.Join(", ", buttons.Select(b => $"\"{b.Text}\""));
            throw new InvalidOperationException(
                $"No visible button shows \"{text}\" in the scene \"{Scene}\". Visible buttons: {shown}."
            );
        }
        Host.Click(match.Centre);
    }

    /// <summary>
    /// Presses the visible on-screen stick at its middle, drags it a share of the way to its rim in a direction (x
    /// right, y up), holds it there for some seconds and lets go.
    /// </summary>
    public static void Steer(Vector2 direction, float seconds)
    {
        if (OnScreen.Joystick() is not { } stick)
            throw new InvalidOperationException($"No on-screen joystick shows in the scene \"{Scene}\".");
        var (centre, reach) = (stick.Center, stick.Width / 2f);
        if (direction.Length() > 1f)
            direction = Vector2.Normalize(direction);
        InputFeed.MovePointer(centre);
        InputFeed.SetKey(Key.Pointer, isDown: true);
        Host.Step();
        InputFeed.MovePointer(centre + direction * reach);
        Host.Run(seconds);
        InputFeed.SetKey(Key.Pointer, isDown: false);
        Host.Step();
    }

    /// <summary>Clicks a screen point, in pixels from the bottom left.</summary>
    public static void ClickAt(Vector2 point) => Host.Click(point);

    public static bool Shows(string text) => OnScreen.Shows(text);

    public static void SetMinimised(bool isMinimised) => Host.SetMinimised(isMinimised);

    public static void Resize(int width, int height)
    {
        Host.Display = Host.Display with { Width = width, Height = height };
        Host.Step();
    }
}
