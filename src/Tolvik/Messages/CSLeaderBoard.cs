using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>A request for a stretch of a leaderboard, by rank.</summary>
[EventIO("leader_board")]
public sealed class CSLeaderBoard
{
    [JsonPropertyName("leaderBoardId")]
    public int LeaderBoardId { get; set; }

    [JsonPropertyName("from")]
    public int From { get; set; }

    [JsonPropertyName("to")]
    public int To { get; set; }

    [JsonPropertyName("properties")]
    public string[]? Properties { get; set; }
}
