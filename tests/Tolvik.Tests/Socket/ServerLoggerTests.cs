/*
 * Runs ServerLogger against a real socket server process and checks both ends: what the server
 * recorded, and what the client raised, stored or logged. StartLogger starts the SDK, adds a
 * client that points at the server and steps one frame without waiting for the connection. Each
 * test therefore waits through Until, which steps the host, before it reads anything that depends
 * on the network. The server keeps its record over a drop, so the tests tell a first opening from
 * a second by index and count.
 */
using System.Text.Json.Nodes;
using Tolvik.Messages;

namespace Tolvik.Tests.Socket;

/// <summary>The socket client against the reference socket server on loopback.</summary>
public sealed class ServerLoggerTests : SdkTest
{
    private readonly SocketServer _server = new();
    private readonly List<string> _log = [];

    /// <summary>
    /// Attached before a test body runs, so that messages written while the SDK starts are caught
    /// too.
    /// </summary>
    public ServerLoggerTests() => Engine.Log.Written += (_, message) => _log.Add(message);

    [IsolatedFact]
    public void A_session_opens_and_a_reconnection_carries_the_old_socket_id_and_opens_it_again()
    {
        var logger = StartLogger("name", "level");
        Assert.True(Until(() => RemotePref.Instance.AccessToken is not null));

        var first = _server.Connections().Single();
        Assert.False(first.Query.ContainsKey("session"));
        var opening = _server.Received(Events.INIT_SESSION).Single()!;
        Assert.Equal(4, (int)opening["platform"]!);
        Assert.Equal(1, (int)opening["launchCount"]!);
        Assert.Equal(1, (int)opening["appId"]!);
        Assert.Null(opening["accessToken"]);
        Assert.Equal(["name", "level"], opening["properties"]!.AsArray().Select(name => (string)name!));
        Assert.Equal(TolvikServices.Attribution.DeviceId, (string?)opening["advertId"]);
        Assert.True(logger.IsConnected());
        // Kept for comparison: the reconnection has to send this token, and the reply to it brings
        // another.
        var token = RemotePref.Instance.AccessToken!;
        Assert.Equal("Rider me", RemotePref.Instance.UserInfo!.GetProperty("name", null));

        _server.Drop();
        Assert.True(Until(() => _server.Received(Events.INIT_SESSION).Count == 2));
        // Lets the second reply replace the token, so that the checks below read the state after
        // it.
        Until(() => RemotePref.Instance.AccessToken != token);

        // Two things link the new connection to the old: the query holds the first socket's id,
        // and the second opening holds the first token. The client's session header has already
        // moved on to the second id.
        var second = _server.Connections()[1];
        Assert.Equal(first.Id, (string?)second.Query["session"]);
        Assert.Equal(token, (string?)_server.Received(Events.INIT_SESSION)[1]!["accessToken"]);
        Assert.Equal(second.Id, logger.Headers["session"]);
        Assert.True(logger.IsConnected());
        // The token is a credential: the log shows the reply without it.
        Assert.Contains(
            _log,
            line => line.StartsWith("OnInitSession: ", StringComparison.Ordinal) && line.Contains("\"***\"")
        );
        Assert.DoesNotContain(_log, line => line.Contains(token));
        // Half a second of further frames would let a repeated opening show up as a count of 3.
        StepFor(0.5f);
        Assert.Equal(2, _server.Received(Events.INIT_SESSION).Count);
    }

