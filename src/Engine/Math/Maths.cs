namespace Engine;

/// <summary>Scalar helpers that the standard library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public static float Radians(float degrees) => float.DegreesToRadians(degrees);

    public static float Degrees(float radians) => float.RadiansToDegrees(radians);

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1; <c>float.Lerp</c> does not clamp.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Wrap(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest signed turn from one angle to another, in (-180, 180].</summary>
    public static float AngleDifference(float from, float to)
    {
        var difference = Wrap(to - from, 360f);
        return difference > 180f ? difference - 360f : difference;
    }

    /// <summary>One step of a critically damped spring that closes most of the gap in <paramref name="smoothTime"/>.</summary>
    public static float Damp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime
    )
    {
        var frequency = 2f / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-frequency * deltaTime);
        var gap = current - target;
        var pull = (velocity + frequency * gap) * deltaTime;
        velocity = (velocity - frequency * pull) * decay;
        return target + (gap + pull) * decay;
    }
}
