namespace Engine;

/// <summary>A sound made by code: mono or interleaved stereo samples at <see cref="SampleRate"/>, from -1 to 1.</summary>
public sealed class AudioClip : Asset
{
    /// <summary>Frames a second, of clips and of the mix alike.</summary>
    public const int SampleRate = 44100;

    private readonly float[] _samples;

    /// <summary>Copies the samples, so that the mix never sees them change.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int channels = 1)
        : this(name, samples.ToArray(), channels) { }

    private AudioClip(string name, float[] samples, int channels)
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

    internal float[] Samples => _samples;

    /// <summary>A mono clip whose sample at each moment, in seconds from its start, a function gives.</summary>
    public static AudioClip Generate(string name, float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[FramesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sampleAt(i / (float)SampleRate);
        return new AudioClip(name, samples, 1);
    }

    private static int FramesIn(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));
}
