using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TestKit;

/// <summary>
/// The listening half of the tests' tiny HTTP servers on 127.0.0.1: it takes each connection on the pool and hands
/// it to the server's own answer, and stops quietly. Made not listening, it keeps a port that nothing answers on.
/// </summary>
public sealed class LoopbackListener : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<TcpClient, CancellationToken, Task> _answer;

    public LoopbackListener(Func<TcpClient, CancellationToken, Task> answer, bool isListening = true)
    {
        _answer = answer;
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        if (isListening)
            _ = Task.Run(Serve);
        else
            _listener.Stop();
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}";

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }

    /// <summary>A request's head, up to its blank line; null when the client closed first.</summary>
    public static async Task<string?> ReadHead(NetworkStream stream, CancellationToken stop)
    {
        var request = new StringBuilder();
        var buffer = new byte[4096];
        while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer, stop);
            if (read == 0)
                return null;
            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        return request.ToString();
    }

    /// <summary>The path and query of a request's head.</summary>
    public static string PathOf(string head) => head.Split(' ')[1];

    /// <summary>Keeps a connection open without a word until the client gives up and closes, or the server stops.</summary>
    public static async Task HoldOpen(NetworkStream stream, CancellationToken stop)
    {
        var buffer = new byte[256];
        while (await stream.ReadAsync(buffer, stop) > 0) { }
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
                await _answer(client, _stop.Token);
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
