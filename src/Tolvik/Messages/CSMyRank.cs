using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>A request for the player's place on a leaderboard and the riders around it.</summary>
[EventIO("my_rank")]
public sealed class CSMyRank
{
    [JsonPropertyName("leaderBoardId")]
    public int LeaderBoardId { get; set; }

    [JsonPropertyName("above")]
    public int Above { get; set; }

    [JsonPropertyName("below")]
    public int Below { get; set; }

    [JsonPropertyName("properties")]
    public string[]? Properties { get; set; }
}
