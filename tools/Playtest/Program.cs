/*
 * Turns the command line into one call on Commands or CourseCommands and hands its result back as
 * the process's exit code. Main first pulls the options out of a list of words through the Take
 * helpers, which remove what they read, then checks their ranges, and only then takes what is left
 * as the command and its operands. Bad input travels as a FormatException or falls through to the
 * last arm of the switch; both end in Usage.
 */
using System.Globalization;

namespace Playtest;

/// <summary>The developers' driver: it plays the game as a player would and reports what it found.</summary>
internal static class Program
{
    /// <summary>
    /// The defaults and limits in this text are typed by hand, so a change to those in Main, or to
    /// Monkey.LongestAway, needs the same change here.
    /// </summary>
    private const string Help = """
        Usage: playtest COMMAND [--seed N] [options]

          tour DIR              In a real window, visits every scene and popup that a player can reach and saves a
                                PNG of each in DIR, printing the file names. It also opens a banner and a rewarded
                                house ad through the SDK, so that each kind is pictured. The window's own clock
                                decides its timing, so the seed changes nothing.
          --size WxH            For tour: the window's size in pixels (default 1280x720).
          --name NAME           For tour: the player's name, as if typed on the home screen.
          ride SCENE            In a real window, opens the scene (such as Practice, the course that holds every
                                section) once home shows, for riding it by keyboard. Ends when the window closes.
          --checkpoint N        For ride: starts on checkpoint N of the scene's course.
          --slow F              For ride: game time runs at F of real time (such as 0.25), so that a scripted
                                keyboard with slow eyes can keep up.
          monkey --minutes M    M minutes of game time, headless, of random keys, clicks, pauses and resizes
                                (also "monkey M"). After a while away from home it heads back as a player
                                would. At each return home, once nothing is open there, it prints the live scene
                                objects, tweens, bus subscribers and the managed heap after a full collection, and
                                it misses on a count that grew from visit to visit, on a screen that offers nothing
                                to press for 45 s, and on a scene from which it finds no way home in two minutes.
          --away S              For monkey: seconds of game time away from home before it heads back (180).
          monkey --window       In a real window, goes from home into every mode and back, six rounds, and prints
                                the meshes and textures on the GPU at home after each; a count that keeps rising
                                is a miss.
          bench                 Measures, and prints "<name> <value>" lines, a miss for each that is off target:
                                  sim_vs_physics         a second of a 21-rider race headless, drawing aside, over
                                                         a second of a bare physics world of riders over boxes
                                  growth_4x_riders       a second of an 84-rider race over one of 21
                                  alloc_bytes_per_frame  managed bytes a frame over the 21-rider stage, which must
                                                         see no full collection
                                  draw_fps               frames a second in a window as that race starts
                                  scene_load_ms          the longest frame of a scene's load, each mode's included
                                  first_frame_ms         process start to the first frame drawn in a window
                                  peak_mb                the peak working set of that window's run
                                Timed figures are medians after a warm-up; notes on stderr give the raw times.
          courses [FILTER]      The autopilot rides each shipped course whose "mode/course" contains FILTER to its
                                last checkpoint, headless, with the player's keys. Prints a line each:
                                  <mode>/<course> finished|FAILED <seconds> <deaths>
          bots [FILTER]         The bots ride each shipped course that has them, headless, until each is through or
                                fell for ever. Prints a line each: how many got through to the last checkpoint, their
                                falls, and the longest that one went without getting on. A bot that fell for ever is
                                a miss.
          --fps N               For courses and bots: frames a second of game time, 30, 60 (default) or 144.

        Every command takes --seed N (default 1). It exits with 1 on a miss or any error in the engine's log, and
        with 2 when it cannot read its arguments.
        """;

