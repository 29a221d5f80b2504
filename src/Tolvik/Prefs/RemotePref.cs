using Tolvik.Messages;

namespace Tolvik;

/// <summary>The socket service's session state, kept between launches.</summary>
[Pref("remote_pref")]
public sealed class RemotePref : BasePref<RemotePref>
{
    public string? AccessToken { get; set; }
    public int LaunchCount { get; set; }
    public UserInfo? UserInfo { get; set; }

    /// <summary>Sent to the socket service; nothing sets it.</summary>
    public int RemoteConfigId { get; set; }
}
