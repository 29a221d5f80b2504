using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// The display that window tests draw on: the one in DISPLAY, or else a virtual screen of our own on a free display
/// number, closed again afterwards.
/// </summary>
public sealed partial class VirtualScreen : IDisposable
{
    private const int FirstNumber = 90;
    private const int LastNumber = 190;
    private const int SignalTerminate = 15;
    private const int StopLimit = 5000; // milliseconds
    private static readonly TimeSpan s_startLimit = TimeSpan.FromSeconds(10);

    private readonly Process? _server;

    public VirtualScreen(int width, int height)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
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
        SetVariable("DISPLAY", null);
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

    /// <summary>Free, or held only by the files of a server that is gone, which are cleared.</summary>
    private static bool IsFree(int number)
    {
        if (IsStale(number))
        {
            try
            {
                File.Delete(Lock(number));
                File.Delete(Socket(number));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
        return !File.Exists(Socket(number)) && !File.Exists(Lock(number));
    }

    private static bool IsStale(int number)
    {
        try
        {
            return File.Exists(Lock(number))
                && int.TryParse(File.ReadAllText(Lock(number)).Trim(), out var id)
                && !IsRunning(id);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool IsRunning(int id)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static string Lock(int number) => $"/tmp/.X{number}-lock";

    private static string Socket(int number) => $"/tmp/.X11-unix/X{number}";

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Terminate(int id, int signal);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RemoveNative(string name);
}
