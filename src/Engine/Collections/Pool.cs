namespace Engine;

/// <summary>Keeps idle objects for reuse.</summary>
public class Pool<T>(Func<T> create, int capacity = 10, int maxIdle = 10000)
    where T : class
{
    private readonly Stack<T> _idle = new(capacity);

    public Action<T>? OnGet { get; init; }
    public Action<T>? OnRelease { get; init; }

    /// <summary>Receives what the pool stops tracking: objects beyond its limit, and idle ones when it is cleared.</summary>
    public Action<T>? OnDiscard { get; init; }

    /// <summary>Whether releasing an object that is already idle is an error.</summary>
    public bool RefusesDoubleRelease { get; init; }

    public int IdleCount => _idle.Count;

    public T Get()
    {
        var item = _idle.Count > 0 ? _idle.Pop() : create();
        OnGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (RefusesDoubleRelease && _idle.Contains(item))
            throw new InvalidOperationException($"{item} was already returned to its pool.");
        OnRelease?.Invoke(item);
        if (_idle.Count < maxIdle)
            _idle.Push(item);
        else
            OnDiscard?.Invoke(item);
    }

    public void Clear()
    {
        while (_idle.TryPop(out var item))
            OnDiscard?.Invoke(item);
    }
}
