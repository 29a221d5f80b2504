/*
 * Writes the score that Song renders: 20 bars of 4 beats, about 34 s at 140 beats a minute. The
 * lead and the bass span all 20 bars, and the shorter tracks repeat to fill them. Each track's
 * length must divide the song's, or Song.Play throws: a lead of 24 bars would need four more bars
 * of bass.
 */
namespace Content;

/// <summary>The sunny worlds' race tune: a quick chip lead in G major over an octave-jumping bass.</summary>
internal static class PedalPower
{
    //                       1     +     2     +     3     +     4     +
    private const string G = "G2 G3 G2 G3 G2 G3 G2 G3 |";
    /// <summary>
    /// Each bar ends in "|" so that bars can be joined with +; without it "D3" and "E2" would fuse
    /// into one unreadable token. The empty piece after the last "|" is skipped.
    /// </summary>
    private const string D = "D2 D3 D2 D3 D2 D3 D2 D3 |";
    private const string Em = "E2 E3 E2 E3 E2 E3 E2 E3 |";
    private const string C = "C2 C3 C2 C3 C2 C3 C2 C3 |";

    /// <summary>
    /// The xylophone and the hat write 4 steps a beat, so their bars need 16 tokens where the
    /// others need 8. The xylophone's four bars play five times.
    /// </summary>
    public static Song Song =>
        new("Pedal Power", beatsPerMinute: 140)
        {
            new Track(Instruments.ChipLead, volume: 0.6f, pan: 0.1f, echo: 0.35f)
            {
                "B4 D5 G5 - B5 - A5 G5 | A5 - F#5 - D5 - A5 - | G5 - E5 - B4 - E5 G5 | E5 - D5 - C5 - D5 - |",
                "B4 D5 G5 - B5 - D6 - | C6 - A5 - F#5 - A5 - | B5 - G5 - E5 - G5 B5 | C6 - - - B5 - A5 - |",
                "G5 - E5 G5 - E5 C5 - | A5 - F#5 A5 - F#5 D5 - | B5 - G5 B5 - D6 - - | E6 - D6 - B5 - G5 - |",
                "E5 G5 C6 - E5 G5 C6 - | F#5 A5 D6 - F#5 A5 D6 - | G6 - - - D6 - B5 - | G5 - - - . . D5 - |",
                "E5 - G5 - C6 - G5 - | F#5 - A5 - D6 - A5 - | G5 - B5 - E6 - D6 - | C6 - B5 - A5 - F#5 - |",
            },
            new Track(Instruments.ChipBass, volume: 0.5f, pan: -0.1f)
            {
                G + D + Em + C,
                G + D + Em + C,
                C + D + G + Em,
                C + D + G + G,
                C + D + Em + D,
            },
            new Track(Instruments.Xylophone, volume: 0.25f, pan: -0.4f, echo: 0.4f, stepsPerBeat: 4)
            {
                "G4 B4 D5 B4 G4 B4 D5 B4 G4 B4 D5 B4 G4 B4 D5 B4 | A4 D5 F#5 D5 A4 D5 F#5 D5 A4 D5 F#5 D5 A4 D5 F#5 D5 |"
                    + "G4 B4 E5 B4 G4 B4 E5 B4 G4 B4 E5 B4 G4 B4 E5 B4 | G4 C5 E5 C5 G4 C5 E5 C5 G4 C5 E5 C5 G4 C5 E5 C5 |",
            },
            new Track(Instruments.Kick, volume: 0.8f) { "x . x . x . x . |" },
            new Track(Instruments.Snare, volume: 0.8f, pan: 0.05f) { ". . x . . . x . | . . x . . . x x |" },
            new Track(Instruments.Hat, volume: 0.5f, pan: 0.3f, stepsPerBeat: 4)
            {
                "x . x . x . x . x . x . x . X . |",
            },
        };
}
