using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using SocketIOClient;
using Tolvik.Messages;

namespace Tolvik;

/// <summary>
/// The client of the publisher's socket service: opens a session at each (re)connection, reports how long the game
/// ran when it pauses or loses focus, sends analytics records as flat "log" events, and asks for leaderboards and
/// players' records, whose answers it raises as events.
/// </summary>
public sealed class ServerLogger : SocketConnection, ILogger
{
    /// <summary>The platform code that the service knows this game's builds by.</summary>
    private const int Platform = 4;

    /// <summary>What stands in the log for an access token.</summary>
    private const string MaskedToken = "***";

    private static readonly JsonSerializerOptions s_json = new();

    /// <summary>The names of the player's properties that the service sends back with the session.</summary>
    [Content]
    internal string[] _userProperties = [];

    private readonly List<int> _sessionActions = [];
    private readonly List<EventCache> _listEventLogOffline = [];

    public static ServerLogger? Instance { get; private set; }

    public int AppVersion { get; private set; } = 1;

    public int AppId { get; private set; } = 1;

    /// <summary>Seconds of game time since the logger started.</summary>
    public float SessionTime { get; private set; }

    /// <summary>The id of the service's last game session reply.</summary>
    public string? SessionId { get; private set; }

    public Signal<SCLeaderBoard> OnLeaderBoard { get; } = new();
    public Signal<SCMyRank> OnMyRank { get; } = new();
    public Signal<SCRangeBoard> OnRangeBoard { get; } = new();
    public Signal<SCRankNotify> OnRankNotify { get; } = new();
    public Signal<SCUpdateRank> OnUpdateRank { get; } = new();
    public Signal<SCUserInfo> OnUserInfo { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var pref = RemotePref.Instance;
        pref.LaunchCount++;
        pref.Save();
    }

