using System.Text.Json.Serialization;

namespace Tolvik;

/// <summary>The reply to a get request: the stored properties as the caller's record.</summary>
public sealed class GetPropertiesResponse<T> : Response
{
    [JsonPropertyName("clientData")]
    public T? ClientData { get; set; }
}
