using System.Globalization;

namespace Engine;

/// <summary>The engine's log, kept in the data folder. Any thread may write to it.</summary>
public static class Log
{
    private const string FileName = "game.log";
    private const int MaxFileBytes = 512 * 1024;

    private static readonly Lock s_lock = new();
    private static Journal? s_file;

    /// <summary>Raised for each line, on the thread that wrote it. The desktop host prints these to the console.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(string message, Exception cause) => Error($"{message}: {cause}");

    /// <summary>Runs a callback whose failure must not stop the frame, and logs that failure.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Error("A callback failed", error);
        }
    }

    internal static void OpenFile(string folder)
    {
        s_file = new Journal(Path.Combine(folder, FileName), MaxFileBytes);
        Info($"{Application.Game.Title} {Application.Game.Version}");
    }

    private static void Write(LogLevel level, string message)
    {
        lock (s_lock)
        {
            Written?.Invoke(level, message);
            var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            s_file?.Append($"{stamp} {level}: {message}");
        }
    }
}
