using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>A request for a rider's record; no user id means the player's own.</summary>
[EventIO("user_info")]
public sealed class CSUserInfo
{
    [JsonPropertyName("userId")]
    public string? UserId { get; set; }

    [JsonPropertyName("properties")]
    public string[]? Properties { get; set; }
}
