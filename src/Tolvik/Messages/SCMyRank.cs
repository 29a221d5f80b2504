using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>The socket service's answer to a request for the player's neighbourhood on a leaderboard.</summary>
[EventIO("my_rank")]
public sealed class SCMyRank
{
    [JsonPropertyName("userInfos")]
    public UserInfo[] UserInfos { get; set; } = [];

    [JsonPropertyName("leaderBoardId")]
    public int LeaderBoardId { get; set; }
}
