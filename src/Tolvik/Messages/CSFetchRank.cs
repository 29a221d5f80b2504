using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>A request for a rider's rank on a leaderboard.</summary>
[EventIO("fetch_rank")]
public sealed class CSFetchRank
{
    [JsonPropertyName("leaderBoardId")]
    public int LeaderBoardId { get; set; }

    [JsonPropertyName("userId")]
    public string? UserId { get; set; }
}
