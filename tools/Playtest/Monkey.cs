using System.Globalization;

namespace Playtest;

/// <summary>
/// Random play, run inside a launch: keys, held keys, clicks on buttons and anywhere, the on-screen stick, idling,
/// pauses and resizes.
/// Each time the game comes back to its home scene it reports what is alive, to show leaks between visits.
/// </summary>
internal static class Monkey
{
    private const float LongestHold = 2f; // seconds
    private const float LongestIdle = 3f; // seconds
    private const float LongestPause = 2f; // seconds
    private const double BytesPerMegabyte = 1024 * 1024;

    private static readonly (int Width, int Height)[] s_screens =
    [
        (1280, 720),
        (1920, 1080),
        (800, 600),
        (720, 1280),
        (2560, 1080),
    ];

    private static readonly Key[] s_keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Pointer)];

    /// <summary>Plays for a number of seconds of game time and answers the errors that were logged.</summary>
    public static string[] Run(float seconds, int seed, bool isQuiet)
    {
        var random = new Random(seed);
        var host = Player.Host;
        var home = HomeScene();
        var visited = new List<string> { Player.Scene };
        var (returns, wasHome) = (0, false);
        var end = host.Clock + seconds;
        while (host.Clock < end && !Application.IsQuitting)
        {
            Act(random);
            var scene = Player.Scene;
            if (!visited.Contains(scene))
                visited.Add(scene);
            var isHome = scene == home;
            if (isHome && !wasHome && !isQuiet)
                Console.WriteLine(HomeReport(++returns, host.Clock));
            wasHome = isHome;
        }
        if (!isQuiet)
        {
            if (Application.IsQuitting)
                Console.WriteLine($"the game quit at {Seconds(host.Clock)} s");
            Console.WriteLine($"scenes visited: {string.Join(", ", visited)}");
        }
        return Player.Errors;
    }

    /// <summary>The scene that a player comes back to: "Home" once the game has one, else the one after the splash.</summary>
    public static string HomeScene()
    {
        var scenes = Application.Game.Scenes;
        return scenes.Any(scene => scene.Name == "Home")
            ? "Home"
            : scenes[Math.Min(1, scenes.Count - 1)].Name;
    }

    /// <summary>The live objects, hidden ones too, and the managed heap after a full collection.</summary>
    public static string HomeReport(int count, double clock)
    {
        var objects = Scenes.FindAll<Transform>(includeHidden: true).Count;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
        return $"home {count} at {Seconds(clock)} s: {objects} objects, heap {heap.ToString("0.0", CultureInfo.InvariantCulture)} MB";
    }

    private static void Act(Random random)
    {
        var roll = random.Next(100);
        if (roll < 30)
            Player.Tap(s_keys[random.Next(s_keys.Length)]);
        else if (roll < 45)
            Player.Hold(s_keys[random.Next(s_keys.Length)], (float)random.NextDouble() * LongestHold);
        else if (roll < 60)
            ClickButton(random);
        else if (roll < 65)
            Steer(random);
        else if (roll < 80)
            Player.ClickAt(Application.Display.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        else if (roll < 90)
            Player.Run((float)random.NextDouble() * LongestIdle);
        else if (roll < 95)
        {
            Player.SetMinimised(true);
            Player.Run((float)random.NextDouble() * LongestPause);
            Player.SetMinimised(false);
        }
        else
        {
            var (width, height) = s_screens[random.Next(s_screens.Length)];
            Player.Resize(width, height);
        }
    }

    private static void ClickButton(Random random)
    {
        var buttons = OnScreen.Buttons();
        if (buttons.Count == 0)
            Player.Run(0.1f);
        else
            Player.ClickAt(buttons[random.Next(buttons.Count)].Centre);
    }

    private static void Steer(Random random)
    {
        if (OnScreen.Joystick() is null)
            Player.Run(0.1f);
        else
            Player.Steer(
                new Vector2(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f),
                (float)random.NextDouble() * LongestHold
            );
    }

    private static string Seconds(double clock) => clock.ToString("0.0", CultureInfo.InvariantCulture);
}
