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
