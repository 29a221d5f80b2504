using System.Globalization;
using System.Text.Json;

namespace Services;

/// <summary>
/// Analytics and remote switches without a server: events go to a journal, and the remote values come from a
/// JSON file beside the game. The last values activated are kept in the data folder for a launch in which the file
/// cannot be read.
/// </summary>
public sealed class EmbeddedAnalytics(string valuesFile) : IAnalyticsService
{
    private const string ActivatedFileName = "remote-values.json";

    private readonly Journal _journal = ServiceJournals.Open("analytics.log");
    private readonly Lock _lock = new();
    private Dictionary<string, object> _defaults = [];
    private IReadOnlyDictionary<string, string>? _active;
    private bool _hasReadActivated;

    /// <summary>A minute to fetch, and twelve hours between fetches, until the SDK sets its own.</summary>
    public RemoteSettings Settings { get; private set; } = new(60_000, 12 * 60 * 60 * 1000);

    public IReadOnlyDictionary<string, string>? ActiveValues
    {
        get
        {
            lock (_lock)
            {
                if (!_hasReadActivated)
                    (_active, _hasReadActivated) = (ReadActivated(), true);
                return _active;
            }
        }
    }

    private static string ActivatedFile => Path.Combine(ServiceJournals.Folder, ActivatedFileName);

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        _journal.Write(
            string.Join(
                ' ',
                [name, .. parameters.Select(parameter => $"{parameter.Name}={Text(parameter.Value)}")]
            )
        );

    public void LogLogin() => _journal.Write("login");

    public Task SetSettings(RemoteSettings settings)
    {
        Settings = settings;
        return Task.CompletedTask;
    }

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        lock (_lock)
            _defaults = new Dictionary<string, object>(defaults);
        return Task.CompletedTask;
    }

    /// <summary>Reads the values file; when it cannot be read, the last activated values stay and this answers false.</summary>
    public Task<bool> FetchAndActivate()
    {
        Dictionary<string, string> fetched;
        try
        {
            fetched = ReadValues(File.ReadAllBytes(valuesFile));
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning(
                $"Cannot read the remote values \"{valuesFile}\"; the last ones stay: {error.Message}"
            );
            _ = ActiveValues;
            return Task.FromResult(false);
        }
        lock (_lock)
        {
            foreach (var (key, value) in _defaults)
                fetched.TryAdd(key, Text(value));
            (_active, _hasReadActivated) = (fetched, true);
        }
        try
        {
            SafeFile.Write(ActivatedFile, JsonSerializer.SerializeToUtf8Bytes(fetched));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"Cannot keep the remote values: {error.Message}");
        }
        return Task.FromResult(true);
    }

    /// <summary>A JSON object's members as text: strings as they are, anything else as its JSON.</summary>
    private static Dictionary<string, string> ReadValues(byte[] json)
    {
        using var document = JsonDocument.Parse(
            json,
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }
        );
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The remote values are not a JSON object.");
        Dictionary<string, string> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
            values[member.Name] =
                member.Value.ValueKind == JsonValueKind.String
                    ? member.Value.GetString()!
                    : member.Value.GetRawText();
        return values;
    }

    /// <summary>The values kept from the last fetch that worked; an empty set when none ever did.</summary>
    private static Dictionary<string, string> ReadActivated()
    {
        try
        {
            return File.Exists(ActivatedFile)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(ActivatedFile))
                    ?? []
                : [];
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning($"Cannot read the last remote values: {error.Message}");
            return [];
        }
    }

    private static string Text(object value) =>
        value switch
        {
            bool flag => flag ? "true" : "false",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
}
