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

    private readonly LoopbackListener _listener;
    private readonly string _trouble;
    private int _requests;
    private int _held;

    public const string Down = "down";
    public const string Silent = "silent";
    public const string Nonsense = "nonsense";

    public TroubledServer(string trouble)
    {
        _trouble = trouble;
        _listener = new LoopbackListener(Answer, isListening: trouble != Down);
    }

    public int Port => _listener.Port;

    /// <summary>The requests that came, whole.</summary>
    public int Requests => Volatile.Read(ref _requests);

    /// <summary>The requests that are waiting for an answer now, their connections still open.</summary>
    public int Held => Volatile.Read(ref _held);

    public void Dispose() => _listener.Dispose();

    private async Task Answer(TcpClient client, CancellationToken stop)
    {
        var stream = client.GetStream();
        if (await LoopbackListener.ReadHead(stream, stop) is null)
            return;
        Interlocked.Increment(ref _requests);
        if (_trouble == Nonsense)
        {
            await stream.WriteAsync(s_nonsense, stop);
            return;
        }
        Interlocked.Increment(ref _held);
        try
        {
            await LoopbackListener.HoldOpen(stream, stop);
        }
        finally
        {
            Interlocked.Decrement(ref _held);
        }
    }
}
