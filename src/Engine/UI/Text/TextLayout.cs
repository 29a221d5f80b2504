/*
 * Lay works in two passes: BreakLines splits the text into ranges of characters, then each range
 * is turned into glyphs with pens on a shared baseline. Both passes scale sizes through SizeOf.
 * Width, Height, Line and Glyphs describe the latest call to Lay, and the next call overwrites
 * them. Shift can then move single lines, for instance to align them, using the widths that Line
 * reports.
 */
namespace Engine;

/// <summary>Breaks styled characters into lines and places them, reusing its lists from one layout to the next.</summary>
internal sealed class TextLayout
{
    private readonly List<LaidGlyph> _glyphs = [];
    /// <summary>
    /// Ranges in the styled text, with End exclusive. They differ from the ranges below, which
    /// index the glyphs, because a newline takes a place in the text but yields no glyph.
    /// </summary>
    private readonly List<(int First, int End)> _lines = [];
    private readonly List<(int First, int End, float Width, float Bottom)> _placedLines = [];

    public List<LaidGlyph> Glyphs => _glyphs;

    /// <summary>The widest line, without the spaces at its end.</summary>
    public float Width { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last, all lines included.</summary>
    public float Height { get; private set; }

    public int LineCount => _placedLines.Count;

    /// <summary>Lays the text out from a top-left origin, with y going down as negative values.</summary>
    /// <param name="scale">Multiplies every size, for best fit.</param>
    /// <param name="maxWidth">Where lines wrap; infinity for no wrapping.</param>
    public void Lay(
        List<StyledChar> text,
        Font font,
        float size,
        float scale,
        float maxWidth,
        float lineSpacing
    )
    {
        _glyphs.Clear();
        _placedLines.Clear();
        BreakLines(text, font, size, scale, maxWidth);
        var (top, width) = (0f, 0f);
        // Half of the line height that ascent and descent leave over, so that it is shared above
        // and below the text. With a line height of 1.2, an ascent of 0.9 and a descent of 0.2 it
        // is 0.05.
        var gap = (font.LineHeight - font.Ascent - font.Descent) / 2f;
        var baseline = 0f;
        for (var line = 0; line < _lines.Count; line++)
        {
            var (first, end) = _lines[line];
            // Starting from the label's own size gives an empty line its height, and keeps smaller
            // characters from shrinking a line; larger ones make it taller.
            var lineSize = size * scale;
            for (var i = first; i < end; i++)
                lineSize = MathF.Max(lineSize, SizeOf(text[i], size) * scale);
            // The first baseline puts the top of the line at zero, and later ones step down by
            // their own line's size. At size 20 with the metrics above and a spacing of 1, the
            // baselines are -19 and -43, and the second line ends at 48.
            baseline =
                line == 0
                    ? -lineSize * (font.Ascent + gap)
                    : baseline - lineSize * font.LineHeight * lineSpacing;
            var (x, visibleEnd, previous, firstGlyph) = (0f, 0f, -1, _glyphs.Count);
            for (var i = first; i < end; i++)
            {
                var styled = text[i];
                if (styled.Codepoint == '\n')
                    continue;
                var glyphSize = SizeOf(styled, size) * scale;
                if (previous >= 0)
                    x += font.Kerning(previous, styled.Codepoint) * glyphSize;
                _glyphs.Add(
                    new LaidGlyph(
                        styled.Codepoint,
                        new(x, baseline),
                        glyphSize,
                        styled.Color,
                        styled.IsBold,
                        styled.Source
                    )
                );
                x += font.Advance(styled.Codepoint) * glyphSize;
                // Spaces get glyphs and move the pen, but those at the end of a line do not count
                // towards its width.
                if (styled.Codepoint != ' ')
                    visibleEnd = x;
                previous = styled.Codepoint;
            }
            width = MathF.Max(width, visibleEnd);
            // Overwritten for each line, so the last line's bottom becomes the height.
            top = -baseline + lineSize * (font.Descent + gap);
            _placedLines.Add((firstGlyph, _glyphs.Count, visibleEnd, top));
        }
        (Width, Height) = (width, top);
    }

    /// <summary>Moves the glyphs of a line.</summary>
    public void Shift(int line, Vector2 by)
    {
        // Only the pens move; the line's stored width and bottom stay as Lay measured them.
        var placed = _placedLines[line];
        for (var i = placed.First; i < placed.End; i++)
            _glyphs[i] = _glyphs[i] with { Pen = _glyphs[i].Pen + by };
    }

    /// <summary>A line's visible width, and how far its bottom lies below the top of the text.</summary>
    public (float Width, float Bottom) Line(int line) =>
        (_placedLines[line].Width, _placedLines[line].Bottom);

    /// <summary>
    /// Fills the line list greedily. The ranges follow one another without gaps and cover the whole
    /// text, so a newline belongs to the line it ends.
    /// </summary>
    private void BreakLines(List<StyledChar> text, Font font, float size, float scale, float maxWidth)
    {
        _lines.Clear();
        var (lineStart, lastBreak, x, previous) = (0, -1, 0f, -1);
        for (var i = 0; i < text.Count; i++)
        {
            var codepoint = text[i].Codepoint;
            if (codepoint == '\n')
            {
                _lines.Add((lineStart, i + 1));
                (lineStart, lastBreak, x, previous) = (i + 1, -1, 0f, -1);
                continue;
            }
            var glyphSize = SizeOf(text[i], size) * scale;
            var advance =
                font.Advance(codepoint) * glyphSize
                + (previous >= 0 ? font.Kerning(previous, codepoint) * glyphSize : 0f);
            // A space never starts a new line, so it may hang past the limit. Requiring a
            // character already on the line keeps at least one on each, however narrow the limit
            // is.
            if (codepoint != ' ' && x + advance > maxWidth && i > lineStart)
            {
                // Breaks after the last space, or inside the word if the line has none. With
                // advances of 1 and a limit of 4, "aa bbb" overflows at index 4 and breaks at 3,
                // giving "aa " and "bbb".
                var end = lastBreak > lineStart ? lastBreak : i;
                _lines.Add((lineStart, end));
                (lineStart, lastBreak, x, previous) = (end, -1, 0f, -1);
                // Counts the characters of the unfinished word that move to the new line; there
                // are none when the break falls at i itself.
                for (var j = end; j < i; j++)
                {
                    x += font.Advance(text[j].Codepoint) * SizeOf(text[j], size) * scale;
                    previous = text[j].Codepoint;
                }
                advance = font.Advance(codepoint) * glyphSize;
            }
            if (codepoint == ' ')
                lastBreak = i + 1;
            x += advance;
            previous = codepoint;
        }
        // Added even when nothing is left, so empty text has one line and text ending in a newline
        // has an empty last one.
        _lines.Add((lineStart, text.Count));
    }

    private static float SizeOf(StyledChar styled, float size) =>
        float.IsNaN(styled.Size) ? size : styled.Size;
}
