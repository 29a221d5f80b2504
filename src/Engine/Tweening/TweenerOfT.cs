namespace Engine;

/// <summary>A tween of a value (float, Vector2, Vector3, Quaternion or Color) through a getter and a setter.</summary>
public sealed class Tweener<T> : Tweener
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _target;
    private readonly Func<T, T, float, T> _lerp;
    private T _start;
    private T _end;
    private bool _isStartGiven;

    /// <param name="lerp">A way between two values other than the plain one of the type.</param>
    internal Tweener(
        Func<T> getter,
        Action<T> setter,
        T end,
        float duration,
        Func<T, T, float, T>? lerp = null
    )
        : base(duration)
    {
        if (!TweenMath<T>.IsSupported)
            throw new NotSupportedException($"There is no tween of {typeof(T).Name}.");
        (_getter, _setter, _target) = (getter, setter, end);
        _lerp = lerp ?? TweenMath<T>.Lerp;
    }

    /// <summary>Known once it has started.</summary>
    public T EndValue => _end;

    private protected override bool LoopsIncrementally => true;

    private protected override float Distance => TweenMath<T>.Distance(_start, _end);

    /// <summary>Starts from this value rather than from the one that the getter gives when it starts.</summary>
    public Tweener<T> ChangeStartValue(T value)
    {
        _start = value;
        _isStartGiven = true;
        if (IsRelative)
            _end = TweenMath<T>.Add(value, _target);
        return this;
    }

    private protected override void OnPrepare()
    {
        if (!_isStartGiven)
            _start = _getter();
        _end = IsRelative ? TweenMath<T>.Add(_start, _target) : _target;
        base.OnPrepare();
    }

    private protected override void Render(float from, float to, bool isForward, bool includeFrom, bool fire)
    {
        var value = _lerp(_start, _end, Progress(to, isForward));
        if (LoopKind == LoopKind.Incremental && CurrentLoop > 0)
            value = TweenMath<T>.Add(
                value,
                TweenMath<T>.Repeat(TweenMath<T>.Change(_start, _end), CurrentLoop)
            );
        _setter(value);
    }
}
