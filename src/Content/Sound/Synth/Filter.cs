namespace Content;

/// <summary>
/// A two-pole filter that stays stable while its cutoff moves, giving low-pass, band-pass and high-pass of one
/// input at once. Each sound keeps its own, since it remembers the samples it has seen.
/// </summary>
internal struct Filter
{
    /// <summary>The resonance at which a low-pass or high-pass falls smoothly, without a bump at its cutoff.</summary>
    public const float Flat = 0.707f;

    /// <summary>Cutoffs are kept below this share of the sample rate, where the filter's maths holds.</summary>
    private const float HighestCutoff = 0.45f;

    private float _low;
    private float _band;
    private float _tunedHz;
    private float _tunedQ;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _damping;

    /// <summary>Lets through what lies below <paramref name="hz"/>.</summary>
    public float LowPass(float input, float hz, float q = Flat)
    {
        Step(input, hz, q, out var low, out _);
        return low;
    }

    /// <summary>Lets through what lies above <paramref name="hz"/>.</summary>
    public float HighPass(float input, float hz, float q = Flat)
    {
        Step(input, hz, q, out var low, out var band);
        return input - _damping * band - low;
    }

    /// <summary>Lets through a band around <paramref name="hz"/>, narrower as <paramref name="q"/> grows, at unit gain in its middle.</summary>
    public float BandPass(float input, float hz, float q)
    {
        Step(input, hz, q, out _, out var band);
        return band * _damping;
    }

    private void Step(float input, float hz, float q, out float low, out float band)
    {
        if (hz != _tunedHz || q != _tunedQ)
            Tune(hz, q);
        var v3 = input - _low;
        band = _a1 * _band + _a2 * v3;
        low = _low + _a2 * _band + _a3 * v3;
        _band = 2f * band - _band;
        _low = 2f * low - _low;
    }

    private void Tune(float hz, float q)
    {
        (_tunedHz, _tunedQ) = (hz, q);
        var cutoff = Math.Clamp(hz, 10f, HighestCutoff * AudioClip.SampleRate);
        var g = MathF.Tan(MathF.PI * cutoff / AudioClip.SampleRate);
        _damping = 1f / MathF.Max(q, 0.05f);
        _a1 = 1f / (1f + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }
}
