namespace Vessa;

/// <summary>Text helpers.</summary>
public static class ExtensionsString
{
    /// <summary>Drops a pair of surrounding double quotes; a lone quote stays as it is.</summary>
    public static string RemoveQuotes(this string str) =>
        str.Length >= 2 && str[0] == '"' && str[^1] == '"' ? str[1..^1] : str;
}
