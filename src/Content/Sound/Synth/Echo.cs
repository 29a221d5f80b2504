namespace Content;

/// <summary>
/// Repeats of a sound, each <paramref name="Seconds"/> after the last and <paramref name="Feedback"/> times as loud,
/// mixed in at <paramref name="Level"/>: a cheap room that makes chimes sparkle.
/// </summary>
internal readonly record struct Echo(float Seconds, float Feedback, float Level)
{
    /// <summary>Repeats quieter than this share of the sound are left out of a clip's length.</summary>
    private const float Audible = 0.01f;

    /// <summary>How long the repeats ring on after the sound ends.</summary>
    public float Tail =>
        Feedback <= 0f ? Seconds : Seconds * MathF.Ceiling(MathF.Log(Audible) / MathF.Log(Feedback));

    /// <summary>Adds the repeats of a clip that plays once; they end with its samples.</summary>
    public void AddTo(float[] samples) => Add(samples, samples, Delay, loops: false);

    /// <summary>
    /// Adds to <paramref name="into"/> the repeats of <paramref name="source"/> as it sounds when looping, so that
    /// the repeats of the end ring on over the start and the loop stays seamless.
    /// </summary>
    public void AddLooped(float[] source, float[] into, float delayScale = 1f) =>
        Add(source, into, (int)(Delay * delayScale), loops: true);

    private int Delay => Math.Max(1, (int)MathF.Round(Seconds * AudioClip.SampleRate));

    private void Add(float[] source, float[] into, int delay, bool loops)
    {
        var length = source.Length;
        var repeats = new float[length];
        // A loop goes round twice, so that the repeats reaching its start come from its end.
        var passes = loops ? 2 : 1;
        for (var n = 0; n < passes * length; n++)
        {
            var i = n % length;
            var from = i - delay;
            if (from < 0)
            {
                if (!loops)
                    continue;
                from += length;
            }
            repeats[i] = source[from] + Feedback * repeats[from];
        }
        for (var i = 0; i < length; i++)
            into[i] += Level * repeats[i];
    }
}
