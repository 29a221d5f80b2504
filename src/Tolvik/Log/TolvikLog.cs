using System.Globalization;
using System.Text.Json;

namespace Tolvik;

/// <summary>
/// The client of the publisher's HTTP log service. It opens a session, queues requests until the session exists,
/// and retries failed ones a bounded number of times. It lives on the main thread and across scenes.
/// </summary>
public sealed class TolvikLog : Component
{
    public const string CLIENT_ID = "TolvikSdk.Log.clientId";

    /// <summary>The address answered in this process, for a configuration that names none.</summary>
    public const string DefaultBaseUrl = "https://log." + Http.InProcessDomain + "/log/v1";

    private const float SessionStartRetryTime = 5f; // seconds of game time
    private const int MaxLogRetries = 5;
    private const float LogRetryTime = 2f; // seconds of game time
    private const string Chars = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int ClientIdLength = 24;
    private const int Platform = 4;

    /// <summary>The error of a version text that the rule refuses, worded as the SDK has always worded it.</summary>
    internal const string VersionFormatError =
        "Version Code format invalid. You murst use format: 1.1, 1.2, 1.3, ...";

    private static readonly JsonSerializerOptions s_json = new();

    private readonly List<UrlEntry> _pendingRequests = [];
    private string _diagnosticsToken = "";
    private float _timeout = Http.DefaultTimeout;
    private bool _isStartingSession;
    private bool _processPending;

    public static TolvikLog? Instance { get; private set; }

    /// <summary>The base of every request; a session reply may move it.</summary>
    public string BaseUrl { get; private set; } = DefaultBaseUrl;

    public string? SessionId { get; private set; }
    public string ClientId { get; private set; } = "";
    public string AppToken { get; private set; } = "";
    public int AppVersion { get; private set; } = 1;

    /// <summary>Requests waiting for the session or for a retry, oldest first.</summary>
    internal IReadOnlyList<UrlEntry> PendingRequests => _pendingRequests;

    private bool IsDiagnosing => _diagnosticsToken.Length > 0 && AppToken == _diagnosticsToken;

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
        var config = TolvikConfig.CONFIG;
        _diagnosticsToken = config.LogDiagnosticsToken;
        ClientId = Preferences.GetText(CLIENT_ID);
        if (ClientId.Length == 0)
        {
            ClientId = NewClientId();
            Preferences.Set(CLIENT_ID, ClientId);
        }
        AppToken = config.AppToken;
        if (config.LogServiceUrl.Length > 0)
            BaseUrl = config.LogServiceUrl;
        _timeout = config.LogTimeout;
        AppVersion = GetAppVersion();
        SessionStart();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Makes the client on an object of its own, which opens its session at once.</summary>
    public static void Init() => SceneObject.Create(nameof(TolvikLog)).Add<TolvikLog>();

    /// <summary>Sends or queues the log of one event, with a flat array of key and value pairs.</summary>
    public static void Log(string eventName, object?[]? keyValues) =>
        Instance?.Send(
            LogQuery.BuildUrl(
                Instance.BaseUrl,
                $"log/{Instance.AppToken}/{Instance.ClientId}/{eventName}",
                LogQuery.BuildParams(keyValues)
            )
        );

    /// <summary>Sends or queues an update of the player's stored properties.</summary>
    public static void SetProperties(object?[]? keyValues) =>
        Instance?.Send(
            LogQuery.BuildUrl(
                Instance.BaseUrl,
                $"set/{Instance.AppToken}/{Instance.ClientId}",
                LogQuery.BuildParams(keyValues)
            )
        );

    /// <summary>Reads stored properties; the reply is null when none came.</summary>
    public static void GetProperties<T>(Action<GetPropertiesResponse<T>?>? done, string[]? keys)
    {
        if (Instance is not { } client)
            return;
        if (client.SessionId is null)
        {
            done?.Invoke(
                new GetPropertiesResponse<T> { Status = 1, Message = "Session null. Call Start first" }
            );
            return;
        }
        if (keys is null || keys.Length == 0)
        {
            client.Diagnose("Empty keys. Ignore request!");
            return;
        }
        var url = LogQuery.BuildUrl(
            client.BaseUrl,
            $"get/{client.AppToken}/{client.ClientId}",
            LogQuery.BuildParams(["keys", keys])
        );
        client.Fetch(url, done).Forget();
    }

    /// <summary>
    /// The version number reported to the service: the minor part of a "1.x" or two-part version, with the A/B
    /// test id folded in when one is set. Any other version text is logged and gives 1.
    /// </summary>
    public static int GetAppVersion()
    {
        try
        {
            return ParseAppVersion(Application.Game.Version);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Engine.Log.Error($"The app version \"{Application.Game.Version}\" cannot be reported", error);
            return 1;
        }
    }

