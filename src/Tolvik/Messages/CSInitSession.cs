/*
 * Carries the stored access token, launch count and build details that
 * ServerLogger.SendInitSession gathers afresh at each connect and reconnect; the token in the
 * SCInitSession reply then replaces the stored one.
 */
using System.Text.Json.Serialization;

namespace Tolvik.Messages;

/// <summary>The opening of a session, sent at each (re)connection.</summary>
[EventIO("init_session")]
public sealed class CSInitSession
{
    /// <summary>
    /// Null until an SCInitSession reply has put a token in RemotePref.
    /// </summary>
    [JsonPropertyName("accessToken")]
    public string? AccessToken { get; set; }

    [JsonPropertyName("platform")]
    public int Platform { get; set; }

    /// <summary>
    /// Stays 1 until ServerLogger.Init sets the parsed build version.
    /// </summary>
    [JsonPropertyName("version")]
    public int Version { get; set; }

    [JsonPropertyName("timeZone")]
    public string? TimeZone { get; set; }

    [JsonPropertyName("advertId")]
    public string? AdvertId { get; set; }

    [JsonPropertyName("remoteConfigId")]
    public int RemoteConfigId { get; set; }

    [JsonPropertyName("launchCount")]
    public int LaunchCount { get; set; }

    [JsonPropertyName("packageName")]
    public string? PackageName { get; set; }

    [JsonPropertyName("appId")]
    public int AppId { get; set; }

    [JsonPropertyName("properties")]
    public string[] Properties { get; set; } = [];
}
