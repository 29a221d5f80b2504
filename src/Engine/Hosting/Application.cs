namespace Engine;

/// <summary>The running game as a whole: its launch, frames, pauses and end. It runs once in a process or load context.</summary>
public static class Application
{
    private static readonly HashSet<object> s_pauseCauses = [];
    private static SynchronizationContext? s_outerContext;
    private static volatile bool s_isQuitRequested;

    public static IHost Host { get; private set; } = null!;
    public static GameDefinition Game { get; private set; } = null!;

    public static Display Display => Host.Display;
    public static string DataFolder => Host.DataFolder;

    /// <summary>The most frames a second that the host should run, or 0 to leave it to the host.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Display refreshes to a frame; 0 switches vertical sync off.</summary>
    public static int VerticalSync { get; set; } = 1;

    /// <summary>While paused, the scene is still drawn, but only components marked <see cref="RunsWhilePausedAttribute"/> run.</summary>
    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The host answers this with <see cref="Shutdown"/>.</summary>
    public static bool IsQuitRequested => s_isQuitRequested;

    /// <summary>True from the quit notice on.</summary>
    public static bool IsQuitting { get; private set; }

    public static void Start(IHost host, GameDefinition game)
    {
        if (Host is not null)
            throw new InvalidOperationException("A launch needs a process or load context of its own.");
        (Host, Game) = (host, game);
        s_outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Log.OpenFile(host.DataFolder);
        Rng.Seed(host.Seed);
        game.Prepare?.Invoke();
        Scenes.Start(game.Scenes);
        foreach (var step in game.StartUpSteps)
            Log.Guard(step);
    }

    public static void RunFrame()
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        FrameLoop.Run();
        if (IsPaused == s_pauseCauses.Count > 0)
            return;
        IsPaused = !IsPaused;
        Scenes.Broadcast(Hook.Pause, IsPaused);
        Preferences.Save();
    }

    /// <summary>Adds or withdraws one cause of a pause. The pause begins and ends between frames.</summary>
    public static void SetPaused(object cause, bool isPaused)
    {
        if (isPaused)
            s_pauseCauses.Add(cause);
        else
            s_pauseCauses.Remove(cause);
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        Scenes.Broadcast(Hook.Focus, hasFocus);
    }

    /// <summary>Opens an absolute address in the player's browser or store.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && !link.IsFile)
            Host.OpenLink(link);
        else
            Log.Warning($"\"{address}\" is not a link.");
    }

    /// <summary>Ends the game after this frame. Any thread may call it.</summary>
    public static void Quit() => s_isQuitRequested = true;

    /// <summary>Gives the quit notice, then destroys every object.</summary>
    public static void Shutdown()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Scenes.Broadcast(Hook.Quit);
        Scenes.DestroyAll(keptToo: true);
        Preferences.Save();
        SynchronizationContext.SetSynchronizationContext(s_outerContext);
    }
}
