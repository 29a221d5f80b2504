/*
 * Writes the score that Song renders: 16 bars of 4 beats, 32 s at 120 beats a minute. Bass and
 * organ share their chord order, with the bass on the even steps, counted from 0, and the organ on
 * the odd ones, so they interlock. Shorter tracks repeat, and their length must divide the song's
 * or Song.Play throws.
 */
namespace Content;

/// <summary>The spooky-fun worlds' tune: a wobbly theremin in A minor over plucked strings and an organ on the off beats.</summary>
internal static class PumpkinHop
{
    //                        1 + 2 + 3 + 4 +
    private const string Am = "A2 . E3 . A2 . E3 . |";
    private const string Dm = "D3 . A2 . D3 . A2 . |";
    private const string E = "E2 . B2 . E3 . B2 . |";
    private const string F = "F2 . C3 . F3 . C3 . |";

    /// <summary>
    /// A chord is one token, so it takes no spaces around "+"; with them the bar would have too
    /// many steps and Parse would throw.
    /// </summary>
    private const string OrganAm = ". A3+C4+E4 . A3+C4+E4 . A3+C4+E4 . A3+C4+E4 |";
    private const string OrganDm = ". D4+F4+A4 . D4+F4+A4 . D4+F4+A4 . D4+F4+A4 |";
    /// <summary>
    /// G#3 is number 56, four semitones above E3 at 52, which makes this chord major.
    /// </summary>
    private const string OrganE = ". E3+G#3+B3 . E3+G#3+B3 . E3+G#3+B3 . E3+G#3+B3 |";
    private const string OrganF = ". F3+A3+C4 . F3+A3+C4 . F3+A3+C4 . F3+A3+C4 |";

    /// <summary>
    /// The organ's 8 bars play twice, matching the bass, whose last two lines repeat its first two.
    /// The xylophone's rests still count as steps, and place its run in the last two beats of every
    /// fourth bar.
    /// </summary>
    public static Song Song =>
        new("Pumpkin Hop", beatsPerMinute: 120)
        {
            new Track(Instruments.Theremin, volume: 0.55f, pan: 0.15f, echo: 0.45f)
            {
                "E5 - A5 - C6 - B5 A5 | F5 - A5 - D6 - C6 A5 | G#5 - B5 - E6 - D6 B5 | C6 - A5 - E5 - - - |",
                "F5 - A5 - C6 - A5 F5 | D5 - F5 - A5 - G5 F5 | E5 - G#5 - B5 - D6 - | B5 - G#5 - E5 - - - |",
                "A5 - - - - - C6 - | D6 - - - C6 - A5 - | B5 - - - G#5 - E5 - | A5 - - - E5 - - - |",
                "F5 - A5 - C6 - F6 - | E6 - D6 - A5 - F5 - | E5 - G#5 - B5 - E6 - | D6 - B5 - G#5 - E5 - |",
            },
            new Track(Instruments.Pizzicato, volume: 0.8f, pan: -0.1f)
            {
                Am + Dm + E + Am,
                F + Dm + E + E,
                Am + Dm + E + Am,
                F + Dm + E + E,
            },
            new Track(Instruments.Organ, volume: 0.2f, pan: -0.35f)
            {
                OrganAm + OrganDm + OrganE + OrganAm,
                OrganF + OrganDm + OrganE + OrganE,
            },
            new Track(Instruments.Xylophone, volume: 0.3f, pan: 0.4f, echo: 0.5f)
            {
                ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . E6 C6 A5 E5 |",
            },
            new Track(Instruments.Kick, volume: 0.75f) { "x . . . x . . . | x . . . x . . x |" },
            new Track(Instruments.Snare, volume: 0.6f) { ". . x . . . x . |" },
            new Track(Instruments.Block, volume: 0.35f, pan: 0.3f) { "x . x x x . x . |" },
        };
}
