/*
 * Checks helpers that need no running engine: indexing and resizing of arrays and lists, random
 * ranges, number and price formatting, log text and a point sequence. Most cases sit at an edge,
 * such as an empty list, a bound of a range or the last number before a unit changes. The point
 * sequence keeps static state and is reset before use, and the formatting test replaces the
 * thread's culture and puts it back.
 */
using System.Globalization;

namespace Vessa.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The index wraps in both directions: 7 - 5 = 2 and -6 + 10 = 4. The remainder operator alone
    /// would give -1 for -6, so negative numbers need a correction.
    /// </summary>
    [Theory]
    [InlineData(-1, 4)]
    [InlineData(7, 2)]
    [InlineData(-5, 0)]
    [InlineData(-6, 4)]
    [InlineData(3, 3)]
    public void Wrapped_indices_count_negative_ones_from_the_end(int index, int expected)
    {
        int[] five = [0, 1, 2, 3, 4];
        Assert.Equal(expected, five.GetLoop(index));
        Assert.Equal(expected, new List<int>(five).GetLoop(index));
    }

    [Fact]
    public void Clamped_and_tolerant_reads_and_resizing()
    {
        int[] three = [10, 11, 12];
        Assert.Equal((12, 10), (three.GetClamp(10), three.GetClamp(-4)));
        // An unchanged length returns the same array. Other lengths need a new one, and the second
        // argument fills only the places that are added.
        Assert.Same(three, three.Resize(3, 0));
        Assert.Equal([10, 11, 12, 7, 7], three.Resize(5, 7));
        Assert.Equal([10], three.Resize(1, 7));
        Assert.Null(new[] { "a" }.GetTry(1));

        List<string> empty = [];
        // Popping an empty list gives null and does not throw.
        Assert.Null(empty.Pop());
        Assert.Empty(empty);
        // A null list counts as out of bounds for index 0.
        Assert.True(empty.IsNullOrEmpty() && ((List<string>?)null).IsOutOfBounds(0));
        // An empty collection has no element to wrap or clamp to, so these calls throw. The
        // exception type differs between lists and arrays.
        Assert.Throws<ArgumentOutOfRangeException>(() => empty.GetLoop(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => empty.GetClamp(3));
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<int>().GetClamp(-1));

        List<int> list = [1, 2, 3];
        // A list is resized in place, unlike an array, so the result is read from the same
        // variable.
        list.Resize(5, 9);
        Assert.Equal([1, 2, 3, 9, 9], list);
        list.Resize(2, 0);
        Assert.Equal([1, 2], list);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(300)]
    public void A_shuffle_keeps_every_element_and_ends_at_any_length(int length)
    {
        var array = Enumerable.Range(0, length).ToArray();
        array.Shuffle();
        var list = Enumerable.Range(0, length).ToList();
        list.Shuffle();
        // Sorting before the comparison makes the check hold for every outcome of the shuffle,
        // while a lost or doubled element would still show.
        Assert.Equal(Enumerable.Range(0, length), array.Order());
        Assert.Equal(Enumerable.Range(0, length), list.Order());
    }

    [Fact]
    public void Ranges_include_or_exclude_their_bounds_as_named()
    {
        var range = new Vector2(2, 5);
        // A bound counts as outside for one method and as inside for the other, so the two are not
        // opposites.
        Assert.True(range.IsOutside(2) && range.InInside(2));
        Assert.False(range.IsOutside(3.5f));
        // The bounds 0.5 and 2.5 are cut to 0 and 2, and the upper one is excluded, which leaves 0
        // and 1. With 200 draws, missing either value is practically impossible.
        var draws = Enumerable
            .Range(0, 200)
            .Select(_ => new Vector2(0.5f, 2.5f).RandomIntWithin())
            .ToHashSet();
        Assert.Equal([0, 1], draws.Order());
        // Equal bounds are a valid range and give that one value.
        Assert.Equal(3, new Vector2Int(3, 3).RandomWithin());
    }

    /// <summary>
    /// Below ten thousand the value is rounded to a whole number, so 9999.6 becomes 10000 without a
    /// unit. From there on the decimals are cut and not rounded: 12.345 thousand shows as 12.34K,
    /// and 999999 stays at 999.99K instead of turning into 1000K.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, "0")]
    [InlineData(9999.4f, "9999")]
    [InlineData(9999.6f, "10000")]
    [InlineData(10000f, "10K")]
    [InlineData(12345f, "12.34K")]
    [InlineData(999999f, "999.99K")]
    [InlineData(1_000_000f, "1M")]
    [InlineData(1_500_000f, "1.5M")]
    [InlineData(1e9f, "1B")]
    [InlineData(2.5e9f, "2.5B")]
    [InlineData(1125899906842624f, "1.12aa")]
    public void Numbers_are_shortened_with_the_right_unit(float value, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // The decimal separator follows the current culture, so it is fixed for the test and
        // restored in the finally block even if the assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(expected, UtilsNumber.Format(value));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Prices_group_thousands_with_full_stops()
    {
        // No culture is set here: the full stops must not depend on the machine's settings.
        Assert.Equal("1.234.567", UtilsNumber.FormatPriceVN(1234567));
        Assert.Equal("0", UtilsNumber.FormatPriceVN(0));
    }

    /// <summary>
    /// Quotes go only as a pair, so a single quote mark on its own is kept.
    /// </summary>
    [Theory]
    [InlineData("\"word\"", "word")]
    [InlineData("\"\"", "")]
    [InlineData("word", "word")]
    [InlineData("\"", "\"")]
    [InlineData("", "")]
    public void Surrounding_quotes_are_removed(string text, string expected) =>
        Assert.Equal(expected, text.RemoveQuotes());

    [Fact]
    public void Log_lines_colour_all_but_white()
    {
        // White adds no colour tag, and a null colour is treated the same way below.
        Assert.Equal("plain", CDebug.GetLog("plain", Color.White));
        Assert.Equal("[<color=#FF0000>H</color>] m", CDebug.GetLog("H", "m", new Color(1, 0, 0)));
        Assert.Equal("[H] m", CDebug.GetLog("H", "m", null));
    }

    [Fact]
    public void The_point_sequence_runs_through_radical_inverses()
    {
        // The sequence is static, so it must start over for the first index to be 1.
        UtilsHaltonSequence.Reset();
        // The axes use bases 2, 3 and 5, with the digits of the index mirrored behind the point.
        // Index 3 is 11 in base 2, giving 1/2 + 1/4 = 0.75, and 10 in base 3, giving 0/3 + 1/9 =
        // 1/9.
        float[] xs = [0.5f, 0.25f, 0.75f];
        float[] ys = [1 / 3f, 2 / 3f, 1 / 9f];
        float[] zs = [0.2f, 0.4f, 0.6f];
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(i + 1, UtilsHaltonSequence.Increment(true, true, true));
            Check.Near(new Vector3(xs[i], ys[i], zs[i]), UtilsHaltonSequence.currentPosition, 1e-5f);
        }
    }
}