    [IsolatedFact]
    public void Each_request_gets_its_reply_raised_and_the_facade_forwards_every_later_reply()
    {
        var logger = StartLogger("name");
        Assert.True(Until(() => RemotePref.Instance.AccessToken is not null));
        List<SCLeaderBoard?> first = [];
        List<SCLeaderBoard?> second = [];
        List<SCMyRank?> ranks = [];
        List<SCUserInfo?> users = [];
        SCRangeBoard? range = null;
        SCUpdateRank? update = null;
        SCRankNotify? notice = null;
        logger.OnRangeBoard.Add(reply => range = reply);
        logger.OnUpdateRank.Add(reply => update = reply);
        logger.OnRankNotify.Add(reply => notice = reply);

        // Properties travel as a flat list of name, value, name, value; the checks below read this
        // one back as the text "Vorra" and the integer 12.
        TolvikSdk.UpdateUserInfo(["name", "Vorra", "coins", 12]);
        TolvikSdk.GetMyUserInfo(["name", "coins"], users.Add);
        TolvikSdk.GetTopRank(5, 3, ["name"], first.Add);
        TolvikSdk.GetMyRank(5, [], ranks.Add);
        // Board 5, scores from 10 inclusive to 90.5 exclusive, offset 1, count 2. The server's
        // first rider is u-1, so offset 1 makes u-2 the first row of the reply.
        logger.GetRangeBoard(5, 10, true, 90.5, false, 1, 2, ["name"]);
        logger.FetchRank(5, "u-2");
        // No request leads to this event; the server pushes it unasked, so the test has to emit
        // it.
        _server.Emit(
            Events.RANK_NOTIFY,
            """{"rankBelowFrom":4,"rankBelowTo":5,"below":{"id":"u-9"},"above":null,"rankAboveFrom":2,"rankAboveTo":3,"leaderBoardId":5}"""
        );
        Assert.True(
            Until(() =>
                users.Count == 1
                && first.Count == 1
                && ranks.Count == 1
                && range is not null
                && update is not null
                && notice is not null
            )
        );

        Assert.Equal("Vorra", users[0]!.UserInfo!.GetProperty("name", null));
        Assert.Equal(12, users[0]!.UserInfo!.GetIntProperty("coins", 0));
        Assert.Null(users[0]!.UserId);
        Assert.Equal((5, 3), (first[0]!.LeaderBoardId, first[0]!.UserInfos.Length));
        Assert.Equal("Rider u-1", first[0]!.UserInfos[0].GetProperty("name", null));
        Assert.Equal(5, ranks[0]!.LeaderBoardId);
        Assert.Equal((1, 2, "u-2"), (range!.Offset, range.Count, range.UserInfos[0].Id));
        Assert.Equal(("u-2", 7L, 70L), (update!.Id, update.Rank, update.Total));
        Assert.Equal((4L, "u-9"), (notice!.RankBelowFrom, notice.Below!.Id));
        var asked = _server.Received(Events.RANGE_BOARD).Single()!;
        Assert.Equal(
            (90.5, false, true),
            (
                (double)asked["endScore"]!,
                (bool)asked["endScoreInclusive"]!,
                (bool)asked["startScoreInclusive"]!
            )
        );
        // The facade's GetTopRank takes no start position and asks from 0.
        Assert.Equal(0, (int)_server.Received(Events.LEADER_BOARD).Single()!["from"]!);
        Assert.Contains(
            _log,
            line => line.StartsWith("ReceiveLeaderBoard: {\"userInfos\"", StringComparison.Ordinal)
        );

        // Listeners are never removed: a second request's reply reaches both callbacks.
        TolvikSdk.GetTopRank(6, 1, [], second.Add);
        Assert.True(Until(() => second.Count == 1));
        // The first callback now holds boards 5 and 6, the second only 6. A caller that makes
        // several requests has to tell the replies apart by LeaderBoardId.
        Assert.Equal([5, 6], first.Select(reply => reply!.LeaderBoardId));
        Assert.Equal(6, second[0]!.LeaderBoardId);
    }

    [IsolatedFact]
    public void A_malformed_reply_is_logged_and_the_connection_goes_on()
    {
        var logger = StartLogger();
        Assert.True(Until(() => logger.IsConnected()));
        List<SCLeaderBoard> replies = [];
        logger.OnLeaderBoard.Add(replies.Add);

        // Two kinds of bad reply: "oops" is no JSON, so it goes as a plain string where an object
        // is expected, and the next is an object whose userInfos is a number instead of a list.
        _server.Emit(Events.LEADER_BOARD, "oops");
        _server.Emit(Events.LEADER_BOARD, """{"userInfos":5,"leaderBoardId":1}""");
        // The good request goes last. One reply, for board 2, shows both that the bad events
        // raised nothing for the listener and that the connection still works.
        logger.GetLeaderBoard(2, 0, 1, []);
        Assert.True(Until(() => replies.Count == 1));

        Assert.Equal(2, replies[0].LeaderBoardId);
        ExpectError("The socket event \"leader_board\" cannot be read for ReceiveLeaderBoard");
        Assert.Empty(Host.Errors);
    }

