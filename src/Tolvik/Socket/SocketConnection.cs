using System.Collections.Concurrent;
using System.Reflection;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Tolvik;

/// <summary>
/// A Socket.IO connection over WebSocket that lives across scenes. It binds public handler methods to named events
/// by their message types and emits records under the names that their types declare. The library calls back on
/// pool threads; every callback is handed to the main thread, and none reaches a destroyed connection.
/// </summary>
public class SocketConnection : Component
{
    [Content]
    internal string _serverAddress = "http://localhost:8888/socket.io/";

    [Content]
    internal bool _autoConnect = true;

    private readonly Dictionary<object, List<CallbackInfo>> _callbacks = new(
        ReferenceEqualityComparer.Instance
    );
    private readonly Dictionary<string, List<Action<IReadOnlyList<string>>>> _named = [];
    private readonly Dictionary<ConnectionEvents, List<Action>> _connection = new()
    {
        [ConnectionEvents.Connected] = [],
        [ConnectionEvents.Disconnected] = [],
        [ConnectionEvents.Error] = [],
    };

    private SocketIO? _socketManager;
    private bool _connect;
    private bool _isConnected;

    /// <summary>
    /// The query of every connection and reconnection; the library reads it anew each time. It holds "session", the
    /// socket id of the connection before, from the first connect on.
    /// </summary>
    public ConcurrentDictionary<string, string> Headers { get; } = new();

    public SocketIO? SocketManager => _socketManager;

