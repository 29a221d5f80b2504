using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>The socket service's answer to a request for a player's record.</summary>
[EventIO("user_info")]
public sealed class SCUserInfo
{
    [JsonPropertyName("userInfo")]
    public UserInfo? UserInfo { get; set; }

    [JsonPropertyName("userId")]
    public string? UserId { get; set; }
}
