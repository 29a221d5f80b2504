using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// The display that window tests draw on: the one in DISPLAY, or else a virtual screen of our own on a free display
/// number, closed again afterwards. A test that presses keys and moves the pointer always asks for one of its own, so
/// that it never drives a developer's desktop.
/// </summary>
public sealed partial class VirtualScreen : IDisposable
{
    private const int FirstNumber = 90;
    private const int LastNumber = 190;
    private const int SignalTerminate = 15;
    private const int StopLimit = 5000; // milliseconds
    private static readonly TimeSpan s_startLimit = TimeSpan.FromSeconds(10);

    private readonly Process? _server;
    private readonly string? _previous = Environment.GetEnvironmentVariable("DISPLAY");

    public VirtualScreen(int width, int height, bool isOwn = false)
    {
        if (!isOwn && !string.IsNullOrEmpty(_previous))
            return;
        var number = Enumerable.Range(FirstNumber, LastNumber - FirstNumber).First(IsFree);
        var start = new ProcessStartInfo("Xvfb")
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (
            var argument in (string[])
                [$":{number}", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"]
        )
            start.ArgumentList.Add(argument);
        try
        {
            _server = Process.Start(start);
        }
        catch (Win32Exception)
        {
            Assert.Fail(
                "The window tests need a virtual screen: install Xvfb (the package xvfb) or set DISPLAY."
            );
        }
        var stopwatch = Stopwatch.StartNew();
        while (!File.Exists(Socket(number)))
        {
            if (_server!.HasExited || stopwatch.Elapsed > s_startLimit)
                Assert.Fail($"Xvfb did not start on :{number}: {_server.StandardError.ReadToEnd()}");
            Thread.Sleep(20);
        }
        SetVariable("DISPLAY", $":{number}");
    }

    /// <summary>Sets or, for null, removes a variable for this process and for the native code in it, which reads its own copy.</summary>
    public static void SetVariable(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (
            OperatingSystem.IsLinux()
            && (value is null ? RemoveNative(name) : SetNative(name, value, 1)) != 0
        )
            Assert.Fail($"Cannot set {name} for native code.");
    }

    public void Dispose()
    {
        if (_server is null)
            return;
        SetVariable("DISPLAY", _previous);
        // Asked to stop, the server removes its lock and socket; killed outright, it would leave them behind.
        if (
            !OperatingSystem.IsLinux()
            || Terminate(_server.Id, SignalTerminate) != 0
            || !_server.WaitForExit(StopLimit)
        )
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    /// <summary>
    /// No server holds the number. A server that was killed leaves its lock and socket behind; a lock whose process is
    /// gone frees the number again, or a few interrupted runs would use up every number.
    /// </summary>
    private static bool IsFree(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        if (!File.Exists(lockFile))
            return !File.Exists(Socket(number));
        if (!int.TryParse(SafeRead(lockFile), out var pid) || Directory.Exists($"/proc/{pid}"))
            return false;
        // The dead server's socket goes too, so that the wait for the new server's socket waits for it.
        try
        {
            File.Delete(Socket(number));
            File.Delete(lockFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        return true;
    }

    private static string SafeRead(string path)
    {
        try
        {
            return File.ReadAllText(path).Trim();
        }
        catch (IOException)
        {
            return "";
        }
    }

    private static string Socket(int number) => $"/tmp/.X11-unix/X{number}";

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Terminate(int id, int signal);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RemoveNative(string name);
}
