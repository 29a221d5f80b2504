namespace Content;

/// <summary>
/// A voice sounding once: from <paramref name="At"/> seconds, at <paramref name="Hz"/>, held for
/// <paramref name="Seconds"/>, sliding to <paramref name="ToHz"/> over that time when that is above 0.
/// </summary>
internal readonly record struct Tone(
    Voice Voice,
    float At,
    float Hz,
    float Seconds,
    float ToHz = 0f,
    float Gain = 1f
)
{
    /// <summary>Samples between two updates of the pitch: a quarter of a millisecond, too quick to hear as steps.</summary>
    private const int PitchInterval = 16;

    private const float SemitonesPerOctave = 12f;

    /// <summary>Seconds from the start of its clip until it falls silent.</summary>
    public float End => At + Voice.Envelope.Length(Seconds);

    /// <summary>
    /// Adds the tone into mono samples. With <paramref name="wrap"/>, what runs past the end goes on from the start,
    /// as a looping clip plays it; otherwise it is cut there.
    /// </summary>
    public void AddTo(float[] samples, bool wrap)
    {
        if (samples.Length == 0 || Hz < 0f)
            return;
        var voice = Voice;
        var rate = (float)AudioClip.SampleRate;
        var frames = (int)(voice.Envelope.Length(Seconds) * rate);
        var start = (int)MathF.Round(At * rate);
        var slide = ToHz > 0f && Hz > 0f ? SemitonesPerOctave * MathF.Log2(ToHz / Hz) : 0f;
        var noise = new Noise((uint)(start * 7919 + (int)Hz * 104729 + 1));
        var band = new Filter();
        var lowPass = new Filter();
        var highPass = new Filter();
        var phase = 0d;
        var step = 0d;
        var hz = 0f;
        for (var i = 0; i < frames; i++)
        {
            var time = i / rate;
            if (i % PitchInterval == 0)
            {
                hz = PitchAt(time, slide);
                step = hz / rate;
            }
            float sample;
            if (voice.Wave == Wave.Noise)
            {
                sample = noise.Next();
                if (hz > 0f)
                    sample = band.BandPass(sample, hz, voice.Narrowness);
            }
            else
            {
                sample = Oscillator.Sample(voice.Wave, phase, step, voice.Duty);
                phase += step;
                phase -= Math.Floor(phase);
            }
            if (voice.LowPass > 0f)
                sample = lowPass.LowPass(sample, voice.LowPass);
            if (voice.HighPass > 0f)
                sample = highPass.HighPass(sample, voice.HighPass);
            var at = start + i;
            if (at >= samples.Length)
            {
                if (!wrap)
                    return;
                at %= samples.Length;
            }
            samples[at] += sample * voice.Envelope.Level(time, Seconds) * voice.Gain * Gain;
        }
    }

    private float PitchAt(float time, float slide)
    {
        var voice = Voice;
        var semitones = 0f;
        if (slide != 0f)
            semitones += slide * MathF.Min(1f, time / MathF.Max(Seconds, 1e-3f));
        if (voice.Drop != 0f && time < voice.DropSeconds)
        {
            var left = 1f - time / voice.DropSeconds;
            semitones += voice.Drop * left * left;
        }
        if (voice.Vibrato > 0f)
        {
            var depth = voice.VibratoDelay > 0f ? MathF.Min(1f, time / voice.VibratoDelay) : 1f;
            semitones += voice.Vibrato * depth * MathF.Sin(MathF.Tau * voice.VibratoHz * time);
        }
        return Hz * voice.Ratio * MathF.Pow(2f, semitones / SemitonesPerOctave);
    }
}
