using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Services;

/// <summary>
/// Answers the log service's protocol in this process, for the address that the SDK uses by default: it opens
/// sessions, keeps set properties for the run, and writes every request to a journal.
/// </summary>
public sealed class EmbeddedLogService
{
    private const string BasePath = "/log/v1/";

    private readonly Journal _journal = ServiceJournals.Open("log-service.log");
    private readonly Lock _lock = new();
    private readonly Dictionary<string, string> _properties = [];

    /// <summary>Answers requests to the host of an address from now on.</summary>
    public void AnswerFor(string baseUrl) => Http.Answer(new Uri(baseUrl).Host, Answer);

    private HttpResponseMessage Answer(HttpRequestMessage request)
    {
        var address = request.RequestUri!;
        var path = Uri.UnescapeDataString(address.AbsolutePath);
        if (request.Method != HttpMethod.Get || !path.StartsWith(BasePath, StringComparison.Ordinal))
            return new HttpResponseMessage(HttpStatusCode.NotFound);
        var parts = path[BasePath.Length..].Split('/');
        var query = Pairs(address.Query);
        // The token and the client id are the second and third parts; they stay out of the journal.
        _journal.Write($"{parts[0]} {string.Join('/', parts.Skip(3))} {address.Query}".TrimEnd());
        JsonObject reply = parts[0] switch
        {
            "session_start" => new()
            {
                ["status"] = 0,
                ["message"] = "ok",
                ["sessionId"] = NewSessionId(),
            },
            "log" => new() { ["status"] = 0, ["message"] = "ok" },
            "set" => Set(query),
            "get" => Get(query),
            _ => new() { ["status"] = 2, ["message"] = "unknown request" },
        };
        return new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(reply.ToJsonString(), Encoding.UTF8, "application/json"),
        };
    }

    private JsonObject Set(List<(string Key, string Value)> pairs)
    {
        lock (_lock)
        {
            foreach (var (key, value) in pairs)
                _properties[key] = WebUtility.UrlDecode(value);
        }
        return new() { ["status"] = 0, ["message"] = "ok" };
    }

    /// <summary>The stored properties that the "keys" list names, as text. Values stay as they were escaped.</summary>
    private JsonObject Get(List<(string Key, string Value)> pairs)
    {
        var keys = pairs.Find(pair => pair.Key == "keys").Value ?? "";
        var data = new JsonObject();
        lock (_lock)
        {
            foreach (
                var escaped in keys.StartsWith("_S", StringComparison.Ordinal) ? keys[2..].Split(';') : []
            )
            {
                var key = WebUtility.UrlDecode(escaped);
                if (_properties.TryGetValue(key, out var value))
                    data[key] = value;
            }
        }
        return new()
        {
            ["status"] = 0,
            ["message"] = "ok",
            ["clientData"] = data,
        };
    }

    /// <summary>The query's pairs, keys unescaped and values as sent.</summary>
    private static List<(string Key, string Value)> Pairs(string query) =>
        [
            .. query
                .TrimStart('?')
                .Split('&', StringSplitOptions.RemoveEmptyEntries)
                .Select(pair => pair.Split('=', 2))
                .Select(pair => (WebUtility.UrlDecode(pair[0]), pair.Length > 1 ? pair[1] : "")),
        ];

    private static string NewSessionId() => Guid.NewGuid().ToString("N");
}
