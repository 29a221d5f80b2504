/*
 * Evaluates by finding the two keys around a time and blending between them.
 */
namespace Engine;

/// <summary>A value over time, straight between keys in rising time order. It holds its end values and is 0 without keys.</summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] _keys;

    private Curve((float Time, float Value)[] keys) => _keys = keys;

    public static Curve Empty { get; } = Linear();

    public static Curve Constant(float value) => Linear((0f, value));

    /// <summary>
    /// Keys must already rise in time, as nothing sorts them; a passed array is not copied.
    /// </summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0f;
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            // The key before the first later one is at or before time, so the span in Between is
            // above zero. With keys (0, 0), (1, 5) and (1, 9), time 1 gives 9.
            if (time < _keys[i].Time)
                return Between(i - 1, i, time);
        }
        return _keys[^1].Value;
    }

    private float Between(int from, int to, float time)
    {
        var span = _keys[to].Time - _keys[from].Time;
        var rise = _keys[to].Value - _keys[from].Value;
        var t = (time - _keys[from].Time) / span;
        return _keys[from].Value + rise * t;
    }
}