    /// <summary>Closes the connection: a destroyed connection can hand nothing on, and the library would go on reconnecting for it.</summary>
    protected override void OnDestroy()
    {
        if (_socketManager is not { } manager)
            return;
        _socketManager = null;
        _isConnected = false;
        Close(manager).Forget();
    }

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        InitConnection();
        if (_autoConnect)
            Connect();
    }

    /// <summary>The connection is open; its socket id becomes the "session" of the next one.</summary>
    protected virtual void OnServerConnect(SocketIO socket, string? socketId)
    {
        Headers.TryRemove("session", out _);
        if (socketId is not null)
            Headers["session"] = socketId;
        _isConnected = true;
    }

    /// <summary>Connection errors are left to the library's reconnect policy.</summary>
    protected virtual void OnError(SocketIO socket, string error) { }

    protected virtual void OnServerDisconnect(SocketIO socket, string reason) => _isConnected = false;

    protected virtual void OnReconnect(SocketIO socket, int attempt) => _isConnected = true;

    /// <summary>Makes the manager for the server address and binds the connection events and this object's handlers.</summary>
    public void InitConnection()
    {
        if (_socketManager is not null)
            return;
        var address = new Uri(_serverAddress);
        var manager = new SocketIO(
            new Uri(address.GetLeftPart(UriPartial.Authority)),
            new SocketIOOptions
            {
                Path = address.AbsolutePath.TrimEnd('/'),
                Transport = TransportProtocol.WebSocket,
                AutoUpgrade = false,
                Query = Headers,
            }
        )
        {
            JsonSerializer = new JsonEncoder(),
        };
        manager.OnConnected += (_, _) =>
        {
            var id = manager.Id;
            Post(() =>
            {
                OnServerConnect(manager, id);
                Raise(ConnectionEvents.Connected);
            });
        };
        manager.OnDisconnected += (_, reason) =>
            Post(() =>
            {
                OnServerDisconnect(manager, reason);
                Raise(ConnectionEvents.Disconnected);
            });
        manager.OnError += (_, error) =>
            Post(() =>
            {
                OnError(manager, error);
                Raise(ConnectionEvents.Error);
            });
        manager.OnReconnected += (_, attempt) => Post(() => OnReconnect(manager, attempt));
        _socketManager = manager;
        Register(this);
    }

    /// <summary>Opens the connection, once.</summary>
    public void Connect()
    {
        if (_connect || _socketManager is not { } manager)
            return;
        _connect = true;
        Open(manager).Forget();
    }

    public void Disconnect()
    {
        if (_socketManager is { } manager)
            Close(manager, dispose: false).Forget();
    }

    public bool IsConnected() => _isConnected;

    /// <summary>Binds an object's public handler methods; an object that is bound already stays as it is.</summary>
    public void Register(object? obj)
    {
        if (obj is null || _socketManager is null || _callbacks.ContainsKey(obj))
            return;
        List<CallbackInfo> bound = [];
        const BindingFlags Public =
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        foreach (var method in obj.GetType().GetMethods(Public))
        {
            if (method.ReturnType != typeof(void) || method.IsSpecialName)
                continue;
            var parameters = method.GetParameters();
            var name =
                method.GetCustomAttribute<EventIOAttribute>()?.Name
                ?? (
                    parameters.Length == 1
                        ? parameters[0].ParameterType.GetCustomAttribute<EventIOAttribute>()?.Name
                        : null
                );
            if (name is not null)
            {
                var handler = Handler(obj, method, parameters, name);
                Bind(name, handler);
                bound.Add(new CallbackInfo(name, handler));
            }
            else if (parameters.Length == 1 && parameters[0].ParameterType == typeof(ConnectionEvents))
            {
                foreach (var kind in _connection.Keys)
                {
                    var target = method.IsStatic ? null : obj;
                    Action handler = () => Invoke(method, target, [kind], nameof(ConnectionEvents));
                    _connection[kind].Add(handler);
                    bound.Add(new CallbackInfo(kind, handler));
                }
            }
        }
        _callbacks[obj] = bound;
    }

    public void UnRegister(object? obj)
    {
        if (obj is null || _socketManager is null || !_callbacks.Remove(obj, out var bound))
            return;
        foreach (var callback in bound)
        {
            if (callback.Event is { } name)
                _named[name].Remove((Action<IReadOnlyList<string>>)callback.Callback);
            else
                _connection[callback.EventType].Remove((Action)callback.Callback);
        }
    }

    /// <summary>What <see cref="Register"/> bound for an object; empty for one that is not bound.</summary>
    public IReadOnlyList<CallbackInfo> CallbacksOf(object obj) => _callbacks.GetValueOrDefault(obj) ?? [];

    /// <summary>Emits a record under the event name of its type.</summary>
    public void Send(object? record)
    {
        if (record is null || _socketManager is null)
            return;
        if (record.GetType().GetCustomAttribute<EventIOAttribute>() is not { } io)
        {
            Log.Warning("Emit unknown event: " + record.GetType().FullName);
            return;
        }
        Emit(io.Name, record);
    }

    public void Send(string eventName, object? obj)
    {
        if (obj is not null && _socketManager is not null)
            Emit(eventName, obj);
    }

    private void Emit(string eventName, object argument)
    {
        if (_socketManager is { } manager)
            Emit(manager, eventName, argument).Forget();
    }

    private static async Task Emit(SocketIO manager, string eventName, object argument)
    {
        try
        {
            await manager.EmitAsync(eventName, argument).ConfigureAwait(false);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // What an emit does while the connection is down is the library's affair; the record is lost.
            Log.Warning($"The socket did not send \"{eventName}\": {error.Message}");
        }
    }

    private static async Task Open(SocketIO manager)
    {
        try
        {
            await manager.ConnectAsync().ConfigureAwait(false);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The library keeps trying by its reconnect policy; a failed first try is only worth a note.
            Log.Warning($"The socket did not connect: {error.Message}");
        }
    }

    private static async Task Close(SocketIO manager, bool dispose = true)
    {
        try
        {
            if (manager.Connected)
                await manager.DisconnectAsync().ConfigureAwait(false);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Warning($"The socket did not close cleanly: {error.Message}");
        }
        if (dispose)
            manager.Dispose();
    }

    /// <summary>Hands a library callback to the main thread, where it runs unless this connection is gone by then.</summary>
    private void Post(Action action) =>
        MainThread.Post(() =>
        {
            if (!IsDestroyed)
                action();
        });

    private void Raise(ConnectionEvents kind)
    {
        foreach (var handler in _connection[kind].ToArray())
            handler();
    }

    private void Bind(string name, Action<IReadOnlyList<string>> handler)
    {
        if (!_named.TryGetValue(name, out var handlers))
        {
            _named[name] = handlers = [];
            _socketManager!.On(
                name,
                response =>
                {
                    var texts = new string[response.Count];
                    for (var i = 0; i < texts.Length; i++)
                        texts[i] = response.GetValue(i).GetRawText();
                    Post(() => Dispatch(name, texts));
                }
            );
        }
        handlers.Add(handler);
    }

    private void Dispatch(string name, IReadOnlyList<string> texts)
    {
        if (!_named.TryGetValue(name, out var handlers))
            return;
        foreach (var handler in handlers.ToArray())
            handler(texts);
    }

    private static Action<IReadOnlyList<string>> Handler(
        object obj,
        MethodInfo method,
        ParameterInfo[] parameters,
        string name
    ) =>
        texts =>
        {
            var arguments = new object?[parameters.Length];
            try
            {
                for (var i = 0; i < parameters.Length; i++)
                    arguments[i] =
                        i < texts.Count ? JsonEncoder.Decode(texts[i], parameters[i].ParameterType) : null;
            }
            catch (Exception error) when (error is System.Text.Json.JsonException or NotSupportedException)
            {
                Log.Error($"The socket event \"{name}\" cannot be read for {method.Name}", error);
                return;
            }
            Invoke(method, method.IsStatic ? null : obj, arguments, name);
        };

    /// <summary>Calls a bound handler; its failure is logged and goes no further.</summary>
    private static void Invoke(MethodInfo method, object? target, object?[] arguments, string name)
    {
        try
        {
            method.Invoke(target, arguments);
        }
        catch (TargetInvocationException error)
        {
            Log.Error(
                $"The handler {method.Name} of the socket event \"{name}\" failed",
                error.InnerException ?? error
            );
        }
    }
}
