using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Desktop.Tests;

/// <summary>
/// A player's hands on the display in DISPLAY: real key and pointer events through the X test extension, sent with
/// xdotool. The game reads input once a frame, so a press is held long enough for several frames to see it.
/// </summary>
public static class XInput
{
    private const int PointerRest = 300; // milliseconds between arriving at a point and pressing there
    private const int ButtonHold = 150; // milliseconds

    /// <summary>Presses and lets go of the left button at a point of the screen, in pixels from the top left.</summary>
    public static void Click(int x, int y)
    {
        Run("mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(PointerRest);
        Run("mousedown", "1");
        Thread.Sleep(ButtonHold);
        Run("mouseup", "1");
    }

    /// <summary>Holds a key, by its X name such as "w" or "Escape", for a while.</summary>
    public static void Hold(string key, TimeSpan time)
    {
        Run("keydown", key);
        try
        {
            Thread.Sleep(time);
        }
        finally
        {
            Run("keyup", key);
        }
    }

    /// <summary>Where the shown window with exactly this title lies on the screen, or null while none shows.</summary>
    public static Rectangle? FindWindow(string title)
    {
        var (found, ids) = Run("search", "--onlyvisible", "--name", $"^{title}$");
        if (!found || ids.Split('\n', StringSplitOptions.RemoveEmptyEntries) is not [var id, ..])
            return null;
        var (isKnown, shell) = Run("getwindowgeometry", "--shell", id);
        if (!isKnown)
            return null;
        var values = shell
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return new Rectangle(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Whether xdotool succeeded, and what it printed.</summary>
    private static (bool Succeeded, string Output) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        Process? process = null;
        try
        {
            process = Process.Start(start);
        }
        catch (Win32Exception)
        {
            Assert.Fail("The tests that play by keys and pointer need xdotool: install the package xdotool.");
        }
        using var _ = process;
        var output = process!.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, output);
    }
}

/// <summary>A rectangle of the screen in pixels, from the top left.</summary>
public readonly record struct Rectangle(int X, int Y, int Width, int Height);
