/*
 * Checks Http against a LoopbackServer on this machine: how answers and failures map to an
 * HttpResult, what still throws, and how in-process responders stand in for the network. The
 * server calls its function with the path and query and sends back the status and body it returns,
 * or stays silent on null. Where a Host is running, the last test also checks the thread and frame
 * in which an await resumes.
 */
using System.Diagnostics;
using System.Net;

namespace Engine.Tests;

public sealed class HttpTests : EngineTest
{
    [Fact]
    public async Task An_answer_is_a_success_or_a_protocol_error_that_keeps_its_body()
    {
        using var server = new LoopbackServer(path =>
            path == "/hello?x=1" ? (200, "héllo") : (404, "no such page")
        );

        var found = await Http.Get(server.Url + "/hello?x=1", timeout: 5);
        var missing = await Http.Get(server.Url + "/nowhere", timeout: 5);

        Assert.Equal(new HttpResult(HttpResultKind.Success, 200, "héllo", ""), found);
        Assert.Equal(
            (HttpResultKind.ProtocolError, 404, "no such page"),
            (missing.Kind, missing.StatusCode, missing.Body)
        );
        Assert.Contains("404", missing.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_refused_port_a_silent_server_and_a_bad_address_are_connection_errors()
    {
        using var silent = new LoopbackServer(_ => null);
        var clock = Stopwatch.StartNew();

        var refused = await Http.Get($"http://127.0.0.1:{LoopbackServer.FreePort()}/", timeout: 5);
        var late = await Http.Get(silent.Url + "/", timeout: 0.3f);
        var malformed = await Http.Get("file:///etc/hosts");

        Assert.All(
            [refused, late, malformed],
            result => Assert.Equal(HttpResultKind.ConnectionError, result.Kind)
        );
        Assert.All([refused, late, malformed], result => Assert.NotEmpty(result.Error));
        Assert.Equal(0, refused.StatusCode);
        Assert.Contains("within 0.3 s", late.Error, StringComparison.Ordinal);
        // The lower bound is the silent server's timeout. The upper one lies below the 5 s allowed
        // to the refused request, so a refusal that waited out its timeout would fail.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.3, 4);
    }

    [Fact]
    public async Task The_callers_own_cancellation_throws()
    {
        using var silent = new LoopbackServer(_ => null);
        // Fires long before the request's own 5 s, so the failure can only be the caller's
        // cancellation. A timeout would come back as a result instead of an exception.
        using var cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(0.2));

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() =>
            Http.Get(silent.Url + "/", timeout: 5, cancellation.Token)
        );
    }

    /// <summary>
    /// A space becomes a plus sign, the reserved characters their hex codes, and é the two bytes of
    /// its UTF-8 form, C3 and A9.
    /// </summary>
    [Fact]
    public void A_query_value_is_escaped_as_a_form_does() =>
        Assert.Equal("a+b%26c%3Dd%2F%C3%A9", Http.Escape("a b&c=d/é"));

    [IsolatedFact]
    public async Task An_in_process_responder_answers_its_host_and_the_network_is_not_touched()
    {
        // Listens on the very port asked for below, so its count of connections shows whether a
        // request got past the responder.
        using var server = new LoopbackServer(_ => (200, "from the network"));
        Http.Answer(
            "localhost",
            request => new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StringContent($"from inside: {request.RequestUri!.PathAndQuery}"),
            }
        );
        Http.Answer("log." + Http.InProcessDomain, _ => new HttpResponseMessage(HttpStatusCode.Accepted));

        var pending = Http.Get($"http://localhost:{server.Port}/ping?n=1", timeout: 5);
        // Answered before the call returns, so that a headless run never waits on another thread for it.
        Assert.True(pending.IsCompleted);
        var inside = await pending;
        var logged = await Http.Get($"https://log.{Http.InProcessDomain}/log/v1", timeout: 5);
        // A host in the in-process domain that has no responder fails as a connection error.
        var unanswered = await Http.Get($"https://other.{Http.InProcessDomain}/", timeout: 5);
        Assert.Equal("from inside: /ping?n=1", inside.Body);
        Assert.Equal((HttpResultKind.Success, 202), (logged.Kind, logged.StatusCode));
        Assert.Equal(HttpResultKind.ConnectionError, unanswered.Kind);
        Assert.Equal(0, server.Connections);

        // Passing null removes the responder, and the same address reaches the real server again.
        Http.Answer("localhost", null);
        var outside = await Http.Get($"http://localhost:{server.Port}/", timeout: 5);
        Assert.Equal("from the network", outside.Body);
        Assert.Equal(1, server.Connections);
    }

    [IsolatedFact]
    public void An_await_begun_on_the_main_thread_resumes_there_in_the_next_frame()
    {
        using var server = new LoopbackServer(_ => (200, "ok"));
        _ = Host;
        var mainThread = Environment.CurrentManagedThreadId;
        Task<HttpResult>? request = null;
        (int Thread, int Frame)? resumed = null;

        async Task Fetch()
        {
            request = Http.Get(server.Url + "/", timeout: 5);
            await request;
            resumed = (Environment.CurrentManagedThreadId, Time.Frame);
        }
        // Runs on the main thread up to its first await, so the request is set by the time the
        // call returns.
        var fetch = Fetch();

        // Blocks the main thread until the answer is there, which works because the request itself
        // does not need that thread. The pause after it gives a continuation on a wrong thread
        // time to show itself before the frame is stepped.
        Assert.True(request!.Wait(TimeSpan.FromSeconds(5)));
        Thread.Sleep(50);
        Assert.Null(resumed);
        var frame = Time.Frame;
        Host.Step();
        Assert.True(fetch.IsCompletedSuccessfully);
        Assert.Equal((mainThread, frame + 1), resumed);
    }
}
