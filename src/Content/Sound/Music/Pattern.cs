namespace Content;

/// <summary>
/// Reads a line of a score: one token a step. A note such as "C4" or a chord such as "C4+E4+G4" starts a note,
/// "-" holds the one before, "." is a rest, "x" strikes the instrument at its own pitch and "X" strikes it harder.
/// Bars are parted by "|", and then every bar must fill its steps.
/// </summary>
internal static class Pattern
{
    public static (List<PatternNote> Notes, int Steps) Parse(string text, int stepsPerBar)
    {
        var notes = new List<PatternNote>();
        var step = 0;
        var bars = text.Split('|');
        var bar = 0;
        foreach (var written in bars)
        {
            var tokens = written.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0)
                continue;
            bar++;
            if (bars.Length > 1 && tokens.Length != stepsPerBar)
                throw new FormatException(
                    $"Bar {bar} of \"{Shorten(text)}\" has {tokens.Length} steps, not {stepsPerBar}."
                );
            foreach (var token in tokens)
            {
                Read(token, step, notes, text);
                step++;
            }
        }
        return (notes, step);
    }

    private static void Read(string token, int step, List<PatternNote> notes, string text)
    {
        switch (token)
        {
            case ".":
                return;
            case "-":
                if (notes.Count > 0 && notes[^1].Step + notes[^1].Steps == step)
                    notes[^1] = notes[^1] with { Steps = notes[^1].Steps + 1 };
                return;
            case "x" or "X":
                notes.Add(new PatternNote(step, 1, [], token == "X"));
                return;
        }
        var names = token.Split('+');
        var numbers = new int[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            if (!Note.TryNumber(names[i], out numbers[i]))
                throw new FormatException(
                    $"\"{token}\" in \"{Shorten(text)}\" is neither a note, a chord, x, X, - nor a rest."
                );
        }
        notes.Add(new PatternNote(step, 1, numbers, IsAccent: false));
    }

    private static string Shorten(string text)
    {
        const int shown = 40;
        var trimmed = text.Trim();
        return trimmed.Length <= shown ? trimmed : trimmed[..shown] + "…";
    }
}
