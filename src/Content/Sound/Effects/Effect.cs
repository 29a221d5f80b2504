using System.Collections;

namespace Content;

/// <summary>
/// A sound effect as a list of tones, rendered into one mono clip at a set peak. A looping effect lasts
/// <paramref name="loopSeconds"/>, and its tones should sound on past that by <see cref="LoopBlend"/>.
/// </summary>
internal sealed class Effect(string name, Echo? echo = null, float loopSeconds = 0f) : IEnumerable<Tone>
{
    /// <summary>Every effect peaks here; how loud it plays is its settings' volume.</summary>
    public const float Peak = 0.8f;

    /// <summary>Seconds over which a looping effect's end blends into its start.</summary>
    private const float LoopBlend = 0.25f;

    private readonly List<Tone> _tones = [];

    public void Add(Tone tone) => _tones.Add(tone);

    /// <summary>
    /// Adds notes one after another, every <paramref name="spacing"/> seconds, each on both voices, and holds the
    /// last for <paramref name="last"/> seconds.
    /// </summary>
    public Effect Arpeggio(Voice voice, Voice shine, string notes, float spacing, float last)
    {
        var names = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < names.Length; i++)
        {
            var hz = Note.Hz(names[i]);
            var held = i == names.Length - 1 ? last : spacing;
            Add(new(voice, i * spacing, hz, held));
            Add(new(shine, i * spacing, hz, held));
        }
        return this;
    }

    public AudioClip Render()
    {
        if (loopSeconds > 0f)
            return RenderLoop();
        var end = 0f;
        foreach (var tone in _tones)
            end = MathF.Max(end, tone.End);
        if (echo is { } repeats)
            end += repeats.Tail;
        var samples = new float[(int)MathF.Ceiling(end * AudioClip.SampleRate)];
        foreach (var tone in _tones)
            tone.AddTo(samples, wrap: false);
        echo?.AddTo(samples);
        Mixdown.FinishOneShot(samples, Peak);
        return new AudioClip(name, samples);
    }

    private AudioClip RenderLoop()
    {
        var length = (int)MathF.Round(loopSeconds * AudioClip.SampleRate);
        var samples = new float[length + (int)(LoopBlend * AudioClip.SampleRate)];
        foreach (var tone in _tones)
            tone.AddTo(samples, wrap: false);
        var looped = Mixdown.FoldTail(samples, length);
        echo?.AddLooped(looped.ToArray(), looped);
        Mixdown.Centre(looped, channels: 1);
        Mixdown.Normalise(looped, Peak);
        return new AudioClip(name, looped);
    }

    public IEnumerator<Tone> GetEnumerator() => _tones.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
