using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 that stands for the connectivity endpoint: while up it answers "/generate_204"
/// with 204 and anything else with 200; while down it drops every connection without a word, as a dead network does.
/// </summary>
internal sealed class ProbeServer : IDisposable
{
    private readonly LoopbackListener _listener;
    private readonly ConcurrentQueue<string> _paths = [];
    private volatile bool _isUp = true;
    private int _dropped;

    public ProbeServer() => _listener = new LoopbackListener(Answer);

    public bool IsUp
    {
        get => _isUp;
        set => _isUp = value;
    }

    public string Url => _listener.Url;

    /// <summary>The path of every request answered while up.</summary>
    public List<string> Answered => [.. _paths];

    /// <summary>How many requests came while down.</summary>
    public int Dropped => Volatile.Read(ref _dropped);

    public ConnectivitySettings Settings =>
        new() { _probeUrl = Url + "/generate_204", _homePageUrl = Url + "/" };

    public void Dispose() => _listener.Dispose();

    private async Task Answer(TcpClient client, CancellationToken stop)
    {
        if (!_isUp)
        {
            Interlocked.Increment(ref _dropped);
            client.Client.LingerState = new LingerOption(true, 0);
            return;
        }
        var stream = client.GetStream();
        if (await LoopbackListener.ReadHead(stream, stop) is not { } head)
            return;
        var path = LoopbackListener.PathOf(head);
        _paths.Enqueue(path);
        var status = path == "/generate_204" ? "204 No Content" : "200 OK";
        var reply = $"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(reply), stop);
    }
}
