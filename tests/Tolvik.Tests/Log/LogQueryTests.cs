/*
 * Checks the text that LogQuery makes of single values, of flat key/value lists and of whole
 * addresses. ConvertValue is run over a table of values, and BuildParams joins converted pairs
 * into the query that BuildUrl hangs on base and path. The expected strings are exact, so a
 * changed prefix, separator or escape fails here.
 */
using System.Globalization;

namespace Tolvik.Tests.Log;

public sealed class LogQueryTests
{
    private enum Mode
    {
        ParkourNormal,
    }

    /// <summary>
    /// Strings, enum names, decimals and null go without a prefix. Arrays take a capital letter and
    /// join their items with semicolons.
    /// </summary>
    public static TheoryData<object?, string> Values =>
        new()
        {
            { 3, "_i3" },
            { 1.5f, "_f1.5" },
            { true, "_bTrue" },
            { 5_000_000_000L, "_l5000000000" },
            { 0.25, "_d0.25" },
            { new[] { 1, 2 }, "_I1;2" },
            { new[] { 0.5f, 2f }, "_F0.5;2" },
            { new[] { true, false }, "_BTrue;False" },
            { new[] { 1L, 2L }, "_L1;2" },
            { new[] { 1.5, -2.0 }, "_D1.5;-2" },
            { new[] { "a b", "c" }, "_Sa+b;c" },
            { "Ünï & co", "%C3%9Cn%C3%AF+%26+co" },
            { Mode.ParkourNormal, "ParkourNormal" },
            { 2.5m, "2.5" },
            { null, "" },
        };

    [Theory]
    [MemberData(nameof(Values))]
    public void Each_value_goes_with_its_type_prefix_in_the_invariant_culture(object? value, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so 1.5f would come out as "_f1,5" if the conversion
        // followed the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal(text, LogQuery.ConvertValue(value));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_repeated_key_keeps_its_first_place_and_its_last_value()
    {
        // The second "a" overwrites 1 with 3 but stays ahead of "b".
        Assert.Equal("a=_i3&b=x", LogQuery.BuildParams(["a", 1, "b", "x", "a", 3]));
        Assert.Equal(
            "minigame_title=ParkourNormal&eventName=enter_minigame&countPlay=_i3",
            LogQuery.BuildParams([
                "minigame_title",
                Mode.ParkourNormal,
                "eventName",
                "enter_minigame",
                "countPlay",
                3,
            ])
        );
    }

    [Fact]
    public void No_pairs_give_an_address_without_a_query()
    {
        Assert.Equal(
            "http://h/log/v1/log/t/c/e",
            LogQuery.BuildUrl("http://h/log/v1", "log/t/c/e", LogQuery.BuildParams([]))
        );
        Assert.Equal("", LogQuery.BuildParams(null));
        Assert.Equal("http://h/b/p?k=_i1", LogQuery.BuildUrl("http://h/b", "p", "k=_i1"));
    }
}
