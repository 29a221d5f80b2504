/*
 * Writes the score that Song renders: 16 bars of 4 beats, about 37 s at 104 beats a minute. The
 * bells, marimba and pad each span all 16 bars and follow one chord order, so a chord changed in
 * the marimba must change in the pad too. The one-bar drum patterns repeat 16 times.
 */
namespace Content;

/// <summary>The home screen's tune: an easy bounce in C major on toy bells and a marimba.</summary>
internal static class ToyboxMorning
{
    //                       1 + 2 + 3 + 4 +
    private const string C = "C3 . G2 . C3 . G2 . |";
    /// <summary>
    /// The "." after each note keeps it to one step, held about 0.25 s; a "-" would lengthen it.
    /// </summary>
    private const string Am = "A2 . E2 . A2 . E2 . |";
    private const string F = "F2 . C3 . F2 . C3 . |";
    private const string G = "G2 . D3 . G2 . D3 . |";
    private const string Em = "E2 . B2 . E2 . B2 . |";

    /// <summary>
    /// Seven "-" stretch each pad chord to 8 steps, a whole bar. Each string is parsed by itself,
    /// so a "-" that opens one has no note to extend and acts as a rest.
    /// </summary>
    public static Song Song =>
        new("Toybox Morning", beatsPerMinute: 104)
        {
            new Track(Instruments.Bell, volume: 0.8f, pan: 0.15f, echo: 0.5f)
            {
                "E5 - G5 - C6 - - - | B5 - A5 - E5 - - - | F5 - A5 - C6 - A5 - | B5 - A5 - G5 - D5 - |",
                "E5 - G5 - C6 - E6 - | D6 - C6 - A5 - E5 - | F5 - A5 - C6 - D6 - | B5 - - - G5 - - - |",
                "A5 - - C6 A5 - F5 - | G5 - - B5 G5 - D5 - | E5 - G5 - B5 - G5 - | A5 - - - E5 - C5 - |",
                "F5 - A5 - C6 - F6 - | E6 - D6 - B5 - G5 - | C6 - - - G5 - E5 - | D5 - G5 - B5 - A5 G5 |",
            },
            new Track(Instruments.Marimba, volume: 0.9f, pan: -0.1f)
            {
                C + Am + F + G,
                C + Am + F + G,
                F + G + Em + Am,
                F + G + C + G,
            },
            new Track(Instruments.Pad, volume: 0.12f, pan: -0.3f, echo: 0.3f)
            {
                "C4+E4+G4 - - - - - - - | A3+C4+E4 - - - - - - - | F3+A3+C4 - - - - - - - | G3+B3+D4 - - - - - - - |",
                "C4+E4+G4 - - - - - - - | A3+C4+E4 - - - - - - - | F3+A3+C4 - - - - - - - | G3+B3+D4 - - - - - - - |",
                "F3+A3+C4 - - - - - - - | G3+B3+D4 - - - - - - - | E3+G3+B3 - - - - - - - | A3+C4+E4 - - - - - - - |",
                "F3+A3+C4 - - - - - - - | G3+B3+D4 - - - - - - - | C4+E4+G4 - - - - - - - | G3+B3+D4 - - - - - - - |",
            },
            new Track(Instruments.Kick, volume: 0.7f) { "x . . . x . . . |" },
            new Track(Instruments.Block, volume: 0.55f, pan: 0.3f) { ". . x . . . x . |" },
            new Track(Instruments.Shaker, volume: 0.45f, pan: -0.35f) { ". x . x . x . X |" },
        };
}