    protected override void OnUpdate() => SessionTime += Time.Delta;

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SendGameSession();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SendGameSession();
    }

    protected override void OnServerConnect(SocketIO socket, string? socketId)
    {
        base.OnServerConnect(socket, socketId);
        SendInitSession();
    }

    protected override void OnReconnect(SocketIO socket, int attempt)
    {
        base.OnReconnect(socket, attempt);
        SendInitSession();
    }

    /// <summary>Lets the live logger report this build's version and the app id of a build that has none.</summary>
    public static void Init()
    {
        Engine.Log.Info("Init ServerLogger");
        if (Instance is not { } logger)
            return;
        logger.AppId = -1;
        logger.AppVersion = GetAppVersion();
    }

    /// <summary>The version number that "init_session" reports, by the log client's rule.</summary>
    /// <exception cref="FormatException">The version does not follow the rule.</exception>
    public static int GetAppVersion()
    {
        try
        {
            return TolvikLog.ParseAppVersion(Application.Game.Version);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new FormatException(TolvikLog.VersionFormatError, error);
        }
    }

    public void AddGameSession(int[]? actions)
    {
        if (actions is not null)
            _sessionActions.AddRange(actions);
    }

    public void UpdateProperty(object?[]? keyValues) => UpdateProperty(null, keyValues);

    public void UpdateProperty(string[]? properties, object?[]? keyValues)
    {
        if (keyValues is not { Length: > 0 })
            return;
        var record = new CSUpdateProperty { Properties = properties };
        for (var i = 0; i + 1 < keyValues.Length; i += 2)
            record.KeyValues[Text(keyValues[i])] = Text(keyValues[i + 1]);
        Send(record);
    }

    public void GetLeaderBoard(int leaderBoardId, int from, int to, string[]? properties) =>
        Send(
            new CSLeaderBoard
            {
                LeaderBoardId = leaderBoardId,
                From = from,
                To = to,
                Properties = properties,
            }
        );

    public void GetMyRank(int leaderBoardId, int above, int below, string[]? properties) =>
        Send(
            new CSMyRank
            {
                LeaderBoardId = leaderBoardId,
                Above = above,
                Below = below,
                Properties = properties,
            }
        );

    public void FetchRank(int leaderBoardId, string? userId) =>
        Send(new CSFetchRank { LeaderBoardId = leaderBoardId, UserId = userId });

    public void GetRangeBoard(
        int leaderBoardId,
        double startScore,
        bool startScoreInclusive,
        double endScore,
        bool endScoreInclusive,
        int offset,
        int count,
        string[]? properties
    ) =>
        Send(
            new CSRangeBoard
            {
                LeaderBoardId = leaderBoardId,
                StartScore = startScore,
                StartScoreInclusive = startScoreInclusive,
                EndScore = endScore,
                EndScoreInclusive = endScoreInclusive,
                Offset = offset,
                Count = count,
                Properties = properties,
            }
        );

    /// <param name="userId">Null for the player's own record.</param>
    public void GetUserInfo(string? userId, string[]? properties) =>
        Send(new CSUserInfo { UserId = userId, Properties = properties });

    /// <summary>Sends a record as a flat "log" event of texts: its pairs whose key and value are set, then "event".</summary>
    public void Log(string eventName, object?[]? parameters)
    {
        if (parameters is not { Length: > 0 } || parameters.Length % 2 != 0 || SocketManager is null)
            return;
        Dictionary<string, string> flat = [];
        for (var i = 0; i < parameters.Length; i += 2)
        {
            if (parameters[i] is { } key && parameters[i + 1] is { } value)
                flat[Text(key)] = Text(value);
        }
        flat["event"] = eventName;
        Send(Events.LOG, flat);
    }

    public void LogAdRevenue(
        string source,
        double revenue,
        string currencyCode,
        object?[]? otherParameters
    ) =>
        Log(
            "ad_revenue",
            ["source", source, "revenue", revenue, "currency", currencyCode, .. otherParameters ?? []]
        );

    /// <summary>With extra pairs a missing receipt goes as an empty text; without them it is left out.</summary>
    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string? receipt,
        object?[]? otherParameters
    )
    {
        object?[] pairs = otherParameters is null
            ? ["product_id", productId, "receipt", receipt, "revenue", revenue, "currency", currencyCode]
            :
            [
                "product_id",
                productId,
                "receipt",
                receipt ?? "",
                "revenue",
                revenue,
                "currency",
                currencyCode,
                .. otherParameters,
            ];
        Log("in_app_purchase", pairs);
    }

    public void OnInitSession(SCInitSession sc)
    {
        var pref = RemotePref.Instance;
        pref.AccessToken = sc.AccessToken;
        pref.UserInfo = sc.UserInfo;
        pref.Save();
        Engine.Log.Info("OnInitSession: " + Masked(sc));
    }

    public void OnGameSession(SCGameSession sc)
    {
        Engine.Log.Info("ServerLogger: OnGameSession, sessionId=" + sc.Id);
        SessionId = sc.Id;
        foreach (var entry in _listEventLogOffline.ToArray())
            Log(entry.EventName, entry.Parameters);
    }

    public void ReceiveLeaderBoard(SCLeaderBoard sc) => Receive(OnLeaderBoard, sc, "ReceiveLeaderBoard: ");

    public void ReceiveMyRank(SCMyRank sc) => Receive(OnMyRank, sc, "ReceiveMyRank: ");

    public void ReceiveRankNotify(SCRankNotify sc) => Receive(OnRankNotify, sc, "ReceiveRankNotify: ");

    public void ReceiveUpdateRank(SCUpdateRank sc) => Receive(OnUpdateRank, sc, "ReceiveUpdateRank: ");

    public void ReceiveRangeBoard(SCRangeBoard sc) => Receive(OnRangeBoard, sc, "ReceiveRangeBoard: ");

    public void ReceiveUserInfo(SCUserInfo sc) => Receive(OnUserInfo, sc, "ReceiveUserInfo: ");

    private static void Receive<T>(Signal<T> signal, T reply, string text)
    {
        signal.Raise(reply);
        Engine.Log.Info(text + JsonSerializer.Serialize(reply, s_json));
    }

    private void SendInitSession()
    {
        var pref = RemotePref.Instance;
        Send(
            new CSInitSession
            {
                AccessToken = pref.AccessToken,
                Platform = Platform,
                Version = AppVersion,
                TimeZone = TimeZoneInfo.Local.StandardName,
                AdvertId = TolvikServices.Attribution.DeviceId,
                RemoteConfigId = pref.RemoteConfigId,
                LaunchCount = pref.LaunchCount,
                PackageName = Application.Game.Identifier,
                AppId = AppId,
                Properties = _userProperties,
            }
        );
    }

    private void SendGameSession() =>
        Send(
            new CSGameSession
            {
                SessionId = SessionId,
                Actions = [.. _sessionActions],
                SessionTime = SessionTime,
                LaunchCount = RemotePref.Instance.LaunchCount,
            }
        );

    /// <summary>The reply as JSON, with its access token masked: a token in the log would let anyone act as the player.</summary>
    private static string Masked(SCInitSession sc)
    {
        var json = JsonSerializer.SerializeToNode(sc, s_json)!.AsObject();
        if (sc.AccessToken is not null)
            json["accessToken"] = MaskedToken;
        return json.ToJsonString();
    }

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
