/*
 * Checks the score code on three levels: text parsed into timed notes, tracks laid into a song,
 * and the filters applied to raw samples. The parsing tests compare exact steps, note numbers and
 * error text. The song and filter tests have no exact samples to compare, so they measure loudness
 * (RMS) over chosen windows and allow a tolerance.
 */
namespace Content.Tests;

public sealed class ScoreTests
{
    [Fact]
    public void A_pattern_reads_notes_holds_rests_chords_and_strikes()
    {
        // A hold lengthens the note before it, so C4 with one "-" gives (0, 2). A hold that
        // follows a rest, as at steps 11 and 15, adds no note, which is why F#3 stays one step
        // long.
        var (notes, steps) = Pattern.Parse("C4 - . E4+G4 - - x X | Bb2 F#3 . - . . . -", 8);
        Assert.Equal(16, steps);
        Assert.Equal(
            [(0, 2, "60"), (3, 3, "64 67"), (6, 1, ""), (7, 1, "!"), (8, 1, "46"), (9, 1, "54")],
            notes.Select(note => (note.Step, note.Steps, note.IsAccent ? "!" : string.Join(' ', note.Notes)))
        );
    }

    [Theory]
    [InlineData("C4 - - | C4 - - -", "Bar 1 of \"C4 - - | C4 - - -\" has 3 steps, not 4.")]
    [InlineData("C4 - - - | C4 - - - -", "Bar 2 of")]
    [InlineData("C4 H4 - -", "\"H4\" in")]
    [InlineData("C4 E4+Q - -", "\"E4+Q\" in")]
    [InlineData("C10 - - -", "\"C10\" in")]
    public void A_pattern_names_the_bar_or_token_that_is_wrong(string text, string message)
    {
        var error = Assert.Throws<FormatException>(() => Pattern.Parse(text, 4));
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void A_short_track_plays_again_and_one_that_does_not_fit_is_refused()
    {
        // At 120 beats a minute a bar of four beats lasts two seconds.
        var song = new Song("Test", beatsPerMinute: 120)
        {
            new Track(Instruments.Pad) { ". . . . . . . . | . . . . . . . . |" },
            new Track(Instruments.Block) { "x . . . . . . . |" },
        };
        // The pad's two bars set the length at 4 s. The block's single bar is played twice, so its
        // strike is heard at 0 s and 2 s, with silence at 1 s.
        Assert.Equal(4f, song.Length, 3);
        var left = Measure.Channel(song.Render(), 0);
        Assert.True(Measure.Rms(left.AsSpan(0, 4410)) > 0.05f);
        Assert.True(Measure.Rms(left.AsSpan(2 * AudioClip.SampleRate, 4410)) > 0.05f);
        Assert.True(Measure.Rms(left.AsSpan(AudioClip.SampleRate, 4410)) < 1e-3f);

        var uneven = new Song("Uneven", beatsPerMinute: 120)
        {
            new Track(Instruments.Pad) { "C4 - - - - - - - |" },
            new Track(Instruments.Block) { "x . x . x ." },
        };
        // Six steps do not divide the other track's eight.
        Assert.Throws<InvalidOperationException>(uneven.Render);
    }

    [Theory]
    [InlineData(200f, 1f, 0f)]
    [InlineData(8000f, 0f, 1f)]
    public void The_filters_keep_their_side_of_the_cutoff(float hz, float lowKept, float highKept)
    {
        const float cutoff = 1000f;
        var (low, high) = (new Filter(), new Filter());
        var (lowOut, highOut, input) = (new float[8820], new float[8820], new float[8820]);
        for (var i = 0; i < input.Length; i++)
        {
            input[i] = MathF.Sin(MathF.Tau * hz * i / AudioClip.SampleRate);
            lowOut[i] = low.LowPass(input[i], cutoff);
            highOut[i] = high.HighPass(input[i], cutoff);
        }
        // The filters carry state between samples, so the first half is left out while they
        // settle.
        var settled = input.Length / 2;
        var inputLevel = Measure.Rms(input.AsSpan(settled));
        Assert.Equal(lowKept, Measure.Rms(lowOut.AsSpan(settled)) / inputLevel, 0.1f);
        Assert.Equal(highKept, Measure.Rms(highOut.AsSpan(settled)) / inputLevel, 0.1f);
    }
}
