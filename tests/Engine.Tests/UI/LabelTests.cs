/*
 * Checks text layout through the glyphs a label draws: wrapping, alignment, markup, composed
 * characters and best fit. Each test puts a Label in a box, steps the host once and reads
 * Frames.Glyphs, whose pen positions lie on the baseline and which holds no entries for spaces.
 * Expected texts are therefore written without spaces. The wrapping test goes through Lines, which
 * rebuilds the text lines from the glyphs and is tied to the font size of 40 used there.
 */
namespace Engine.Tests;

public sealed class LabelTests : UITest
{
    private const string Pangram = "The quick brown fox jumps over the lazy dog and keeps on running";

    [IsolatedTheory]
    [InlineData(Alignment.TopLeft)]
    [InlineData(Alignment.Center)]
    [InlineData(Alignment.BottomRight)]
    public void A_label_wraps_between_words_inside_its_width_and_aligns_each_line(Alignment alignment)
    {
        var canvas = Screen();
        var label = Box(canvas, "label", 100, 100, 400, 600)
            .Add(
                new Label
                {
                    Text = Pangram,
                    Size = 40f,
                    Alignment = alignment,
                }
            );
        Host.Step();

        var lines = Lines();
        Assert.Equal(label.LineCount, lines.Count);
        Assert.InRange(lines.Count, 3, 6);
        // Joining the lines must give back all the letters in order, so wrapping has neither lost
        // nor repeated a word.
        Assert.Equal(Pangram.Replace(" ", ""), string.Concat(lines.Select(line => line.Text)));
        var font = Font.Default;
        foreach (var (left, right, _) in lines)
        {
            Assert.InRange(left, 100f - 5f, 500f);
            Assert.InRange(right, 100f, 500f + 0.01f);
            // The box spans x from 100 to 500. Left-aligned lines must leave no gap on the left,
            // right-aligned ones none on the right, and centred ones equal gaps, whose difference
            // is zero. The tolerance of 3 leaves room for the space between a pen position and the
            // visible edge.
            var (gapLeft, gapRight) = (left - 100f, 500f - right);
            var expected = alignment switch
            {
                Alignment.TopLeft => gapLeft,
                Alignment.Center => gapLeft - gapRight,
                _ => gapRight,
            };
            Assert.InRange(expected, -3f, 3f);
        }
        var (top, bottom) = (
            Frames.Glyphs.Max(glyph => glyph.Pen.Y),
            Frames.Glyphs.Min(glyph => glyph.Pen.Y)
        );
        var textHeight = label.TextSize.Y;
        // Goes from the first baseline up to the top of its line: the ascent, plus half of what
        // the line height has beyond ascent and descent, scaled by the font size.
        var shownTop = top + 40f * (font.Ascent + (font.LineHeight - font.Ascent - font.Descent) / 2f);
        // The box spans y from 100 to 700. The text block hangs from 700, is centred on 400, or
        // stands on 100, so its top follows from its height.
        var expectedTop = alignment switch
        {
            Alignment.TopLeft => 700f,
            Alignment.Center => 400f + textHeight / 2f,
            _ => 100f + textHeight,
        };
        Assert.Equal(expectedTop, shownTop, 1);
        Assert.True(bottom < top);
    }

