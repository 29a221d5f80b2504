using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Desktop.Tests;

/// <summary>
/// The game's executable, running in a process of its own on a data folder. What it writes to standard error is
/// collected as it comes, so that its pipe never fills; a game still running at the end is killed.
/// </summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _errors = new();

    private GameProcess(Process process) => _process = process;

    public bool HasExited => _process.HasExited;
    public int ExitCode => _process.ExitCode;

    public string Errors
    {
        get
        {
            lock (_errors)
                return _errors.ToString();
        }
    }

    /// <summary>The executable that the build put beside the tests, started in its own folder.</summary>
    public static GameProcess Start(string dataHome, string? display = null) =>
        Start(
            Path.Combine(AppContext.BaseDirectory, "BikeVorra"),
            AppContext.BaseDirectory,
            dataHome,
            display
        );

    public static GameProcess Start(
        string executable,
        string workingDirectory,
        string dataHome,
        string? display = null
    )
    {
        var start = new ProcessStartInfo(executable)
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = workingDirectory,
        };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        var game = new GameProcess(
            Process.Start(start) ?? throw new InvalidOperationException("The game did not start.")
        );
        game._process.OutputDataReceived += (_, _) => { };
        game._process.ErrorDataReceived += (_, line) =>
        {
            lock (game._errors)
                game._errors.AppendLine(line.Data);
        };
        game._process.BeginOutputReadLine();
        game._process.BeginErrorReadLine();
        return game;
    }

    public bool WaitForExit(TimeSpan limit)
    {
        if (!_process.WaitForExit(limit))
            return false;
        // Then the output's last lines have come in too.
        _process.WaitForExit();
        return true;
    }

    /// <summary>Sends a signal by name, such as TERM, as the system does when it asks a program to quit.</summary>
    public void Signal(string signal) =>
        Process
            .Start("kill", ["-" + signal, _process.Id.ToString(CultureInfo.InvariantCulture)])!
            .WaitForExit();

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }
}
