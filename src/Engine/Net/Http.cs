using System.Globalization;
using System.Net;

namespace Engine;

/// <summary>
/// GET requests through one shared client. Awaited on the main thread, a request resumes there, in a coming frame.
/// </summary>
public static class Http
{
    /// <summary>
    /// A domain for hosts that live in this process: a request to it, or to any name under the reserved top-level
    /// domain "invalid", never reaches the network. A host with a responder (<see cref="Answer"/>) gets its answer;
    /// any other fails as a connection error.
    /// </summary>
    public const string InProcessDomain = "engine.invalid";

    /// <summary>Seconds that a request may take when its caller names no limit.</summary>
    public const float DefaultTimeout = 100f;

    // Renewed connections follow changes of address while the game runs for hours.
    private static readonly InProcessAnswers s_answers = new(
        new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(10) }
    );

    // Each request keeps to its own time limit.
    private static readonly HttpClient s_client = new(s_answers) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Lets a function answer every request to a host, in this process. It may run on any thread. Null withdraws it.
    /// </summary>
    public static void Answer(string host, Func<HttpRequestMessage, HttpResponseMessage>? responder) =>
        s_answers.Set(host, responder);

    /// <summary>
    /// Fetches an address. Every failure is in the result, a time-out as a connection error; only the caller's own
    /// cancellation throws.
    /// </summary>
    /// <param name="timeout">Seconds for the whole exchange, body included; infinity for no limit.</param>
    public static async Task<HttpResult> Get(
        string url,
        float timeout = DefaultTimeout,
        CancellationToken cancellation = default
    )
    {
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
            return HttpResult.Unanswered($"\"{url}\" is not an HTTP address.");
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        if (float.IsFinite(timeout))
            limit.CancelAfter(TimeSpan.FromSeconds(MathF.Max(timeout, 0f)));
        try
        {
            using var response = await s_client
                .GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new HttpResult(HttpResultKind.Success, status, body, "")
                : new HttpResult(
                    HttpResultKind.ProtocolError,
                    status,
                    body,
                    $"HTTP {status} {response.ReasonPhrase}"
                );
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            return HttpResult.Unanswered(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"No answer from {address.Host} within {timeout} s."
                )
            );
        }
        // A connection reset while it opens can come out of the client as a bare socket error.
        catch (Exception error)
            when (error is HttpRequestException or IOException or System.Net.Sockets.SocketException)
        {
            return HttpResult.Unanswered(error.Message);
        }
    }

    /// <summary>Escapes a query value as a form does: UTF-8, spaces as "+".</summary>
    public static string Escape(string text) => WebUtility.UrlEncode(text);
}
