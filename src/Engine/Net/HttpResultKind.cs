namespace Engine;

/// <summary>How a request ended.</summary>
public enum HttpResultKind
{
    /// <summary>An answer came with a status from 200 to 299.</summary>
    Success,

    /// <summary>No answer came: no connection, a broken one, or none within the time allowed.</summary>
    ConnectionError,

    /// <summary>An answer came with any other status.</summary>
    ProtocolError,
}
