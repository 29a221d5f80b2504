namespace Engine;

/// <summary>
/// A sound made by code: mono or interleaved stereo samples at <see cref="SampleRate"/>, from -1 to 1. They are kept
/// as 16-bit numbers, half the memory of floats, for a quantisation some 96 dB below full scale: a piece of music is
/// megabytes.
/// </summary>
public sealed class AudioClip : Asset
{
    /// <summary>Frames a second, of clips and of the mix alike.</summary>
    public const int SampleRate = 44100;

    /// <summary>What one step of a kept sample is worth: a power of two, so that halves and quarters are exact.</summary>
    internal const float SampleStep = 1f / 32768f;

    private readonly short[] _samples;

    /// <summary>Copies the samples, so that the mix never sees them change; those beyond full scale are clipped.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int channels = 1)
        : this(name, Quantise(samples), channels) { }

    private AudioClip(string name, short[] samples, int channels)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        Name = name;
        Channels = channels;
        _samples = samples;
        FrameCount = samples.Length / channels;
    }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>Samples for each channel.</summary>
    public int FrameCount { get; }

    /// <summary>Seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    public bool IsStereo => Channels == 2;

    /// <summary>The kept samples, each step worth <see cref="SampleStep"/>.</summary>
    internal ReadOnlySpan<short> Samples => _samples;

    /// <summary>A mono clip whose sample at each moment, in seconds from its start, a function gives.</summary>
    public static AudioClip Generate(string name, float seconds, Func<float, float> sampleAt)
    {
        var samples = new short[FramesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Quantise(sampleAt(i / (float)SampleRate));
        return new AudioClip(name, samples, 1);
    }

    private static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var kept = new short[samples.Length];
        for (var i = 0; i < kept.Length; i++)
            kept[i] = Quantise(samples[i]);
        return kept;
    }

    private static short Quantise(float sample) =>
        float.IsNaN(sample)
            ? (short)0
            : (short)Math.Clamp(MathF.Round(sample * 32768f), short.MinValue, short.MaxValue);

    private static int FramesIn(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));
}
