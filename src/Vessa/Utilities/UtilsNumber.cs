using System.Globalization;
using System.Text;

namespace Vessa;

/// <summary>Compact number texts such as "12.34K".</summary>
public static class UtilsNumber
{
    public static readonly int charA = 'a';
    public static readonly string strFormat = "{0:0.##}{1}";
    public static readonly int minValueFormat = 10000;

    public static readonly Dictionary<int, string> units = new()
    {
        [0] = "",
        [1] = "K",
        [2] = "M",
        [3] = "B",
        [4] = "T",
    };

    private static readonly CompositeFormat s_format = CompositeFormat.Parse(strFormat);
    private static readonly NumberFormatInfo s_priceVN = PriceVNFormat();

    /// <summary>Below 10000 a whole number; above it hundredths, cut rather than rounded, of the right thousand's unit.</summary>
    public static string Format(float value)
    {
        if (value < minValueFormat)
            // As a whole number, so that a small negative value reads "0" and not "-0".
            return ((long)MathF.Round(value, MidpointRounding.ToEven)).ToString(CultureInfo.CurrentCulture);
        var n = (int)(Math.Log(value) / Math.Log(1000));
        // The logarithm lands just below a whole number at exact powers of 1000.
        while (value >= Math.Pow(1000, n + 1))
            n++;
        var unit = n <= 4 ? units[n] : $"{(char)(charA + (n - 5) / 26)}{(char)(charA + (n - 5) % 26)}";
        var shown = Math.Floor(value / Math.Pow(1000, n) * 100) * (double)0.01f;
        return string.Format(CultureInfo.CurrentCulture, s_format, shown, unit);
    }

    /// <summary>A whole number with its thousands grouped by full stops.</summary>
    public static string FormatPriceVN(long value) => value.ToString("N0", s_priceVN);

    private static NumberFormatInfo PriceVNFormat()
    {
        var format = (NumberFormatInfo)CultureInfo.GetCultureInfo("vi-VN").NumberFormat.Clone();
        format.NumberGroupSeparator = ".";
        return format;
    }
}
