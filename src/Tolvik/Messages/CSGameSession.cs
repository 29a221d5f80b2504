using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>How long the game has run and what the player did, sent when it pauses or loses focus.</summary>
[EventIO("game_session")]
public sealed class CSGameSession
{
    [JsonPropertyName("sessionTime")]
    public float SessionTime { get; set; }

    [JsonPropertyName("launchCount")]
    public int LaunchCount { get; set; }

    [JsonPropertyName("sessionId")]
    public string? SessionId { get; set; }

    [JsonPropertyName("actions")]
    public List<int> Actions { get; set; } = [];
}
