/*
 * Holds a player's record as socket replies bring it and as RemotePref keeps it between launches.
 * Each typed reader looks a property up by key, parses its text and falls back to the caller's
 * default when that fails. Numbers are read by the invariant culture, so the device's language
 * cannot change them.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>A player's record at the socket service. Its properties are texts; the readers parse them.</summary>
public sealed class UserInfo
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("rank")]
    public int Rank { get; set; }

    [JsonPropertyName("country")]
    public string? Country { get; set; }

    [JsonPropertyName("properties")]
    public Dictionary<string, string> Properties { get; set; } = [];

    public string? GetProperty(string key, string? def) =>
        Properties.TryGetValue(key, out var text) ? text : def;

    /// <summary>
    /// "12" gives 12; "1.5" or a number beyond the int range gives the default.
    /// </summary>
    public int GetIntProperty(string key, int def) =>
        int.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : def;

    /// <summary>
    /// Takes "1.5" and "1e3" but no thousands separators, so "1,000" gives the default.
    /// </summary>
    public float GetFloatProperty(string key, float def) =>
        float.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : def;

    public double GetDoubleProperty(string key, double def) =>
        double.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : def;

    public bool GetBooleanProperty(string key, bool def) =>
        bool.TryParse(Text(key), out var value) ? value : def;

    /// <summary>The property's text read as JSON of the type; the default when it is missing or does not read.</summary>
    public T GetObjectProperty<T>(string key, T def)
    {
        if (Text(key) is not { } text)
            return def;
        try
        {
            // The JSON text "null" reads as null for a reference type, which also becomes the
            // default.
            return JsonSerializer.Deserialize<T>(text) ?? def;
        }
        catch (JsonException)
        {
            return def;
        }
    }

    /// <summary>
    /// A missing key gives null, which the TryParse calls reject, so it ends in the default.
    /// </summary>
    private string? Text(string key) => Properties.GetValueOrDefault(key);
}
