using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>The service's answer to a request for a range of scores.</summary>
[EventIO("range_board")]
public sealed class SCRangeBoard
{
    [JsonPropertyName("userInfos")]
    public UserInfo[] UserInfos { get; set; } = [];

    [JsonPropertyName("leaderBoardId")]
    public int LeaderBoardId { get; set; }

    [JsonPropertyName("offset")]
    public int Offset { get; set; }

    [JsonPropertyName("count")]
    public int Count { get; set; }
}
