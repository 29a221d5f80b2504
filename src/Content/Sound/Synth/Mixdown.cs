namespace Content;

/// <summary>The last steps of a clip: no offset, no clicks at its edges, and a set loudness.</summary>
internal static class Mixdown
{
    /// <summary>Hz below which an effect's samples are taken out: nothing of a toy's sound lives there.</summary>
    private const float RumbleHz = 25f;

    /// <summary>Seconds over which a one-shot's last samples fade to nothing.</summary>
    private const float EndFade = 0.005f;

    /// <summary>Prepares a clip that plays once: it starts and ends at rest, with no offset.</summary>
    public static void FinishOneShot(float[] samples, float peak)
    {
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.HighPass(samples[i], RumbleHz);
        var fade = Math.Min(samples.Length, (int)(EndFade * AudioClip.SampleRate));
        for (var i = 0; i < fade; i++)
            samples[samples.Length - 1 - i] *= i / (float)fade;
        Normalise(samples, peak);
    }

    /// <summary>Takes out the mean of every channel, which a loop can lose without a seam.</summary>
    public static void Centre(float[] interleaved, int channels)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var sum = 0d;
            for (var i = channel; i < interleaved.Length; i += channels)
                sum += interleaved[i];
            var mean = (float)(sum / Math.Max(1, interleaved.Length / channels));
            for (var i = channel; i < interleaved.Length; i += channels)
                interleaved[i] -= mean;
        }
    }

    /// <summary>Scales the samples so that the loudest reaches <paramref name="peak"/>.</summary>
    public static void Normalise(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest <= 0f)
            return;
        var gain = peak / loudest;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>
    /// Blends the stretch past <paramref name="length"/> into the start, so that the end flows into the start, and
    /// cuts it off. Power stays even across the blend, as the two stretches are unrelated noise or tone.
    /// </summary>
    public static float[] FoldTail(float[] samples, int length)
    {
        var looped = samples.AsSpan(0, length).ToArray();
        var fade = Math.Min(samples.Length - length, length);
        for (var i = 0; i < fade; i++)
        {
            var x = (i + 0.5f) / fade * MathF.PI / 2f;
            looped[i] = samples[i] * MathF.Sin(x) + samples[length + i] * MathF.Cos(x);
        }
        return looped;
    }
}
