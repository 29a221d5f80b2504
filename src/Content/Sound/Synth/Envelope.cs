namespace Content;

/// <summary>
/// How loud a note is over its life: it rises over the attack, falls over the decay to the sustain level, holds
/// while the note is held, and fades over the release. Seconds; the sustain level runs from 0 to 1.
/// </summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Shorter rises and fades than these would click.</summary>
    private const float ShortestAttack = 0.0015f;
    private const float ShortestRelease = 0.004f;

    /// <summary>How steeply the decay falls: e to the minus this, over its length.</summary>
    private const float DecayCurve = 4f;

    public static Envelope Tick => new(0.001f, 0.03f, 0f, 0.01f);
    public static Envelope Hit => new(0.001f, 0.12f, 0f, 0.02f);
    public static Envelope Pluck => new(0.002f, 0.3f, 0f, 0.05f);
    public static Envelope Blip => new(0.003f, 0.08f, 0.6f, 0.06f);
    public static Envelope Note => new(0.006f, 0.12f, 0.7f, 0.08f);
    public static Envelope Swell => new(0.12f, 0.1f, 0.8f, 0.2f);
    public static Envelope Pad => new(0.25f, 0.5f, 0.6f, 0.5f);

    private float RiseTime => MathF.Max(Attack, ShortestAttack);
    private float FadeTime => MathF.Max(Release, ShortestRelease);

    /// <summary>Seconds until a note held for <paramref name="held"/> seconds falls silent.</summary>
    public float Length(float held) =>
        Sustain > 0f ? held + FadeTime : MathF.Min(held + FadeTime, RiseTime + Decay + FadeTime);

    /// <summary>The level at <paramref name="time"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float time, float held)
    {
        if (time < held)
            return Held(time);
        var x = (time - held) / FadeTime;
        return x >= 1f ? 0f : Held(held) * (1f - x) * (1f - x);
    }

    private float Held(float time)
    {
        if (time < RiseTime)
            return time / RiseTime;
        if (Decay <= 0f)
            return 1f;
        var x = (time - RiseTime) / Decay;
        if (x >= 1f)
            return Sustain;
        var fall = (MathF.Exp(-DecayCurve * x) - MathF.Exp(-DecayCurve)) / (1f - MathF.Exp(-DecayCurve));
        return Sustain + (1f - Sustain) * fall;
    }
}