    [IsolatedFact]
    public void Analytics_records_go_as_flat_log_events_and_a_pause_and_a_focus_loss_each_send_the_game_session()
    {
        var logger = StartLogger();
        Assert.True(Until(() => logger.IsConnected()));

        // The number goes out as the text "3", and the pair with the null value is left out of the
        // event.
        logger.Log("level_end", ["level", 3, "reason", null]);
        // A name without a value makes the list unpaired, and no such event is among the four that
        // the server gets.
        logger.Log("odd", ["level"]);
        // This purchase and the next both pass null in fourth place, yet differ on the wire:
        // without an extra list there is no receipt key, with one there is an empty receipt.
        logger.LogIAP("skin", 0.99, "EUR", null, null);
        logger.LogIAP("bike", 1.5, "USD", null, ["store", "web"]);
        logger.LogAdRevenue("house", 0.002, "USD", ["unit", "banner"]);
        logger.Send(new object());
        logger.AddGameSession([1, 2]);
        // The focus loss follows the pause before a frame can hand on the first reply.
        Host.SetMinimised(true);
        Application.SetFocus(false);
        Host.Step();
        Host.SetMinimised(false);
        Application.SetFocus(true);
        Assert.True(
            Until(() =>
                _server.Received(Events.LOG).Count == 4 && _server.Received(Events.GAME_SESSION).Count == 2
            )
        );
        Assert.True(Until(() => logger.SessionId is not null));

        // Compared as exact text, so the key order counts too: the fields come first and the event
        // name last.
        Assert.Equal(
            [
                """{"level":"3","event":"level_end"}""",
                """{"product_id":"skin","revenue":"0.99","currency":"EUR","event":"in_app_purchase"}""",
                """{"product_id":"bike","receipt":"","revenue":"1.5","currency":"USD","store":"web","event":"in_app_purchase"}""",
                """{"source":"house","revenue":"0.002","currency":"USD","unit":"banner","event":"ad_revenue"}""",
            ],
            _server.Received(Events.LOG).Select(data => data!.ToJsonString())
        );
        Assert.Contains(_log, line => line == "Emit unknown event: System.Object");
        var sessions = _server.Received(Events.GAME_SESSION);
        // The session id comes only with the server's reply, and both sends happen before it is
        // handed on. So the two are identical and neither has an id.
        Assert.Equal(sessions[0]!.ToJsonString(), sessions[1]!.ToJsonString());
        Assert.Equal([1, 2], sessions[0]!["actions"]!.AsArray().Select(action => (int)action!));
        Assert.Null(sessions[0]!["sessionId"]);
        Assert.StartsWith("session-", logger.SessionId);
    }

    [IsolatedFact]
    public void Registered_handlers_follow_the_connection_until_they_are_unregistered()
    {
        var logger = StartLogger();
        var listener = new Listener();
        logger.Register(listener);
        // OnConnection carries no attribute. It is registered once for each connection kind, with
        // a null Event, while OnNews is listed under its event name.
        Assert.Equal(
            [ConnectionEvents.Connected, ConnectionEvents.Disconnected, ConnectionEvents.Error],
            logger
                .CallbacksOf(listener)
                .Where(callback => callback.Event is null)
                .Select(callback => callback.EventType)
        );
        Assert.Equal(
            ["news"],
            logger.CallbacksOf(listener).Select(callback => callback.Event).OfType<string>()
        );
        Assert.True(Until(() => listener.Seen.Contains("Connected")));

        // The data is JSON text, so the inner quotes make it the string that OnNews takes.
        _server.Emit("news", "\"fresh\"");
        Assert.True(Until(() => listener.Seen.Contains("news fresh")));
        logger.UnRegister(listener);
        Assert.Empty(logger.CallbacksOf(listener));
        var seen = listener.Seen.Count;
        _server.Drop();
        // The emit has to reach a connected client, or the listener's silence would prove nothing.
        Assert.True(Until(() => _server.Connections().Count == 2 && logger.IsConnected()));
        _server.Emit("news", "\"stale\"");
        // An event that must not arrive cannot be waited for, so a fixed time passes instead.
        StepFor(0.3f);

        Assert.Equal(seen, listener.Seen.Count);
    }

    public override void Dispose()
    {
        // The base goes first, while the server still runs; the other way round would cut the
        // connection under a client that may still be live.
        base.Dispose();
        _server.Dispose();
    }

    private ServerLogger StartLogger(params string[] userProperties)
    {
        StartSdk();
        // Address and properties are set in the initializer, so they are in place before Add hands
        // the component to the engine.
        var logger = NewObject("Socket service")
            .Add(
                new ServerLogger { _serverAddress = _server.SocketAddress, _userProperties = userProperties }
            );
        Host.Step();
        return logger;
    }

    /// <summary>
    /// Gives up and returns false after 30 seconds of real time.
    /// </summary>
    private bool Until(Func<bool> condition) => SocketServer.StepUntil(Host, condition);

    /// <summary>An object with a handler of every connection event and one of a named event.</summary>
    private sealed class Listener
    {
        public List<string> Seen { get; } = [];

        public void OnConnection(ConnectionEvents kind) => Seen.Add(kind.ToString());

        [EventIO("news")]
        public void OnNews(string text) => Seen.Add("news " + text);
    }
}
