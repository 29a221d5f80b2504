/*
 * Gives one rider's rank on one leaderboard; ServerLogger.ReceiveUpdateRank raises it through
 * OnUpdateRank, then logs it.
 */
using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>The service's notice of a rider's rank.</summary>
[EventIO("update_rank")]
public sealed class SCUpdateRank
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    /// <summary>
    /// Stays 0 when the JSON leaves it out.
    /// </summary>
    [JsonPropertyName("rank")]
    public long Rank { get; set; }

    [JsonPropertyName("total")]
    public long Total { get; set; }

    [JsonPropertyName("leaderBoardId")]
    public int LeaderBoardId { get; set; }
}
