using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>The socket service's answer to a request for the top of a leaderboard.</summary>
[EventIO("leader_board")]
public sealed class SCLeaderBoard
{
    [JsonPropertyName("userInfos")]
    public UserInfo[] UserInfos { get; set; } = [];

    [JsonPropertyName("leaderBoardId")]
    public int LeaderBoardId { get; set; }
}
