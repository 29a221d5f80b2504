namespace Tolvik;

/// <summary>How the remote values are fetched, in milliseconds.</summary>
public readonly record struct RemoteSettings(
    long FetchTimeoutMilliseconds,
    long MinimumFetchIntervalMilliseconds
);
