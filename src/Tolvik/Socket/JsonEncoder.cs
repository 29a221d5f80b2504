using System.Text.Json;
using SocketIOClient.JsonSerializer;

namespace Tolvik;

/// <summary>The socket's message encoder: the arguments of an event as a JSON array, each record by its field names.</summary>
public sealed class JsonEncoder : IJsonSerializer
{
    private static readonly JsonSerializerOptions s_json = new();

    /// <summary>The items of a JSON array.</summary>
    /// <exception cref="JsonException">The text is no JSON array.</exception>
    public static List<object?> Decode(string text) =>
        [.. JsonSerializer.Deserialize<JsonElement[]>(text, s_json) ?? []];

    public static string Encode(IEnumerable<object?> list) => JsonSerializer.Serialize(list, s_json);

    /// <summary>One argument's JSON text read as a type.</summary>
    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    public static object? Decode(string text, Type type) => JsonSerializer.Deserialize(text, type, s_json);

    public JsonSerializeResult Serialize(object[] data) => new() { Json = Encode(data), Bytes = [] };

    public T Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, s_json)!;

    public T Deserialize<T>(string json, IList<byte[]> incomingBytes) => Deserialize<T>(json);
}
