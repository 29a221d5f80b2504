/*
 * Follows the log client through session start, redirects, retries, queued logs and properties.
 * Most tests run a LogServer whose lambda picks a reply by path, point logServiceUrl at it, start
 * the SDK and step the game until the expected number of requests has arrived. Order is then
 * checked through server.Paths and delays through server.Times, in game seconds. The server must
 * be up before StartSdk, because the session start goes out first.
 */
namespace Tolvik.Tests.Log;

/// <summary>The log client against a real HTTP server on loopback.</summary>
public sealed class LogClientTests : SdkTest
{
    private const float FrameRate = 60f;

    // Game seconds that a round trip may add: a reply comes back through a few awaits, a frame each, and a busy
    // machine may hold it longer. Nothing comes early, so the lower bounds are tight.
    private const float Early = 0.1f;
    private const float Late = 1f;

    private static readonly (int, string) s_ok = LogServer.Json("{\"status\":0,\"message\":\"ok\"}");
    private static readonly (int, string) s_session = LogServer.Json("{\"status\":0,\"sessionId\":\"s1\"}");

    private static string ClientId => TolvikLog.Instance!.ClientId;

    [IsolatedFact]
    public void Logs_made_before_the_session_follow_it_in_order_with_the_address_they_were_built_with()
    {
        using var held = new ManualResetEventSlim();
        // Declared before it is built because the lambda needs the server's own Url; the lambda
        // runs on a request, and by then the variable is set.
        LogServer? server = null;
        server = new LogServer(path =>
            path.StartsWith("/a/log/v1/session_start/", StringComparison.Ordinal)
                ? Hold(held, LogServer.Json($"{{\"status\":1,\"baseUrl\":\"{server!.Url}/b/log/v1\"}}"))
            : path.StartsWith("/b/log/v1/session_start/", StringComparison.Ordinal) ? s_session
            : s_ok
        );
        using var _ = server;
        WriteConfig(("logServiceUrl", server.Url + "/a/log/v1"));
        StartSdk(FrameRate);
        Assert.True(StepUntil(() => server.Count == 1));

        TolvikSdk.LogEvent("first", ["n", 1]);
        TolvikSdk.LogEvent("second", []);
        GetPropertiesResponse<Dictionary<string, string>>? early = null;
        // Unlike the events, a read without a session is not queued: it is answered with an error
        // and sends no request.
        TolvikLog.GetProperties<Dictionary<string, string>>(reply => early = reply, ["coins"]);
        StepFor(1f);
        Assert.Equal(1, server.Count);
        var released = Host.Clock;
        held.Set();
        // Four requests are the two session starts and the two queued events.
        Assert.True(StepUntil(() => server.Count == 4));
        TolvikSdk.LogEvent("third", []);
        Assert.True(StepUntil(() => server.Count == 5));

        // Integers are sent with the prefix _i, so 1 becomes _i1. The queued events keep the /a
        // address although the session was opened at /b; the third, made afterwards, goes to /b.
        var (id, version) = (ClientId, "version=_i0&platform=_i4");
        Assert.Equal(
            [
                $"/a/log/v1/session_start/game/{id}?{version}",
                $"/b/log/v1/session_start/game/{id}?{version}",
                $"/a/log/v1/log/game/{id}/log_evt?n=_i1&eventName=first&countPlay=_i0",
                $"/a/log/v1/log/game/{id}/log_evt?eventName=second&countPlay=_i0",
                $"/b/log/v1/log/game/{id}/log_evt?eventName=third&countPlay=_i0",
            ],
            server.Paths
        );
        // The redirect is followed without the wait that comes before a retry.
        Assert.InRange(server.Times[1] - released, 0, Late);
        Assert.Equal((1, "Session null. Call Start first"), (early!.Status, early.Message));
        Assert.Equal(24, id.Length);
        Assert.Matches("^[a-z0-9]{24}$", id);
    }

