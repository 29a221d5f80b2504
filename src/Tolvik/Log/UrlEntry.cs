namespace Tolvik;

/// <summary>A queued log request: its whole address and how often it has failed.</summary>
public sealed class UrlEntry(string url, int retryCount)
{
    public string Url { get; } = url;
    public int RetryCount { get; set; } = retryCount;
}
