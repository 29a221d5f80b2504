namespace Engine;

/// <summary>An event that content can wire. Wired handlers follow a copy; listeners added at run time do not.</summary>
public sealed class Signal
{
    [Content]
    private Action? _wired;

    private Action? _listeners;

    public void Wire(Action handler) => _wired += handler;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Raise()
    {
        _wired?.Invoke();
        _listeners?.Invoke();
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    [Content]
    private Action<T>? _wired;

    private Action<T>? _listeners;

    public void Wire(Action<T> handler) => _wired += handler;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Raise(T value)
    {
        _wired?.Invoke(value);
        _listeners?.Invoke(value);
    }
}
