using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>A player's record at the socket service.</summary>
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
}
