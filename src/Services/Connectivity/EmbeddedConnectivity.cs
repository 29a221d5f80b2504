using System.Net;
using System.Text;

namespace Services;

/// <summary>
/// Answers the connectivity check's default addresses in this process, as a network that is always up would: the
/// probe with 204 and the home page with a short page. Any other address that the settings name goes to the network.
/// </summary>
public static class EmbeddedConnectivity
{
    public const string Host = "connectivity." + Http.InProcessDomain;
    public const string ProbeUrl = "https://" + Host + "/generate_204";
    public const string HomePageUrl = "https://" + Host + "/";

    /// <summary>Answers requests to the default host from now on.</summary>
    public static void Install() => Http.Answer(Host, Answer);

    private static HttpResponseMessage Answer(HttpRequestMessage request) =>
        request.RequestUri?.AbsolutePath switch
        {
            "/generate_204" => new HttpResponseMessage(HttpStatusCode.NoContent),
            "/" => new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StringContent(
                    "<!doctype html><title>Online</title>",
                    Encoding.UTF8,
                    "text/html"
                ),
            },
            _ => new HttpResponseMessage(HttpStatusCode.NotFound),
        };
}
