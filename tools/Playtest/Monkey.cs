using System.Globalization;
using System.Runtime.Loader;

namespace Playtest;

/// <summary>
/// Random play, run inside a launch: keys, held keys, clicks on buttons and anywhere, the on-screen stick, idling,
/// pauses and resizes.
/// Each time the game comes back to its home scene and nothing is open there, it counts what is alive, and at the end
/// it fails on a count that grew from visit to visit. It also fails on a screen that offers a player nothing to press
/// for long, and on a scene from which a player who wants to go home cannot find the way.
/// </summary>
internal static class Monkey
{
    private const float LongestHold = 2f; // seconds
    private const float LongestIdle = 3f; // seconds
    private const float LongestPause = 2f; // seconds
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>Seconds of game time away from home after which the monkey wants to go back, as a player would.</summary>
    public const float LongestAway = 180f;

    /// <summary>Seconds of clicking about and backing out within which a player finds the way home.</summary>
    private const float WayHomeTime = 120f;

    /// <summary>Seconds that a screen may offer no button and no stick: longer than any countdown or fall.</summary>
    private const float LongestBlank = 45f;

    /// <summary>Seconds that a view closing behind the scene change may take, and then some.</summary>
    private const float HomeSettle = 1f;

    /// <summary>The heap a visit may add over the earlier ones: levels are laid once and kept for the next visit.</summary>
    private const double HeapSlackMegabytes = 32;

    /// <summary>The counts from this home visit on are compared; the first visits lay what stays for the whole run.</summary>
    private const int FirstComparedVisit = 1;

    private const int FewestComparedVisits = 4;

    /// <summary>The label of the buttons that lead home.</summary>
    private const string HomeButton = "HOME";

    private static readonly (int Width, int Height)[] s_screens =
    [
        (1280, 720),
        (1920, 1080),
        (800, 600),
        (720, 1280),
        (2560, 1080),
    ];

