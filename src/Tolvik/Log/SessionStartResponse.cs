using System.Text.Json.Serialization;

namespace Tolvik;

/// <summary>The reply to a session start: a session, or a new base address.</summary>
public sealed class SessionStartResponse : Response
{
    public const int STATUS_OK = 0;
    public const int STATUS_REDIRECT = 1;

    [JsonPropertyName("sessionId")]
    public string? SessionId { get; set; }

    [JsonPropertyName("baseUrl")]
    public string? BaseUrl { get; set; }
}
