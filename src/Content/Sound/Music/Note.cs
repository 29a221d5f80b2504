namespace Content;

/// <summary>Note names as musicians write them, such as "C4", "F#3" or "Bb5", where A4 is 440 Hz.</summary>
internal static class Note
{
    private const float ConcertA = 440f;
    private const int ConcertANumber = 69;

    /// <summary>The pitch of a named note.</summary>
    public static float Hz(string name) => HzOf(Number(name));

    public static float HzOf(int number) => ConcertA * MathF.Pow(2f, (number - ConcertANumber) / 12f);

    /// <summary>The note's number in semitones, where C4 is 60.</summary>
    public static int Number(string name)
    {
        if (!TryNumber(name, out var number))
            throw new FormatException(
                $"\"{name}\" is not a note: write a letter, an optional # or b, and an octave, as in F#3."
            );
        return number;
    }

    public static bool TryNumber(ReadOnlySpan<char> name, out int number)
    {
        number = 0;
        if (name.Length < 2)
            return false;
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => -1,
        };
        if (semitone < 0)
            return false;
        var rest = name[1..];
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, out var octave) || octave is < 0 or > 9)
            return false;
        number = 12 * (octave + 1) + semitone;
        return true;
    }
}
