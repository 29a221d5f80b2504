using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>Properties of the player's record to store at the service.</summary>
[EventIO("update_property")]
public sealed class CSUpdateProperty
{
    [JsonPropertyName("keyValues")]
    public Dictionary<string, string> KeyValues { get; set; } = [];

    [JsonPropertyName("properties")]
    public string[]? Properties { get; set; }
}
