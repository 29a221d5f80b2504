using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Tests;

/// <summary>A tiny HTTP server on 127.0.0.1 that answers each path with a status and a body, or never answers.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly LoopbackListener _listener;
    private readonly Func<string, (int Status, string Body)?> _answer;
    private int _connections;

    /// <param name="answer">Given the request's path and query; null keeps the connection open without a word.</param>
    public LoopbackServer(Func<string, (int Status, string Body)?> answer)
    {
        _answer = answer;
        _listener = new LoopbackListener(Answer);
    }

    public int Port => _listener.Port;

    public string Url => _listener.Url;

    public int Connections => Volatile.Read(ref _connections);

    /// <summary>A port on which nothing listens.</summary>
    public static int FreePort()
    {
        using var probe = new LoopbackListener((_, _) => Task.CompletedTask, isListening: false);
        return probe.Port;
    }

    public void Dispose() => _listener.Dispose();

    private async Task Answer(TcpClient client, CancellationToken stop)
    {
        Interlocked.Increment(ref _connections);
        var stream = client.GetStream();
        if (await LoopbackListener.ReadHead(stream, stop) is not { } head)
            return;
        if (_answer(LoopbackListener.PathOf(head)) is not var (status, body))
        {
            await LoopbackListener.HoldOpen(stream, stop);
            return;
        }
        var content = Encoding.UTF8.GetBytes(body);
        var reply =
            $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Type: text/plain; charset=utf-8\r\n"
            + $"Content-Length: {content.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(reply), stop);
        await stream.WriteAsync(content, stop);
    }
}