    private static readonly Key[] s_keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Pointer)];

    /// <summary>
    /// Plays for a number of seconds of game time and answers the errors that were logged, the misses (stuck states
    /// and growth between home visits) and the line of each home count.
    /// </summary>
    public static (string[] Errors, string[] Misses, string[] Homes) Run(
        float seconds,
        int seed,
        bool isQuiet,
        float longestAway = LongestAway
    )
    {
        var random = new Random(seed);
        var host = Player.Host;
        var home = HomeScene();
        var visited = new List<string> { Player.Scene };
        List<HomeCount> counts = [];
        List<string> misses = [];
        List<string> lines = [];
        var (wasHome, isCountDue) = (false, false);
        var (awaySince, blankSince, homeSince) = (host.Clock, double.NaN, double.NaN);
        var (headedHome, longestBlank, blankScene) = (0, 0.0, "");
        var end = host.Clock + seconds;
        while (host.Clock < end && !Application.IsQuitting && misses.Count == 0)
        {
            if (Player.Scene != home && host.Clock - awaySince > longestAway)
            {
                headedHome++;
                if (!GoHome(random, home))
                    misses.Add($"no way home from {Player.Scene} in {WayHomeTime:0} s: {Shown()}");
            }
            else
                Act(random);
            var scene = Player.Scene;
            if (!visited.Contains(scene))
                visited.Add(scene);
            var isHome = scene == home;
            if (isHome && !wasHome)
                (isCountDue, homeSince) = (true, host.Clock);
            if (!isHome)
                awaySince = wasHome ? host.Clock : awaySince;
            wasHome = isHome;
            if (isHome && isCountDue && host.Clock - homeSince >= HomeSettle && IsNothingOpen())
            {
                isCountDue = false;
                var count = HomeCount.Take(host.Clock);
                counts.Add(count);
                lines.Add(count.Line(counts.Count));
                if (!isQuiet)
                    Console.WriteLine(lines[^1]);
            }
            if (OnScreen.Buttons().Count > 0 || OnScreen.Joystick() is not null)
                blankSince = double.NaN;
            else if (double.IsNaN(blankSince))
                blankSince = host.Clock;
            else if (host.Clock - blankSince > longestBlank)
                (longestBlank, blankScene) = (host.Clock - blankSince, scene);
            if (longestBlank > LongestBlank)
                misses.Add(
                    $"nothing to press in {blankScene} for {LongestBlank:0} s from {Seconds(blankSince)} s"
                );
        }
        misses.AddRange(Growth(counts));
        if (!isQuiet)
        {
            if (Application.IsQuitting)
                Console.WriteLine($"the game quit at {Seconds(host.Clock)} s");
            Console.WriteLine($"scenes visited: {string.Join(", ", visited)}");
            Console.WriteLine(
                $"headed home {headedHome} times; the longest with nothing to press: {Seconds(longestBlank)} s in {blankScene}"
            );
        }
        return (Player.Errors, [.. misses], [.. lines]);
    }

    /// <summary>The scene that a player comes back to: "Home" once the game has one, else the one after the splash.</summary>
    public static string HomeScene()
    {
        var scenes = Application.Game.Scenes;
        return scenes.Any(scene => scene.Name == "Home")
            ? "Home"
            : scenes[Math.Min(1, scenes.Count - 1)].Name;
    }

    /// <summary>
    /// A count that grew: the fewest of the later visits is above the most of the earlier ones. Noise goes up and
    /// down between visits; a leak only goes up.
    /// </summary>
    private static IEnumerable<string> Growth(List<HomeCount> counts)
    {
        if (counts.Count < FirstComparedVisit + FewestComparedVisits)
            yield break;
        var compared = counts[FirstComparedVisit..];
        var (earlier, later) = (compared[..(compared.Count / 2)], compared[(compared.Count / 2)..]);
        foreach (var (name, measure, slack) in HomeCount.Measures)
        {
            var (most, fewest) = (earlier.Max(measure), later.Min(measure));
            if (fewest > most + slack)
                yield return string.Create(
                    CultureInfo.InvariantCulture,
                    $"{name} grew between home visits: at most {most} in the earlier ones, at least {fewest} in the later ones"
                );
        }
    }

    private static bool IsNothingOpen() =>
        Vessa.PopupManager.Count == 0 && Scenes.FindAll<Vessa.View>().Count == 0;

    /// <summary>
    /// What a player who wants to go home does: presses a button that says so where one shows, and otherwise clicks
    /// what is there and backs out, and nothing else.
    /// </summary>
    private static bool GoHome(Random random, string home)
    {
        var host = Player.Host;
        for (var end = host.Clock + WayHomeTime; host.Clock < end && !Application.IsQuitting; )
        {
            if (Player.Scene == home)
                return true;
            if (OnScreen.Buttons().Find(button => button.Shows(HomeButton)) is { } homeward)
                Player.ClickAt(homeward.Centre);
            else if (random.Next(5) == 0)
                Player.Tap(Key.Escape);
            else
                ClickButton(random);
            Player.Run(0.2f);
        }
        return Player.Scene == home || Application.IsQuitting;
    }

    private static string Shown()
    {
        var buttons = OnScreen.Buttons();
        return buttons.Count == 0
            ? "no button"
            : "buttons " + string.Join(", ", buttons.Select(button => $"\"{button.Text}\""));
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

    /// <summary>What is alive at home: scene objects, hidden ones too, tweens, bus subscribers and the managed heap.</summary>
    private sealed record HomeCount(
        double Clock,
        int Objects,
        int Tweens,
        int Subscribers,
        double HeapMegabytes
    )
    {
        public static readonly (string Name, Func<HomeCount, double> Measure, double Slack)[] Measures =
        [
            ("live objects", static count => count.Objects, 0),
            ("tweens", static count => count.Tweens, 0),
            ("bus subscribers", static count => count.Subscribers, 0),
            ("heap MB", static count => Math.Round(count.HeapMegabytes, 1), HeapSlackMegabytes),
        ];

        /// <summary>The sound pool is left out: it grows to the most sounds that ever played at once.</summary>
        public static HomeCount Take(double clock)
        {
            var objects = Scenes
                .FindAll<Transform>(includeHidden: true)
                .Count(transform => transform.SceneObject.GetInParents<Vessa.AudioManager>() is null);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var heap = GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
            return new HomeCount(clock, objects, Engine.Tweens.Count, BusSubscribers(), heap);
        }

        public string Line(int visit) =>
            string.Create(
                CultureInfo.InvariantCulture,
                $"home {visit} at {Clock:0.0} s: {Objects} objects, {Tweens} tweens, {Subscribers} subscribers, heap {HeapMegabytes:0.0} MB"
            );

        /// <summary>The listeners on every event channel of the game's event records.</summary>
        private static int BusSubscribers()
        {
            var events = AssemblyLoadContext
                .GetLoadContext(typeof(Vessa.IEvent).Assembly)!
                .Assemblies.SelectMany(assembly => assembly.GetTypes())
                .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
                .Where(typeof(Vessa.IEvent).IsAssignableFrom);
            return events.Sum(type =>
                (int)
                    typeof(Vessa.StaticBus<>)
                        .MakeGenericType(type)
                        .GetProperty(nameof(Vessa.StaticBus<>.SubscriberCount))!
                        .GetValue(null)!
            );
        }
    }
}