    /// <summary>
    /// The unclosed, unknown &lt;i&gt; is kept as plain text and shows up as three glyphs.
    /// </summary>
    [IsolatedFact]
    public void Markup_colours_sizes_and_thickens_runs_and_shows_unknown_tags()
    {
        var canvas = Screen();
        Box(canvas, "label", 0, 0, 1500, 200)
            .Add(
                new Label
                {
                    Text =
                        "<color=#FF0000>Red</color> and <color=#00FF0080>half</color> <size=60>big <b>bold</b></size> <i>",
                    Wraps = false,
                }
            );
        Host.Step();

        var shown = string.Concat(Frames.Glyphs.Select(glyph => char.ConvertFromUtf32(glyph.Codepoint)));
        Assert.Equal("Redandhalfbigbold<i>", shown);
        Assert.All(Frames.Glyphs.Take(3), glyph => Assert.Equal(new Color(1f, 0f, 0f), glyph.Color));
        // Glyphs 0 to 2 are "Red", 3 to 5 "and", 6 to 9 "half". Index 3 proves that the colour
        // ends with its closing tag; 80 in the last colour is hexadecimal for an alpha of 128 out
        // of 255.
        Assert.Equal(Color.White, Frames.Glyphs[3].Color);
        Assert.All(
            Frames.Glyphs.Skip(6).Take(4),
            glyph => Assert.Equal(new Color(0f, 1f, 0f, 128 / 255f), glyph.Color)
        );
        var runs = Frames
            .Items.Where(item => item.Kind == UIItemKind.Text)
            .Select(item => (item.Text.Size, item.Text.Outline > 0f))
            .ToList();
        // Size and boldness split the text into items, colour does not: "Red and half" is one run
        // at the default size of 36. Bold is drawn as an outline at the same size, and the final
        // run is back at 36.
        Assert.Equal([(36f, false), (60f, false), (60f, true), (36f, false)], runs);
    }

    [IsolatedFact]
    public void The_apostrophe_and_accented_letters_are_laid_out_as_single_glyphs()
    {
        var canvas = Screen();
        // The ü is given as a u followed by a combining mark. The label joins the two, which shows
        // in the glyphs and in the Text it returns.
        var label = Box(canvas, "label", 0, 0, 1500, 200)
            .Add(new Label { Text = "L’été à Zu\u0308rich, ça" });
        Host.Step();

        var codepoints = Frames.Glyphs.Select(glyph => glyph.Codepoint).ToList();
        Assert.Equal("L’étéàZürich,ça", string.Concat(codepoints.Select(char.ConvertFromUtf32)));
        Assert.All(codepoints, codepoint => Assert.True(Font.Default.Has(codepoint)));
        var (l, apostrophe) = (Frames.Glyphs[0], Frames.Glyphs[1]);
        // The distance between two pens is the first letter's advance plus the kerning of the
        // pair, both in units of the font size, here the default 36.
        Assert.Equal(
            Font.Default.Advance('L') * 36f + Font.Default.Kerning('L', '’') * 36f,
            apostrophe.Pen.X - l.Pen.X,
            2
        );
        Assert.Equal("L’été à Zürich, ça", label.Text);
    }

    [IsolatedFact]
    public void Best_fit_shrinks_to_fit_down_to_its_least_size()
    {
        var canvas = Screen();
        var fitted = Box(canvas, "fitted", 0, 0, 300, 120)
            .Add(
                new Label
                {
                    Text = Pangram,
                    Size = 80f,
                    BestFit = true,
                    MinSize = 20f,
                }
            );
        // This box is too small for the text even at 20, so the size stops at MinSize and the text
        // may overflow.
        var floor = Box(canvas, "floor", 0, 200, 100, 50)
            .Add(
                new Label
                {
                    Text = Pangram,
                    Size = 80f,
                    BestFit = true,
                    MinSize = 20f,
                }
            );
        Host.Step();

        // The upper bound lies below the requested 80, so the test fails if the label didn't
        // shrink at all.
        Assert.InRange(fitted.ShownSize, 20f, 79f);
        Assert.True(fitted.TextSize.Y <= 120f);
        Assert.Equal(20f, floor.ShownSize);
    }

    /// <summary>The drawn glyphs grouped by baseline: each line's left and right edge and its letters.</summary>
    private List<(float Left, float Right, string Text)> Lines()
    {
        var font = Font.Default;
        // Rounding the baseline puts glyphs with tiny differences in height into one line. The
        // highest baseline comes first because Y points up, and grouping keeps the drawing order
        // inside a line, so its letters read as text. The right edge adds the last advance at size
        // 40.
        return
        [
            .. Frames
                .Glyphs.GroupBy(glyph => MathF.Round(glyph.Pen.Y, 2))
                .OrderByDescending(line => line.Key)
                .Select(line =>
                    (
                        line.Min(glyph => glyph.Pen.X),
                        line.Max(glyph => glyph.Pen.X + font.Advance(glyph.Codepoint) * 40f),
                        string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.Codepoint)))
                    )
                ),
        ];
    }
}
