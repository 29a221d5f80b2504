using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tolvik.Tests;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 that records each request's path and query with the game time at which it came,
/// and answers it with a status and a body, or never.
/// </summary>
public sealed class LogServer : IDisposable
{
    /// <summary>Real time that a reply may take from its last byte to the client's main thread.</summary>
    private static readonly TimeSpan s_landing = TimeSpan.FromMilliseconds(30);

    private static double s_gameClock;
    private static int s_listening;
    private static int s_writing;
    private static long s_lastWrite;

    private readonly LoopbackListener _listener;
    private readonly Func<string, (int Status, string Body)?> _answer;
    private readonly ConcurrentQueue<(string Path, double At)> _requests = [];
    private int _held;

    /// <param name="answer">Given the path and query; null keeps the connection open without a word.</param>
    public LogServer(Func<string, (int Status, string Body)?> answer)
    {
        _answer = answer;
        _listener = new LoopbackListener(Answer);
        Interlocked.Increment(ref s_listening);
    }

    public string Url => _listener.Url;

    public List<string> Paths => [.. _requests.Select(request => request.Path)];

    /// <summary>The game time of each request that came, in order.</summary>
    public List<double> Times => [.. _requests.Select(request => request.At)];

    public int Count => _requests.Count;

    /// <summary>The requests left without an answer whose clients still wait, their connections open.</summary>
    public int Held => Volatile.Read(ref _held);

    /// <summary>The game time that requests are stamped with; the test's stepping keeps it.</summary>
    public static double GameClock
    {
        get => Volatile.Read(ref s_gameClock);
        set => Volatile.Write(ref s_gameClock, value);
    }

    public static (int, string) Json(string body) => (200, body);

    /// <summary>Waits, in real time, until the replies being written have had the time to land.</summary>
    public static void Settle()
    {
        SpinWait.SpinUntil(() => Volatile.Read(ref s_writing) == 0, TimeSpan.FromSeconds(1));
        var since = System.Diagnostics.Stopwatch.GetElapsedTime(Volatile.Read(ref s_lastWrite));
        if (since < s_landing)
            Thread.Sleep(s_landing - since);
    }

    /// <summary>Whether a server is up, so that stepping gives it the time to answer.</summary>
    public static bool IsAnyListening => Volatile.Read(ref s_listening) > 0;

    public void Dispose()
    {
        Interlocked.Decrement(ref s_listening);
        _listener.Dispose();
    }

    private async Task Answer(TcpClient client, CancellationToken stop)
    {
        var stream = client.GetStream();
        if (await LoopbackListener.ReadHead(stream, stop) is not { } head)
            return;
        var path = LoopbackListener.PathOf(head);
        _requests.Enqueue((path, GameClock));
        if (_answer(path) is not var (status, body))
        {
            Interlocked.Increment(ref _held);
            try
            {
                await LoopbackListener.HoldOpen(stream, stop);
            }
            finally
            {
                Interlocked.Decrement(ref _held);
            }
            return;
        }
        var content = Encoding.UTF8.GetBytes(body);
        var reply =
            $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Type: application/json\r\n"
            + $"Content-Length: {content.Length}\r\nConnection: close\r\n\r\n";
        Interlocked.Increment(ref s_writing);
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(reply), stop);
            await stream.WriteAsync(content, stop);
        }
        finally
        {
            Volatile.Write(ref s_lastWrite, System.Diagnostics.Stopwatch.GetTimestamp());
            Interlocked.Decrement(ref s_writing);
        }
    }
}