    private static int Main(string[] arguments)
    {
        // The helpers remove words from this copy; the array itself stays whole, so that an error
        // message can quote the full command line.
        List<string> words = [.. arguments];
        // Help is recognised only as the first word. An empty command line prints the same text
        // but exits with 2, since no command was given.
        if (words.Count == 0 || words[0] is "-h" or "--help" or "help")
        {
            Console.WriteLine(Help);
            return words.Count == 0 ? 2 : 0;
        }
        try
        {
            // Options come out before the command is read, so they may stand anywhere: "--seed 7
            // monkey 3" leaves "monkey 3". A fraction in the seed is cut off.
            var seed = (int)TakeNumber(words, "--seed", 1);
            // NaN marks the option as absent. It compares false with "minutes > 0", so the arm for
            // --minutes is passed over and a number after the command can still match.
            var minutes = TakeNumber(words, "--minutes", float.NaN);
            var frameRate = TakeNumber(words, "--fps", 60f);
            var checkpoint = TakeNumber(words, "--checkpoint", 0f);
            var size = TakeSize(words, "--size");
            var name = TakeWord(words, "--name");
            var isWindow = words.Remove("--window");
            var away = TakeNumber(words, "--away", Monkey.LongestAway);
            if (away <= 0f)
                throw new FormatException("--away is above 0");
            var slow = TakeNumber(words, "--slow", 1f);
            if (slow is <= 0f or > 1f)
                throw new FormatException("--slow is above 0 and at most 1");
            // Comparing floats exactly works here because 30, 60 and 144 are parsed without
            // rounding.
            if (frameRate is not (30f or 60f or 144f))
                throw new FormatException("--fps is 30, 60 or 144");
            // Options are checked before the command is known, so "tour out --slow 2" is refused
            // although tour has no use for --slow.
            var command = words[0];
            var rest = words.Skip(1).ToList();
            // The arms are tried from the top, so with --window the monkey runs in a window and
            // any --minutes is ignored. In "monkey 3 --minutes 5" one operand remains, so 3 is the
            // length used. A leftover word, such as a second --seed and its number, makes the
            // operand count wrong and ends in Usage.
            return command switch
            {
                "tour" when rest.Count == 1 => Commands.Tour(rest[0], size, name),
                "ride" when rest.Count == 1 => Commands.Ride(rest[0], (int)checkpoint, slow),
                "monkey" when rest.Count == 0 && isWindow => Commands.MonkeyWindow(),
                "monkey" when rest.Count == 0 && minutes > 0 => Commands.Monkey(minutes, seed, away),
                "monkey" when rest.Count == 1 && Minutes(rest[0]) is > 0 and var given => Commands.Monkey(
                    given,
                    seed,
                    away
                ),
                "bench" when rest.Count == 0 => Commands.Bench(seed),
                "courses" when rest.Count <= 1 => CourseCommands.Courses(
                    rest.FirstOrDefault(),
                    seed,
                    frameRate
                ),
                "bots" when rest.Count <= 1 => CourseCommands.Bots(rest.FirstOrDefault(), seed, frameRate),
                _ => Usage($"cannot read \"{string.Join(' ', arguments)}\""),
            };
        }
        catch (FormatException error)
        {
            // The commands run inside the try too, so a FormatException that escapes one of them
            // is also reported as a usage error.
            return Usage(error.Message);
        }
    }

    /// <summary>Removes an option and its number from the words; the fallback when it is absent.</summary>
    private static float TakeNumber(List<string> words, string option, float fallback)
    {
        // The match is exact and case-sensitive, and finds the first occurrence only.
        var at = words.IndexOf(option);
        if (at < 0)
            return fallback;
        // The count is tested first, so an option at the very end throws the FormatException
        // instead of reading past the list. The invariant culture makes "0.25" parse alike on
        // every machine.
        if (
            at + 1 >= words.Count
            || !float.TryParse(words[at + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        )
            throw new FormatException($"{option} needs a number");
        // Both words must go, or the number would be counted as an operand of the command.
        words.RemoveRange(at, 2);
        return value;
    }

    /// <summary>Removes an option and the word after it; null when it is absent.</summary>
    private static string? TakeWord(List<string> words, string option)
    {
        var at = words.IndexOf(option);
        if (at < 0)
            return null;
        // Unlike an absent option, one without a word after it is an error, so null only ever
        // means that it was not given.
        if (at + 1 >= words.Count)
            throw new FormatException($"{option} needs a value");
        var value = words[at + 1];
        words.RemoveRange(at, 2);
        return value;
    }

    /// <summary>Removes an option and its "WIDTHxHEIGHT"; null when it is absent.</summary>
    private static (int Width, int Height)? TakeSize(List<string> words, string option)
    {
        // An absent size stays null all the way to the tour; no default is filled in here.
        if (TakeWord(words, option) is not { } value)
            return null;
        // Only a lowercase x splits, so "1280X720" stays one part and is refused.
        // NumberStyles.None admits digits alone, which rejects signs and spaces: "800x600" passes,
        // "+800x600" does not.
        var parts = value.Split('x');
        if (
            parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width < 320
            || height < 240
        )
            throw new FormatException($"{option} is WIDTHxHEIGHT, at least 320x240");
        return (width, height);
    }

    /// <summary>
    /// Unreadable text becomes 0, which the "&gt; 0" pattern in Main rejects, so "monkey soon" ends
    /// in the usage message without an exception.
    /// </summary>
    private static float Minutes(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes)
            ? minutes
            : 0f;

    /// <summary>
    /// Writes to stderr, so that stdout carries no error text for a script that reads results, and
    /// returns the exit code for Main to pass on.
    /// </summary>
    private static int Usage(string problem)
    {
        Console.Error.WriteLine($"playtest: {problem}\n");
        Console.Error.WriteLine(Help);
        return 2;
    }
}
