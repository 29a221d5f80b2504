/*
 * Checks the default font's measurements, coverage and kerning through one shared Font instance.
 * Sizes are tested as ranges or by comparing letters, so small changes to the font pass while a
 * missing glyph or lost kerning does not.
 */
namespace Engine.Tests;

public sealed class FontTests
{
    private static readonly Font s_font = Font.Default;

    [Fact]
    public void The_game_font_has_sane_metrics()
    {
        Assert.InRange(s_font.Ascent, 0.8f, 1.1f);
        Assert.InRange(s_font.Descent, 0.15f, 0.35f);
        Assert.True(s_font.LineHeight >= s_font.Ascent + s_font.Descent);
        Assert.True(s_font.Data.Length > 100_000);
    }

    [Theory]
    [InlineData('A')]
    [InlineData('’')]
    [InlineData('é')]
    [InlineData('ß')]
    [InlineData('Ø')]
    [InlineData('ñ')]
    public void Quotes_and_latin_accents_are_in_the_font(char letter)
    {
        Assert.True(s_font.Has(letter));
        Assert.InRange(s_font.Advance(letter), 0.2f, 1f);
    }

    [Fact]
    public void Advances_differ_by_letter_and_a_missing_letter_measures_as_a_question_mark()
    {
        Assert.True(s_font.Advance('W') > s_font.Advance('i') * 2);
        Assert.True(s_font.Advance(' ') > 0);
        // U+10FFFD is a private-use code point at the very end of Unicode, so it stands for a
        // letter the font lacks.
        Assert.False(s_font.Has(0x10FFFD));
        Assert.Equal(s_font.Advance('?'), s_font.Advance(0x10FFFD));
    }

    [Fact]
    public void Pairs_that_need_it_are_kerned_tighter()
    {
        // A negative kern pulls the second letter towards the first; a pair of straight stems such
        // as HH stays at exactly 0.
        Assert.True(s_font.Kerning('A', 'V') < -0.02f);
        Assert.True(s_font.Kerning('T', 'o') < -0.02f);
        Assert.Equal(0f, s_font.Kerning('H', 'H'));
    }
}
