using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>The service's answer to the opening of a session.</summary>
[EventIO("init_session")]
public sealed class SCInitSession
{
    [JsonPropertyName("accessToken")]
    public string? AccessToken { get; set; }

    [JsonPropertyName("userInfo")]
    public UserInfo? UserInfo { get; set; }
}
