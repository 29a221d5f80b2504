using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Scenarios;

/// <summary>
/// An HTTP service on 127.0.0.1 that misbehaves: it is down (nothing listens on its port), or it takes each request
/// and never answers, or it answers with bytes that are no HTTP.
/// </summary>
internal sealed class TroubledServer : IDisposable
{
    private static readonly byte[] s_nonsense = Encoding.ASCII.GetBytes(
        "\u0001\u0002 hello? {\"status\":\r\n\r\n"
    );

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly string _trouble;
    private int _requests;
    private int _held;

    public const string Down = "down";
    public const string Silent = "silent";
    public const string Nonsense = "nonsense";

    public TroubledServer(string trouble)
    {
        _trouble = trouble;
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        if (trouble == Down)
            _listener.Stop();
        else
            _ = Task.Run(Serve);
    }

    public int Port { get; }

    /// <summary>The requests that came, whole.</summary>
    public int Requests => Volatile.Read(ref _requests);

    /// <summary>The requests that are waiting for an answer now, their connections still open.</summary>
    public int Held => Volatile.Read(ref _held);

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
                Interlocked.Increment(ref _requests);
                if (_trouble == Nonsense)
                {
                    await stream.WriteAsync(s_nonsense, _stop.Token);
                    return;
                }
                Interlocked.Increment(ref _held);
                try
                {
                    // Held until the client gives up and closes, or the server stops.
                    while (await stream.ReadAsync(buffer, _stop.Token) > 0) { }
                }
                finally
                {
                    Interlocked.Decrement(ref _held);
                }
            }
            catch (Exception error)
                when (error is OperationCanceledException or IOException or ObjectDisposedException) { }
        }
    }
}
