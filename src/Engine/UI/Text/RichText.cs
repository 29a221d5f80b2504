/*
 * Walks the text once, from left to right, and writes one styled character for each code point
 * that is not part of an accepted tag. Apply decides whether the words between angle brackets are
 * a tag and updates the open styles: a stack of colours, a stack of sizes and a count of bold
 * tags. The innermost open style wins, and a style left open runs to the end of the text.
 */
using System.Globalization;

namespace Engine;

/// <summary>
/// Reads the markup of a label's text: &lt;b&gt;, &lt;color=#RRGGBB&gt; or &lt;color=#RRGGBBAA&gt; and
/// &lt;size=N&gt;, each closed by its end tag. Anything else that looks like a tag is shown as it is.
/// </summary>
internal static class RichText
{
    public static void Parse(string text, bool isRich, List<StyledChar> into)
    {
        into.Clear();
        List<Color> colors = [];
        List<float> sizes = [];
        var bold = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (isRich && text[i] == '<' && text.IndexOf('>', i) is var close and > 0)
            {
                var tag = text.AsSpan(i + 1, close - i - 1);
                if (Apply(tag, colors, sizes, ref bold))
                {
                    // The loop's own step then passes the '>'. In "a<b>c", i goes from 1 to 3 and
                    // on to 4, the 'c'. A refused tag falls through instead, and its '<' is added
                    // as a plain character.
                    i = close;
                    continue;
                }
            }
            var start = i;
            int codepoint = text[i];
            // A surrogate pair becomes one character, while start keeps the index of its first
            // half; a lone surrogate goes in as it is.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                codepoint = char.ConvertToUtf32(text[i], text[++i]);
            into.Add(
                new StyledChar(
                    codepoint,
                    colors.Count > 0 ? colors[^1] : null,
                    sizes.Count > 0 ? sizes[^1] : float.NaN,
                    bold > 0,
                    start
                )
            );
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, List<Color> colors, List<float> sizes, ref int bold)
    {
        switch (tag)
        {
            case "b":
                bold++;
                return true;
            case "/b":
                // A stray end tag is swallowed but may not push the count below zero, or the next
                // opening tag would have no effect.
                bold = Math.Max(0, bold - 1);
                return true;
            case "/color":
                if (colors.Count > 0)
                    colors.RemoveAt(colors.Count - 1);
                return true;
            case "/size":
                if (sizes.Count > 0)
                    sizes.RemoveAt(sizes.Count - 1);
                return true;
        }
        if (tag.StartsWith("color=#") && TryHex(tag["color=#".Length..], out var color))
        {
            colors.Add(color);
            return true;
        }
        // The test for a size above zero also refuses NaN, which in a StyledChar means the label's
        // own size.
        if (
            tag.StartsWith("size=")
            && float.TryParse(
                tag["size=".Length..],
                NumberStyles.Float,
                CultureInfo.InvariantCulture,
                out var size
            )
            && size > 0f
        )
        {
            sizes.Add(size);
            return true;
        }
        return false;
    }

    private static bool TryHex(ReadOnlySpan<char> digits, out Color color)
    {
        color = default;
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value)
        )
            return false;
        // Six digits get a full alpha byte, so 336699 becomes 336699FF and the same shifts serve
        // both lengths.
        if (digits.Length == 6)
            value = value << 8 | 0xFF;
        color = new Color(
            (value >> 24 & 255) / 255f,
            (value >> 16 & 255) / 255f,
            (value >> 8 & 255) / 255f,
            (value & 255) / 255f
        );
        return true;
    }
}