    /// <inheritdoc cref="GetAppVersion"/>
    /// <exception cref="FormatException">The version is neither "1.x" nor of two parts.</exception>
    /// <exception cref="OverflowException">Its minor part is too big.</exception>
    internal static int ParseAppVersion(string version)
    {
        var parts = version.Split('.');
        if (
            parts.Length != 2
            && !(int.TryParse(parts[0], CultureInfo.InvariantCulture, out var major) && major == 1)
        )
            throw new FormatException(VersionFormatError);
        // "1" alone is taken, and then has no minor part to parse.
        var minor = int.Parse(parts.Length > 1 ? parts[1] : "", CultureInfo.InvariantCulture);
        return TolvikSdk.AbTestId < 0 ? minor : minor * 1000 + TolvikSdk.AbTestId;
    }

    private static string NewClientId()
    {
        var id = new char[ClientIdLength];
        for (var i = 0; i < id.Length; i++)
            id[i] = Chars[Rng.Range(0, Chars.Length)];
        return new string(id);
    }

    private void SessionStart()
    {
        if (SessionId is null && !_isStartingSession)
            OpenSession().Forget();
    }

    private async Task OpenSession()
    {
        _isStartingSession = true;
        HashSet<Uri> visited = [];
        while (SessionId is null)
        {
            visited.Add(new Uri(BaseUrl));
            var path = string.Format(
                CultureInfo.InvariantCulture,
                "session_start/{0}/{1}?version=_i{2}&platform=_i{3}",
                AppToken,
                ClientId,
                AppVersion,
                Platform
            );
            var reply = await Request<SessionStartResponse>(LogQuery.BuildUrl(BaseUrl, path, ""));
            if (
                reply is { Status: SessionStartResponse.STATUS_REDIRECT }
                && IsSafeMove(reply.BaseUrl, visited)
            )
            {
                BaseUrl = reply.BaseUrl!;
                continue;
            }
            if (reply is { Status: SessionStartResponse.STATUS_OK, SessionId: { Length: > 0 } id })
            {
                SessionId = id;
                Diagnose("sessionId: " + id);
                ProcessPending();
                break;
            }
            if (reply is { Status: SessionStartResponse.STATUS_REDIRECT })
                Engine.Log.Warning(
                    $"The log service moved to an address that is not taken: \"{reply.BaseUrl}\"."
                );
            await Wait.Seconds(SessionStartRetryTime).OwnedBy(this);
            visited.Clear();
        }
        _isStartingSession = false;
    }

    /// <summary>
    /// A move goes to an absolute HTTP(S) address, never from HTTPS down to HTTP, and never back to an address
    /// of the same round, which would otherwise send session starts at once for ever.
    /// </summary>
    private bool IsSafeMove(string? next, HashSet<Uri> visited) =>
        Uri.TryCreate(next, UriKind.Absolute, out var target)
        && target.Scheme is "http" or "https"
        && !(new Uri(BaseUrl).Scheme == "https" && target.Scheme == "http")
        && !visited.Contains(target);

    private void Send(string url)
    {
        if (SessionId is null)
        {
            Diagnose("add queue: " + url);
            _pendingRequests.Add(new UrlEntry(url, 0));
            return;
        }
        SendAtOnce(url).Forget();
    }

    private async Task SendAtOnce(string url)
    {
        if (await Request<Response>(url) is not null)
            return;
        _pendingRequests.Add(new UrlEntry(url, 1));
        ProcessPending();
    }

    private void ProcessPending()
    {
        if (_processPending)
            return;
        Diagnose("queue: " + _pendingRequests.Count.ToString(CultureInfo.InvariantCulture));
        if (_pendingRequests.Count == 0)
            return;
        SendHead().Forget();
    }

    private async Task SendHead()
    {
        var entry = _pendingRequests[0];
        _pendingRequests.RemoveAt(0);
        _processPending = true;
        var reply = await Request<Response>(entry.Url);
        _processPending = false;
        if (reply is not null)
        {
            ProcessPending();
            return;
        }
        entry.RetryCount++;
        if (entry.RetryCount > MaxLogRetries)
        {
            Diagnose("discard log: " + entry.Url);
            ProcessPending();
            return;
        }
        _pendingRequests.Insert(0, entry);
        await Wait.Seconds(LogRetryTime).OwnedBy(this);
        ProcessPending();
    }

    private async Task Fetch<T>(string url, Action<GetPropertiesResponse<T>?>? done)
    {
        var reply = await Request<GetPropertiesResponse<T>>(url);
        done?.Invoke(reply);
    }

    /// <summary>One GET; null when no reply came, the status was an error, or the body is not understood.</summary>
    private async Task<T?> Request<T>(string url)
        where T : class
    {
        Diagnose(url);
        var result = await Http.Get(url, _timeout).OwnedBy(this);
        if (!result.IsSuccess)
            return null;
        Diagnose(result.Body);
        try
        {
            return JsonSerializer.Deserialize<T>(result.Body, s_json);
        }
        catch (JsonException error)
        {
            Engine.Log.Warning($"The log service's reply is not understood: {error.Message}");
            return null;
        }
    }

    private void Diagnose(string text)
    {
        if (IsDiagnosing)
            Engine.Log.Info(text);
    }
}
