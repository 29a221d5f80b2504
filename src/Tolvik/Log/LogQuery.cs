using System.Globalization;
using System.Text;

namespace Tolvik;

/// <summary>The log service's URL grammar: the query of key and typed value pairs.</summary>
public static class LogQuery
{
    /// <summary>The base, "/", the path and, when there are pairs, "?" and the query.</summary>
    public static string BuildUrl(string baseUrl, string path, string query) =>
        query.Length == 0 ? $"{baseUrl}/{path}" : $"{baseUrl}/{path}?{query}";

    /// <summary>
    /// The pairs of a flat key and value array as a query. A repeated key keeps its first place and its last value.
    /// A null array is empty; a trailing key without a value, and a null key, are left out.
    /// </summary>
    public static string BuildParams(object?[]? keyValues)
    {
        if (keyValues is null || keyValues.Length < 2)
            return "";
        List<string> keys = [];
        Dictionary<string, object?> values = [];
        for (var i = 0; i + 1 < keyValues.Length; i += 2)
        {
            if (keyValues[i]?.ToString() is not { } key)
                continue;
            if (!values.ContainsKey(key))
                keys.Add(key);
            values[key] = keyValues[i + 1];
        }
        var query = new StringBuilder();
        foreach (var key in keys)
        {
            if (query.Length > 0)
                query.Append('&');
            query.Append(key).Append('=').Append(ConvertValue(values[key]));
        }
        return query.ToString();
    }

    /// <summary>
    /// A value with its type prefix. Only exact types match, so an enumeration value goes as its name. Numbers are
    /// written in the invariant culture, so that the service reads the same text on every device.
    /// </summary>
    public static string ConvertValue(object? value) =>
        value switch
        {
            int number => "_i" + number.ToString(CultureInfo.InvariantCulture),
            float number => "_f" + number.ToString(CultureInfo.InvariantCulture),
            bool flag => "_b" + Flag(flag),
            long number => "_l" + number.ToString(CultureInfo.InvariantCulture),
            double number => "_d" + number.ToString(CultureInfo.InvariantCulture),
            int[] numbers => "_I" + Join(numbers, number => number.ToString(CultureInfo.InvariantCulture)),
            float[] numbers => "_F" + Join(numbers, number => number.ToString(CultureInfo.InvariantCulture)),
            bool[] flags => "_B" + Join(flags, Flag),
            long[] numbers => "_L" + Join(numbers, number => number.ToString(CultureInfo.InvariantCulture)),
            double[] numbers => "_D" + Join(numbers, number => number.ToString(CultureInfo.InvariantCulture)),
            string[] texts => "_S" + Join(texts, text => Http.Escape(text ?? "")),
            _ => Http.Escape(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
        };

    private static string Flag(bool flag) => flag ? "True" : "False";

    private static string Join<T>(T[] items, Func<T, string> text) => string.Join(';', items.Select(text));
}
