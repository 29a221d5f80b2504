using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tolvik.Tests;

/// <summary>
/// The socket service of tools/socket-server on 127.0.0.1, a process of this test's own: it answers as the
/// publisher's service does, records what it got, and drops connections or sends events when told to.
/// </summary>
public sealed class SocketServer : IDisposable
{
    private static readonly TimeSpan s_startLimit = TimeSpan.FromSeconds(20);

    private readonly Process _process;
    private readonly HttpClient _control = new() { Timeout = TimeSpan.FromSeconds(5) };

    public SocketServer()
    {
        var folder = Folder();
        if (!Directory.Exists(Path.Combine(folder, "node_modules")))
            throw new InvalidOperationException(
                $"The socket server's packages are missing; ./test installs them (npm ci in {folder})."
            );
        _process = Process.Start(
            new ProcessStartInfo("node", "server.js")
            {
                WorkingDirectory = folder,
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            }
        )!;
        var line = _process.StandardOutput.ReadLineAsync().WaitAsync(s_startLimit).GetAwaiter().GetResult();
        if (line?.StartsWith("listening ", StringComparison.Ordinal) != true)
            throw new InvalidOperationException($"The socket server did not start: {line}");
        Url = "http://127.0.0.1:" + line["listening ".Length..];
    }

    public string Url { get; }

    /// <summary>The address that a socket connection takes.</summary>
    public string SocketAddress => Url + "/socket.io/";

    /// <summary>Each connection's socket id and query, in order.</summary>
    public List<(string Id, JsonObject Query)> Connections() =>
        [
            .. Record()["connections"]!
                .AsArray()
                .Select(connection => ((string)connection!["id"]!, connection["query"]!.AsObject())),
        ];

    /// <summary>The argument of each event of that name that came, in order.</summary>
    public List<JsonNode?> Received(string eventName) =>
        [
            .. Record()["events"]!
                .AsArray()
                .Where(entry => (string?)entry!["event"] == eventName)
                .Select(entry => entry!["data"]?.DeepClone()),
        ];

    /// <summary>Closes every connection's transport, as a broken network would.</summary>
    public void Drop() => Get("/control/drop");

    /// <summary>Sends an event to every client; a text that is no JSON goes as a plain string.</summary>
    public void Emit(string eventName, string data) =>
        Get($"/control/emit?event={Uri.EscapeDataString(eventName)}&data={Uri.EscapeDataString(data)}");

    public void Dispose()
    {
        _control.Dispose();
        try
        {
            _process.StandardInput.Close();
            if (!_process.WaitForExit(2000))
                _process.Kill();
        }
        finally
        {
            _process.Dispose();
        }
    }

    private JsonNode Record() => JsonNode.Parse(Get("/control/log"))!;

    private string Get(string path) => _control.GetStringAsync(Url + path).GetAwaiter().GetResult();

    private static string Folder()
    {
        for (
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            folder is not null;
            folder = folder.Parent
        )
        {
            var server = Path.Combine(folder.FullName, "tools", "socket-server");
            if (File.Exists(Path.Combine(server, "server.js")))
                return server;
        }
        throw new InvalidOperationException("No tools/socket-server above " + AppContext.BaseDirectory);
    }

    /// <summary>Steps the game until a condition holds, in real time, since the answers come over the network.</summary>
    public static bool StepUntil(HeadlessHost host, Func<bool> condition, double maxSeconds = 30)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > maxSeconds)
                return false;
            host.Step();
            Thread.Sleep(10);
        }
        return true;
    }
}
