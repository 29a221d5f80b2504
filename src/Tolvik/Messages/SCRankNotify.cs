/*
 * Reports the player's neighbours, each with a span of ranks; ServerLogger.ReceiveRankNotify
 * raises it through OnRankNotify and then logs it as JSON.
 */
using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>The service's notice of the riders just above and below the player.</summary>
[EventIO("rank_notify")]
public sealed class SCRankNotify
{
    [JsonPropertyName("rankBelowFrom")]
    public long RankBelowFrom { get; set; }

    [JsonPropertyName("rankBelowTo")]
    public long RankBelowTo { get; set; }

    /// <summary>
    /// Null when the notice names no rider below, so handlers must check before reading it.
    /// </summary>
    [JsonPropertyName("below")]
    public UserInfo? Below { get; set; }

    [JsonPropertyName("above")]
    public UserInfo? Above { get; set; }

    [JsonPropertyName("rankAboveFrom")]
    public long RankAboveFrom { get; set; }

    [JsonPropertyName("rankAboveTo")]
    public long RankAboveTo { get; set; }

    [JsonPropertyName("leaderBoardId")]
    public int LeaderBoardId { get; set; }
}
