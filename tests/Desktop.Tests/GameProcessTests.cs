using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Game;
using Isolation;
using Playtest;

namespace Desktop.Tests;

/// <summary>The shipped executable, started as a player starts it.</summary>
[Collection(nameof(VirtualScreen))]
public sealed partial class GameProcessTests
{
    private const string WindowTitle = "Bike Vorra";
    private const string WorldCard = "Parkour";
    private const string WorldEntry = "minigame_title=ParkourNormal&eventName=enter_minigame";
    private const int LeastColours = 200; // below this a screen looks blank
    private const float HomeSettles = 3f; // seconds of game time

    /// <summary>Past this share of its pixels an area shows something else.</summary>
    private const double ChangedShare = 0.5;

    private static readonly TimeSpan s_toFirstScene = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan s_toQuit = TimeSpan.FromSeconds(20);

    // Generous: on a loaded machine that draws in software, the game can run at a few frames a second.
    private static readonly TimeSpan s_toPicture = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_toHome = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_toWorld = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_toCheckpoint = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan s_clickAnswer = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_ride = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan s_tap = TimeSpan.FromMilliseconds(150);
    private static readonly TimeSpan s_look = TimeSpan.FromMilliseconds(250);

    [Fact]
    public void The_game_draws_a_picture_and_quits_cleanly_on_SIGTERM()
    {
        using var screen = new VirtualScreen(1280, 720);
        using var data = new TempFolder();
        using var game = GameProcess.Start(data.Path);

        Thread.Sleep(s_toFirstScene);
        if (game.HasExited)
            Assert.Fail($"The game ended early: {game.Errors}");
        var shot = ScreenShot.Take();
        Assert.True(
            shot.ColourCount > LeastColours,
            $"The screen shows {shot.ColourCount} colours: it looks blank."
        );

        game.Signal("TERM");
        Assert.True(game.WaitForExit(s_toQuit), "The game did not quit within 20 s of SIGTERM.");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Bike Vorra 1.0", File.ReadAllText(Path.Combine(data.Path, "BikeVorra", "game.log")));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        using var data = new TempFolder();
        using var game = GameProcess.Start(data.Path, display: ":1999");
        Assert.True(game.WaitForExit(s_toQuit), "The game did not give up on a missing display.");
        var ours = game
            .Errors.Split('\n')
            .Where(line => line.StartsWith("Bike Vorra", StringComparison.Ordinal))
            .ToList();
        Assert.NotEqual(0, game.ExitCode);
        Assert.Single(ours);
    }

    /// <summary>
    /// The published game, started from another folder, by real pointer and key events: the splash, home, a click on
    /// the normal world's card, a ride to a checkpoint with the forward key, and a quit that writes the ride's progress,
    /// which the next launch finds.
    /// </summary>
    [Fact]
    public void A_player_goes_from_the_splash_through_home_into_a_world_rides_and_quits_with_the_ride_saved()
    {
        using var layout = Launch.Fresh(seed: 1);
        using var screen = new VirtualScreen(1280, 720, isOwn: true);
        using var shipped = Publish();
        using var elsewhere = new TempFolder();
        using var data = new TempFolder();
        using var game = GameProcess.Start(
            Path.Combine(shipped.Path, "BikeVorra"),
            elsewhere.Path,
            data.Path
        );
        var (folder, journal) = (
            Path.Combine(data.Path, "BikeVorra"),
            Path.Combine(data.Path, "BikeVorra", "services", "log-service.log")
        );

        Rectangle? shown = null;
        Until(
            game,
            "the window to show",
            s_toPicture,
            () => (shown = XInput.FindWindow(WindowTitle)) is not null
        );
        var window = shown!.Value;
        var splash = ScreenShot.Take();
        Until(game, "a picture", s_toPicture, () => (splash = ScreenShot.Take()).ColourCount > LeastColours);
        var card = CardOnScreen(layout, window);

        // Home shows once the card's place no longer shows the splash. A click that comes while home is still fading
        // in is not taken, so it is repeated until the game logs the mode's entry.
        Until(game, "home", s_toHome, () => ScreenShot.Take().ShareChanged(splash, card) > ChangedShare);
        var home = splash;
        Until(
            game,
            "the world to open",
            s_toWorld,
            () =>
            {
                home = ScreenShot.Take();
                XInput.Click(card.X + card.Width / 2, card.Y + card.Height / 2);
                return WaitFor(
                    () => Read(journal).Contains(WorldEntry, StringComparison.Ordinal),
                    s_clickAnswer
                );
            }
        );

        // Forward in bursts until a checkpoint ahead is logged; while the world is still coming in, the keys do nothing.
        var whole = new Rectangle(window.X, window.Y, window.Width, window.Height);
        Until(
            game,
            "the world to show",
            s_toWorld,
            () => ScreenShot.Take().ShareChanged(home, whole) > ChangedShare
        );
        var start = ScreenShot.Take();
        var reached = 0;
        Until(
            game,
            "a checkpoint",
            s_toCheckpoint,
            () =>
            {
                // As a player does, Escape first closes an ad or a popup that a checkpoint or the card opened.
                XInput.Hold("Escape", s_tap);
                XInput.Hold("w", s_ride);
                return (reached = LastCheckpoint(Read(journal))) > 1;
            }
        );
        var ridden = ScreenShot.Take().ShareChanged(start, whole);
        Assert.True(ridden > ChangedShare, $"Only {ridden:P0} of the picture changed over the ride.");

        var saved = Path.Combine(folder, "Vessa", typeof(DataPlayer).FullName!);
        var beforeQuit = File.Exists(saved) ? File.GetLastWriteTimeUtc(saved) : DateTime.MinValue;
        game.Signal("TERM");
        Assert.True(game.WaitForExit(s_toQuit), "The game did not quit within 20 s of SIGTERM.");
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(saved), "The quit wrote no progress.");
        Assert.True(
            File.GetLastWriteTimeUtc(saved) > beforeQuit,
            "The quit did not write the progress again."
        );
        var log = File.ReadAllText(Path.Combine(folder, "game.log"));
        Assert.DoesNotContain(" Error: ", log, StringComparison.Ordinal);

