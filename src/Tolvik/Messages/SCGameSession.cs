using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>The service's answer to a game session record.</summary>
[EventIO("game_session")]
public sealed class SCGameSession
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }
}
