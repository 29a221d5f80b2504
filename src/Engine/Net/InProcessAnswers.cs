using System.Collections.Concurrent;
using System.Net;

namespace Engine;

/// <summary>
/// Lies beneath the shared client: answers the hosts that have a responder in this process, keeps every other
/// host of the reserved top-level domain off the network, and sends the rest on.
/// </summary>
internal sealed class InProcessAnswers(HttpMessageHandler network) : DelegatingHandler(network)
{
    /// <summary>The top-level domain that no name server ever resolves.</summary>
    private const string ReservedDomain = "invalid";

    private readonly ConcurrentDictionary<string, Func<HttpRequestMessage, HttpResponseMessage>> _responders =
        new(StringComparer.OrdinalIgnoreCase);

    public void Set(string host, Func<HttpRequestMessage, HttpResponseMessage>? responder)
    {
        if (responder is null)
            _responders.TryRemove(host, out _);
        else
            _responders[host] = responder;
    }

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var host = request.RequestUri?.Host ?? "";
        if (_responders.TryGetValue(host, out var responder))
            return Task.FromResult(Respond(host, responder, request));
        if (IsReserved(host))
            return Task.FromException<HttpResponseMessage>(
                new HttpRequestException($"Nothing in this process answers for {host}.")
            );
        return base.SendAsync(request, cancellationToken);
    }

    private static bool IsReserved(string host) =>
        host.Equals(ReservedDomain, StringComparison.OrdinalIgnoreCase)
        || host.EndsWith("." + ReservedDomain, StringComparison.OrdinalIgnoreCase);

    private static HttpResponseMessage Respond(
        string host,
        Func<HttpRequestMessage, HttpResponseMessage> responder,
        HttpRequestMessage request
    )
    {
        HttpResponseMessage response;
        try
        {
            response = responder(request);
        }
        catch (Exception error)
        {
            // A broken responder fails its request as a broken server would, not the caller.
            Log.Error($"The in-process responder for {host} failed", error);
            response = new HttpResponseMessage(HttpStatusCode.InternalServerError);
        }
        response.RequestMessage ??= request;
        return response;
    }
}