    [IsolatedTheory]
    [InlineData("ftp://127.0.0.1/log/v1")]
    [InlineData("log/v2")]
    [InlineData("")]
    [InlineData("{self}")]
    [InlineData("{other}")]
    public void A_move_to_an_address_not_taken_is_no_reply_and_waits_5_seconds(string target)
    {
        LogServer? server = null;
        server = new LogServer(path =>
        {
            var url = server!.Url;
            // With {other}, /a sends the client to /b and /b sends it back to /a, which it has
            // already tried.
            var to = path.StartsWith("/b/", StringComparison.Ordinal)
                ? url + "/a/log/v1"
                : target.Replace("{self}", url + "/a/log/v1").Replace("{other}", url + "/b/log/v1");
            return LogServer.Json($"{{\"status\":1,\"baseUrl\":\"{to}\"}}");
        });
        using var _ = server;
        WriteConfig(("logServiceUrl", server.Url + "/a/log/v1"));
        StartSdk(FrameRate);
        // A move to /b is followed once, so that round has two requests; the other targets are
        // refused after the first.
        var firstRound = target == "{other}" ? 2 : 1;

        Assert.True(StepUntil(() => server.Count == firstRound));
        // Just short of the 5 s wait, so that a retry made too early would show in the count.
        StepFor(4.5f);
        Assert.Equal(firstRound, server.Count);
        Assert.True(StepUntil(() => server.Count > firstRound, 2f));
        Assert.InRange(server.Times[firstRound] - server.Times[firstRound - 1], 5 - Early, 5 + Late);
        Assert.Null(TolvikLog.Instance!.SessionId);
    }

    [IsolatedFact]
    public void A_move_from_https_down_to_http_is_not_taken()
    {
        // Would hand out a valid session if asked, so its count of 0 at the end proves that the
        // client did not follow the move.
        using var plain = new LogServer(_ => s_session);
        var asked = 0;
        Http.Answer(
            "secure.engine.invalid",
            _ =>
            {
                // The handler and the test share this counter, hence the interlocked write and the
                // volatile reads.
                Interlocked.Increment(ref asked);
                return new HttpResponseMessage(System.Net.HttpStatusCode.OK)
                {
                    Content = new StringContent($"{{\"status\":1,\"baseUrl\":\"{plain.Url}/log/v1\"}}"),
                };
            }
        );
        WriteConfig(("logServiceUrl", "https://secure.engine.invalid/log/v1"));
        StartSdk(FrameRate);

        Assert.True(StepUntil(() => Volatile.Read(ref asked) == 1));
        StepFor(4.5f);
        Assert.Equal(1, Volatile.Read(ref asked));
        Assert.True(StepUntil(() => Volatile.Read(ref asked) == 2, 2f));
        Assert.Equal(0, plain.Count);
    }

    [IsolatedTheory]
    [InlineData("500")]
    [InlineData("garbage")]
    [InlineData("status")]
    [InlineData("no session id")]
    [InlineData("silent")]
    public void A_session_start_without_a_usable_reply_is_tried_again_without_stalling_a_frame(string reply)
    {
        var sessionStarts = 0;
        using var server = new LogServer(path =>
        {
            if (!path.Contains("/session_start/", StringComparison.Ordinal))
                return s_ok;
            // Just the first session start gets the bad reply; the next one succeeds.
            if (Interlocked.Increment(ref sessionStarts) > 1)
                return s_session;
            // The 500 and status 7 replies carry a session id on purpose: the client must reject
            // them by their codes. Null leaves the request unanswered.
            return reply switch
            {
                "500" => (500, "{\"status\":0,\"sessionId\":\"s1\"}"),
                "garbage" => (200, "<html>oops</html>"),
                "status" => LogServer.Json("{\"status\":7,\"sessionId\":\"s1\"}"),
                "no session id" => LogServer.Json("{\"status\":0}"),
                _ => null,
            };
        });
        WriteConfig(("logServiceUrl", server.Url + "/log/v1"), ("logTimeout", 3.0));
        StartSdk(FrameRate);
        TolvikSdk.LogEvent("waiting", []);
        Assert.True(StepUntil(() => server.Count == 1));
        if (reply == "silent")
        {
            // A frame that waited for the reply would have waited out the time-out, and the client would have closed.
            StepFor(0.25f);
            Assert.Equal(1, server.Held);
        }

        // The three requests are the failed start, the good one and the event that waited for it.
        Assert.True(StepUntil(() => server.Count == 3, 120f));
        Assert.Equal("s1", TolvikLog.Instance!.SessionId);
        Assert.Contains("/log_evt?eventName=waiting", server.Paths[2], StringComparison.Ordinal);
        // A silent server is left out because its time-out passes before the wait begins, which
        // widens the gap.
        if (reply != "silent")
            Assert.InRange(server.Times[1] - server.Times[0], 5 - Early, 5 + Late);
    }

