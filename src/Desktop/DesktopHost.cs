using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Runs a game in a desktop window: the window, its input, the renderer, the sound device and the clock.</summary>
public sealed unsafe partial class DesktopHost : IHost
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const string DataFolderName = "BikeVorra";
    private const string WindowFailure =
        "the window could not be opened: the display or its OpenGL 3.3 driver is not usable";

    /// <summary>How the native library reports that it found no display or no usable GL, after which it cannot go on.</summary>
    private static readonly string[] s_nativeStartFailures =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542 ", // no GL at all
        "GLFW: Error: 65543 ", // no GL of the version asked for
        "GLFW: Error: 65550 ", // no display
    ];

    private static string s_title = "";
    private static bool s_isOpening;

    private const int KeyCodes = 512; // above the window's highest key code

    private static readonly Key[] s_keys = Enum.GetValues<Key>();

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly WindowRenderer _renderer;
    private readonly bool[] _keysDown = new bool[s_keys.Length];

    /// <summary>By the window's key codes, the keys pressed since the last frame, even those already let go.</summary>
    private readonly bool[] _keysPressed = new bool[KeyCodes];
    private Vector2 _pointer = new(float.NaN);
    private bool _isMinimised;
    private int _frameRate = -1;
    private int _verticalSync = -1;

    private DesktopHost(WindowRenderer renderer) => _renderer = renderer;

    /// <summary>The running host, while a window is open.</summary>
    public static DesktopHost? Current { get; private set; }

    public string DataFolder { get; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            DataFolderName
        );

    public string ResourcesFolder { get; } = Path.Combine(AppContext.BaseDirectory, "resources");
    public double Clock => _clock.Elapsed.TotalSeconds;
    public DateTimeOffset Now => DateTimeOffset.Now;
    public int Seed { get; } = (int)(Stopwatch.GetTimestamp() ^ DateTime.UtcNow.Ticks);
    public Display Display { get; private set; }
    public IRenderer? Renderer => _renderer;

    public Task RunInBackground(Func<Task> work) => Task.Run(work);

    /// <summary>The last frame read back after <see cref="CaptureNextFrame"/>, with rows from the bottom.</summary>
    public Picture? Capture => _renderer.Capture;

    /// <summary>Opens the window, runs the game until it quits and closes the window. Returns the process's exit code.</summary>
    public static int Run(GameDefinition game)
    {
        if (
            OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        )
            return Fail(game, "there is no display to open a window on (DISPLAY is not set)");
        s_title = game.Title;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeLog);
        // No multisampling: the renderer smooths edges itself, which a software rasterizer does at a quarter of the cost.
        var flags = ConfigFlags.ResizableWindow;
        if (Application.VerticalSync > 0)
            flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        s_isOpening = true;
        Raylib.InitWindow(StartWidth, StartHeight, game.Title);
        s_isOpening = false;
        if (!Raylib.IsWindowReady())
            return Fail(game, WindowFailure);

        WindowRenderer renderer;
        try
        {
            renderer = new WindowRenderer();
        }
        catch (InvalidOperationException error)
        {
            Raylib.CloseWindow();
            return Fail(game, error.Message);
        }
        var host = new DesktopHost(renderer);
        Current = host;
        Log.Written += Print;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            WindowIcon.Apply();
            SoundStream.Open();
            host.Loop(game);
        }
        finally
        {
            SoundStream.Close();
            renderer.Dispose();
            Raylib.CloseWindow();
            Log.Written -= Print;
            Current = null;
        }
        return 0;
    }

    /// <summary>Reads back the next frame that the window shows; see <see cref="Capture"/>.</summary>
    public void CaptureNextFrame() => _renderer.CaptureNextFrame();

    /// <summary>Asks the window for a new size in pixels; the game sees it from the next frame.</summary>
    public void ResizeWindow(int width, int height) => Raylib.SetWindowSize(width, height);

    public void OpenLink(Uri address)
    {
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "rundll32";
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
            start.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Exception error)
            when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Cannot open {address}: {error.Message}");
        }
    }

    private void Loop(GameDefinition game)
    {
        Display = ReadDisplay();
        Application.Start(this, game);
        while (!Application.IsQuitRequested)
        {
            if (Raylib.WindowShouldClose())
            {
                Application.Quit();
                break;
            }
            Display = ReadDisplay();
            ApplySettings();
            FeedInput();
            Application.RunFrame();
        }
        Application.Shutdown();
    }

    private static Display ReadDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        return new Display(
            Math.Max(Raylib.GetRenderWidth(), 1),
            Math.Max(Raylib.GetRenderHeight(), 1),
            96f * Raylib.GetWindowScaleDPI().X,
            Math.Max(Raylib.GetMonitorRefreshRate(monitor), 1)
        );
    }

    private void ApplySettings()
    {
        if (Application.TargetFrameRate != _frameRate)
        {
            _frameRate = Application.TargetFrameRate;
            Raylib.SetTargetFPS(_frameRate);
        }
        if (Application.VerticalSync != _verticalSync)
        {
            _verticalSync = Application.VerticalSync;
            if (_verticalSync > 0)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        if (Raylib.IsWindowMinimized() != _isMinimised)
        {
            _isMinimised = !_isMinimised;
            Application.SetPaused(this, _isMinimised);
        }
        Application.SetFocus(Raylib.IsWindowFocused());
    }

    private void FeedInput()
    {
        // A tap shorter than a frame is down and up again before the frame looks: the window's queue of presses
        // still has it, and it counts as down for this one frame.
        Array.Clear(_keysPressed);
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if ((uint)code < KeyCodes)
                _keysPressed[code] = true;
        }
        foreach (var key in s_keys)
        {
            var isDown =
                key == Key.Pointer
                    ? (bool)Raylib.IsMouseButtonDown(MouseButton.Left)
                    : Raylib.IsKeyDown(KeyMap.For(key)) || _keysPressed[(int)KeyMap.For(key)];
            if (isDown == _keysDown[(int)key])
                continue;
            _keysDown[(int)key] = isDown;
            InputFeed.SetKey(key, isDown);
        }
        var mouse = Raylib.GetMousePosition();
        var pointer = new Vector2(mouse.X, Display.Height - mouse.Y);
        if (pointer != _pointer)
        {
            _pointer = pointer;
            InputFeed.MovePointer(pointer);
        }
        if (Raylib.GetMouseWheelMoveV() is var wheel && wheel != Vector2.Zero)
            InputFeed.Scroll(wheel);
        var typed = "";
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            typed += char.ConvertFromUtf32(character);
        if (typed.Length > 0)
            InputFeed.Type(typed);
    }

    private static void Quit(PosixSignalContext context)
    {
        context.Cancel = true;
        Application.Quit();
    }

    private static int Fail(GameDefinition game, string reason)
    {
        Console.Error.WriteLine($"{game.Title} cannot start: {reason}.");
        return 1;
    }

    /// <summary>
    /// The native library's own messages. It crashes if it goes on after failing to open its window, so that failure
    /// ends the process here, with the one line that says why.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNativeLog(int level, sbyte* text, sbyte* arguments)
    {
        if (!s_isOpening)
            return;
        var message = Format(text, arguments);
        foreach (var failure in s_nativeStartFailures)
        {
            if (message.StartsWith(failure, StringComparison.Ordinal))
            {
                Console.Error.WriteLine($"{s_title} cannot start: {WindowFailure}.");
                Environment.Exit(1);
            }
        }
    }

    /// <summary>Fills in a native message's arguments where the C library can; elsewhere the bare pattern serves.</summary>
    private static string Format(sbyte* pattern, sbyte* arguments)
    {
        if (!OperatingSystem.IsLinux())
            return new string(pattern);
        const int length = 512;
        var buffer = stackalloc byte[length];
        return FormatNative(buffer, length, pattern, arguments) < 0
            ? new string(pattern)
            : new string((sbyte*)buffer);
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int FormatNative(byte* buffer, nuint size, sbyte* pattern, sbyte* arguments);

    private static void Print(LogLevel level, string message) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {message}");
}
