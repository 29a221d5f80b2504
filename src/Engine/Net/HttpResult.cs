namespace Engine;

/// <summary>The outcome of a request. A protocol error still carries the answer's status and body.</summary>
/// <param name="StatusCode">0 when no answer came.</param>
/// <param name="Error">What went wrong, in words; empty on success.</param>
public sealed record HttpResult(HttpResultKind Kind, int StatusCode, string Body, string Error)
{
    public bool IsSuccess => Kind == HttpResultKind.Success;

    internal static HttpResult Unanswered(string error) => new(HttpResultKind.ConnectionError, 0, "", error);
}
