using System.Text.Json.Serialization;

namespace Tolvik;

/// <summary>The log service's reply to a log or set request.</summary>
public class Response
{
    [JsonPropertyName("status")]
    public int Status { get; set; }

    [JsonPropertyName("message")]
    public string? Message { get; set; }
}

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

/// <summary>The reply to a get request: the stored properties as the caller's record.</summary>
public sealed class GetPropertiesResponse<T> : Response
{
    [JsonPropertyName("clientData")]
    public T? ClientData { get; set; }
}
