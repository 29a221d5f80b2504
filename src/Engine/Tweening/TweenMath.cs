namespace Engine;

/// <summary>The arithmetic that a tweener needs of its value type.</summary>
internal static class TweenMath<T>
{
    /// <summary>Whether there is arithmetic for the type; all else is unset when there is not.</summary>
    public static bool IsSupported { get; private set; } = true;

    public static Func<T, T, float, T> Lerp { get; private set; } = null!;

    /// <summary>A value moved on by a change.</summary>
    public static Func<T, T, T> Add { get; private set; } = null!;

    /// <summary>The change that leads from the first value to the second.</summary>
    public static Func<T, T, T> Change { get; private set; } = null!;

    /// <summary>A change taken a number of times.</summary>
    public static Func<T, float, T> Repeat { get; private set; } = null!;

    /// <summary>How far apart two values are, for tweens timed by speed.</summary>
    public static Func<T, T, float> Distance { get; private set; } = null!;

    static TweenMath()
    {
        if (typeof(T) == typeof(float))
            Use<float>(
                (a, b, t) => a + (b - a) * t,
                (a, b) => a + b,
                (a, b) => b - a,
                (a, k) => a * k,
                (a, b) => MathF.Abs(b - a)
            );
        else if (typeof(T) == typeof(Vector2))
            Use<Vector2>(Vector2.Lerp, (a, b) => a + b, (a, b) => b - a, (a, k) => a * k, Vector2.Distance);
        else if (typeof(T) == typeof(Vector3))
            Use<Vector3>(Vector3.Lerp, (a, b) => a + b, (a, b) => b - a, (a, k) => a * k, Vector3.Distance);
        else if (typeof(T) == typeof(Color))
            Use<Color>(
                (a, b, t) => a + (b - a) * t,
                (a, b) => a + b,
                (a, b) => b - a,
                (a, k) => a * k,
                (a, b) => MathF.Abs(b.R + b.G + b.B + b.A - (a.R + a.G + a.B + a.A))
            );
        else if (typeof(T) == typeof(Quaternion))
            Use<Quaternion>(
                Quaternion.Slerp,
                (a, by) => Quaternion.Normalize(a * by),
                (a, b) => Quaternion.Inverse(a) * b,
                RepeatTurn,
                (a, b) => a.AngleTo(b)
            );
        else
            IsSupported = false;
    }

    private static void Use<TValue>(
        Func<TValue, TValue, float, TValue> lerp,
        Func<TValue, TValue, TValue> add,
        Func<TValue, TValue, TValue> change,
        Func<TValue, float, TValue> repeat,
        Func<TValue, TValue, float> distance
    )
    {
        Lerp = (Func<T, T, float, T>)(object)lerp;
        Add = (Func<T, T, T>)(object)add;
        Change = (Func<T, T, T>)(object)change;
        Repeat = (Func<T, float, T>)(object)repeat;
        Distance = (Func<T, T, float>)(object)distance;
    }

    private static Quaternion RepeatTurn(Quaternion turn, float times)
    {
        var w = Math.Clamp(turn.W, -1f, 1f);
        var sine = MathF.Sqrt(1f - w * w);
        if (sine < 1e-6f)
            return Quaternion.Identity;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) / sine;
        return Quaternion.CreateFromAxisAngle(axis, 2f * MathF.Acos(w) * times);
    }
}