        // The log counts checkpoints from 1, the save from 0.
        layout.Restart(whileClosed: () => CopyFolder(Path.Combine(folder, "Vessa"), layout.DataFolder));
        var checkpoint = layout.Ask(static () =>
            DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, 0).value
        );
        Assert.True(
            checkpoint >= reached - 1,
            $"The next launch found checkpoint {checkpoint}, not {reached - 1}."
        );
    }

    /// <summary>Where the game's own layout puts the normal world's card in a window of this size.</summary>
    private static Rectangle CardOnScreen(GameSession layout, Rectangle window)
    {
        Assert.True(layout.RunUntilButton(WorldCard, maxSeconds: 10f), "Home shows no world card headless.");
        // The cards slide in; a click aims at where they come to rest.
        layout.Run(HomeSettles);
        layout.Resize(window.Width, window.Height);
        var (x, y, width, height) = layout.Ask(CardRect);
        Assert.True(width > 0f, $"No button shows \"{WorldCard}\" after the resize.");
        // Screen rectangles have y up; X's have it down.
        return new Rectangle(
            window.X + (int)x,
            window.Y + window.Height - (int)(y + height),
            (int)width,
            (int)height
        );
    }

    /// <summary>Inside the launch: the card's screen rectangle, or an empty one.</summary>
    private static (float X, float Y, float Width, float Height) CardRect() =>
        OnScreen.Buttons().Find(button => button.Shows(WorldCard))?.Button.SceneObject.Transform
            is RectTransform rect
        && UISystem.ScreenRect(rect) is var shape
            ? (shape.X, shape.Y, shape.Width, shape.Height)
            : default;

    /// <summary>The game as <c>dotnet publish</c> lays it out, from the build that the tests run on.</summary>
    private static TempFolder Publish()
    {
        var folder = new TempFolder();
        var build = new DirectoryInfo(AppContext.BaseDirectory);
        var root = build;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "BikeVorra.slnx")))
            root = root.Parent;
        Assert.NotNull(root);
        var publish = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            WorkingDirectory = root.FullName,
        };
        foreach (
            var argument in (string[])
                [
                    "publish",
                    Path.Combine("src", "Desktop"),
                    "--configuration",
                    build.Name,
                    "--no-build",
                    "--output",
                    folder.Path,
                    "--nologo",
                    "--verbosity",
                    "quiet",
                    "-nodeReuse:false",
                ]
        )
            publish.ArgumentList.Add(argument);
        using var process = Process.Start(publish)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"dotnet publish failed: {output}");
        return folder;
    }

    /// <summary>Looks again and again until it sees what it waits for; fails on the limit, or when the game has ended.</summary>
    private static void Until(GameProcess game, string what, TimeSpan limit, Func<bool> look)
    {
        var clock = Stopwatch.StartNew();
        while (!look())
        {
            if (game.HasExited)
                Assert.Fail($"The game ended while the test waited for {what}: {game.Errors}");
            if (clock.Elapsed > limit)
                Assert.Fail($"No sign of {what} after {limit.TotalSeconds} s.");
            Thread.Sleep(s_look);
        }
    }

    private static bool WaitFor(Func<bool> condition, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > limit)
                return false;
            Thread.Sleep(s_look);
        }
        return true;
    }

    /// <summary>The service writes its journal on a thread of its own; a file not yet there reads as empty.</summary>
    private static string Read(string path)
    {
        try
        {
            using var stream = new FileStream(
                path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return new StreamReader(stream).ReadToEnd();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return "";
        }
    }

    /// <summary>The highest checkpoint of the normal world's first course that the log holds, counted from 1.</summary>
    private static int LastCheckpoint(string journal) =>
        CheckpointLine()
            .Matches(journal)
            .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
            .DefaultIfEmpty(0)
            .Max();

    private static void CopyFolder(string from, string to)
    {
        var into = Directory.CreateDirectory(Path.Combine(to, Path.GetFileName(from)));
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(into.FullName, Path.GetFileName(file)), overwrite: true);
    }

    [GeneratedRegex(
        @"checkpoint_index=_i(\d+)&minigame_title=ParkourNormal&eventName=ParkourNormal_1_checkpoint"
    )]
    private static partial Regex CheckpointLine();
}