    [IsolatedTheory]
    [InlineData(true, 6)]
    [InlineData(false, 6)]
    public void A_log_that_always_fails_is_tried_a_bounded_number_of_times_2_seconds_apart(
        bool isQueuedBeforeSession,
        int tries
    )
    {
        // Starts open when the log is to be sent directly, so that the session is not held back.
        using var held = new ManualResetEventSlim(!isQueuedBeforeSession);
        using var server = new LogServer(path =>
            path.Contains("/session_start/", StringComparison.Ordinal) ? Hold(held, s_session) : (503, "busy")
        );
        WriteConfig(("logServiceUrl", server.Url + "/log/v1"), ("appToken", SdkLaunch.DiagnosticsToken));
        List<string> lines = [];
        Engine.Log.Written += (_, line) => lines.Add(line);
        StartSdk(FrameRate);
        Assert.True(StepUntil(() => server.Count == 1));
        if (!isQueuedBeforeSession)
            Assert.True(StepUntil(() => TolvikLog.Instance!.SessionId is not null));
        TolvikSdk.LogEvent("doomed", []);
        held.Set();

        Assert.True(
            StepUntil(
                () => lines.Exists(line => line.StartsWith("discard log: ", StringComparison.Ordinal)),
                30f
            )
        );
        // Longer than the 2 s between tries, so a seventh would be seen.
        StepFor(5f);
        var times = server.Times.Skip(1).ToList();
        Assert.Equal(tries, times.Count);
        Assert.All(
            server.Paths.Skip(1),
            path => Assert.Contains("/log_evt?eventName=doomed", path, StringComparison.Ordinal)
        );
        // A direct send that fails goes to the queue, which tries it again at once.
        if (!isQueuedBeforeSession)
            Assert.InRange(times[1] - times[0], 0, Late);
        // Queued logs are 2 s apart from the first gap on. For a direct send the first gap is the
        // immediate one checked above, so the loop starts at the second.
        for (var i = isQueuedBeforeSession ? 1 : 2; i < times.Count; i++)
            Assert.InRange(times[i] - times[i - 1], 2 - Early, 2 + Late);
        Assert.Empty(TolvikLog.Instance!.PendingRequests);
    }

    [IsolatedFact]
    public void Properties_set_are_read_back_from_the_service_in_this_process()
    {
        StartSdk(FrameRate);
        Assert.True(StepUntil(() => TolvikLog.Instance!.SessionId is not null));

        TolvikLog.SetProperties(["coins", 5, "name", "Player 123"]);
        // Lets the write arrive before the read is sent.
        StepFor(0.5f);
        GetPropertiesResponse<Dictionary<string, string>>? read = null;
        TolvikLog.GetProperties<Dictionary<string, string>>(reply => read = reply, ["coins", "name", "none"]);
        Assert.True(StepUntil(() => read is not null));

        // A name that was not set is missing from the answer, and the number comes back in its
        // sent form, _i5.
        Assert.Equal(
            new Dictionary<string, string> { ["coins"] = "_i5", ["name"] = "Player 123" },
            read!.ClientData
        );
        var journal = File.ReadAllText(Path.Combine(DataFolder, "services", "log-service.log"));
        Assert.Contains("session_start", journal, StringComparison.Ordinal);
        Assert.DoesNotContain(SdkLaunch.Token, journal, StringComparison.Ordinal);
    }

    private static (int, string) Hold(ManualResetEventSlim gate, (int, string) reply)
    {
        // The limit frees the server's thread even if a test fails before it opens the gate; the
        // reply is then sent anyway.
        gate.Wait(TimeSpan.FromSeconds(5));
        return reply;
    }
}
