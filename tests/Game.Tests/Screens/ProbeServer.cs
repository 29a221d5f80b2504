using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 that stands for the connectivity endpoint: while up it answers "/generate_204"
/// with 204 and anything else with 200; while down it drops every connection without a word, as a dead network does.
/// </summary>
internal sealed class ProbeServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<string> _paths = [];
    private volatile bool _isUp = true;
    private int _dropped;

    public ProbeServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public bool IsUp
    {
        get => _isUp;
        set => _isUp = value;
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    /// <summary>The path of every request answered while up.</summary>
    public List<string> Answered => [.. _paths];

    /// <summary>How many requests came while down.</summary>
    public int Dropped => Volatile.Read(ref _dropped);

    public ConnectivitySettings Settings =>
        new() { _probeUrl = Url + "/generate_204", _homePageUrl = Url + "/" };

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }

    private async Task Serve()
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                _ = Task.Run(() => Answer(client));
            }
        }
        catch (Exception error)
            when (error is OperationCanceledException or SocketException or ObjectDisposedException) { }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                if (!_isUp)
                {
                    Interlocked.Increment(ref _dropped);
                    client.Client.LingerState = new LingerOption(true, 0);
                    return;
                }
                var stream = client.GetStream();
                var request = new StringBuilder();
                var buffer = new byte[4096];
                while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
                {
                    var read = await stream.ReadAsync(buffer, _stop.Token);
                    if (read == 0)
                        return;
                    request.Append(Encoding.ASCII.GetString(buffer, 0, read));
                }
                var path = request.ToString().Split(' ')[1];
                _paths.Enqueue(path);
                var status = path == "/generate_204" ? "204 No Content" : "200 OK";
                var head = $"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
            }
            catch (Exception error)
                when (error
                        is OperationCanceledException
                            or IOException
                            or ObjectDisposedException
                            or SocketException
                ) { }
        }
    }
}
