/*
 * Asks for riders between two scores, each bound with its own inclusive flag, paged by offset and
 * count; ServerLogger.GetRangeBoard fills it, and the SCRangeBoard reply is raised through
 * OnRangeBoard.
 */
using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>A request for the riders of a leaderboard within a range of scores.</summary>
[EventIO("range_board")]
public sealed class CSRangeBoard
{
    [JsonPropertyName("leaderBoardId")]
    public int LeaderBoardId { get; set; }

    /// <summary>
    /// Sent as given: GetRangeBoard neither orders nor swaps the two bounds.
    /// </summary>
    [JsonPropertyName("startScore")]
    public double StartScore { get; set; }

    [JsonPropertyName("startScoreInclusive")]
    public bool StartScoreInclusive { get; set; }

    [JsonPropertyName("endScore")]
    public double EndScore { get; set; }

    [JsonPropertyName("endScoreInclusive")]
    public bool EndScoreInclusive { get; set; }

    [JsonPropertyName("offset")]
    public int Offset { get; set; }

    [JsonPropertyName("count")]
    public int Count { get; set; }

    [JsonPropertyName("properties")]
    public string[]? Properties { get; set; }
}
