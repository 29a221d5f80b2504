/*
 * Builds the clips for buttons, the countdown, fireworks and results, which GameSounds passes to
 * its sound entries as render functions. Each method fills an Effect with tones on the voices of
 * EffectVoices and ends in Render. Countdown and Fireworks add tones in loops before they render;
 * the others list them all at once.
 */
using static Content.EffectVoices;

namespace Content;

/// <summary>The sounds of the show around a ride: buttons, the countdown, fireworks and results.</summary>
internal static class ShowEffects
{
    /// <summary>Seconds between the counts of the race's countdown, as its board shows them.</summary>
    private const float CountSeconds = 1f;

    public static AudioClip Click() =>
        new Effect("Click")
        {
            new(Ping, At: 0f, Hz: 1500, Seconds: 0.03f, ToHz: 1000),
            new(Ping with { Wave = Wave.Triangle }, At: 0f, Hz: 3000, Seconds: 0.015f, Gain: 0.3f),
        }.Render();

    /// <summary>The race's whole countdown, timed to its board: three counts a second apart, then the start.</summary>
    public static AudioClip Countdown()
    {
        var effect = new Effect("Countdown");
        // The counts start at 0, 1 and 2 s inside one clip, so the board and the sound have to
        // agree only on when they begin and on CountSeconds.
        for (var count = 0; count < 3; count++)
            AddCount(effect, count * CountSeconds);
        // The start signal comes at 3 s; keep this 3 equal to the number of counts above.
        return AddGo(effect, 3 * CountSeconds).Render();
    }

    public static AudioClip Fireworks()
    {
        var effect = new Effect("Fireworks")
        {
            new(
                Ping with
                {
                    Envelope = Envelope.Swell,
                    Vibrato = 0.3f,
                },
                At: 0f,
                Hz: 900,
                Seconds: 0.45f,
                ToHz: 2400,
                Gain: 0.3f
            ),
            new(Thump with { Envelope = new(0.001f, 0.5f, 0f, 0.05f) }, At: 0.5f, Hz: 120, Seconds: 0.5f),
        };
        // A fixed seed, so that the crackle is the same in every run.
        var random = new Random(7);
        // The three draws per crackle are taken in a fixed order, so adding or moving one alters
        // the later crackles despite the seed.
        for (var i = 0; i < 24; i++)
        {
            var at = 0.55f + 0.9f * random.NextSingle();
            var hz = 2000 + 4000 * random.NextSingle();
            effect.Add(new(Crackle, at, hz, Seconds: 0.03f, Gain: 0.2f + 0.3f * random.NextSingle()));
        }
        return effect.Render();
    }

    /// <summary>
    /// The horn's closing chord and the last bass note all run from 0.65 to 1.45 s; lengthen them
    /// together. The echo's tail comes on top.
    /// </summary>
    public static AudioClip Win() =>
        new Effect("Win", new Echo(0.12f, 0.3f, 0.3f))
        {
            new(Horn, At: 0f, Hz: Note.Hz("G5"), Seconds: 0.08f),
            new(Horn, At: 0.1f, Hz: Note.Hz("C6"), Seconds: 0.08f),
            new(Horn, At: 0.2f, Hz: Note.Hz("E6"), Seconds: 0.08f),
            new(Horn, At: 0.3f, Hz: Note.Hz("G6"), Seconds: 0.2f),
            new(Horn, At: 0.55f, Hz: Note.Hz("E6"), Seconds: 0.08f),
            new(Horn, At: 0.65f, Hz: Note.Hz("G6"), Seconds: 0.8f),
            new(Horn, At: 0.65f, Hz: Note.Hz("C6"), Seconds: 0.8f, Gain: 0.5f),
            new(Soft with { Envelope = Envelope.Pluck }, At: 0f, Hz: Note.Hz("C4"), Seconds: 0.3f),
            new(Soft with { Envelope = Envelope.Pluck }, At: 0.3f, Hz: Note.Hz("G4"), Seconds: 0.3f),
            new(Soft, At: 0.65f, Hz: Note.Hz("C4"), Seconds: 0.8f),
        }.Render();

    /// <summary>
    /// Starts are 0.35 s apart and the first three notes last 0.28 s, so short gaps part them. The
    /// final note, with its octave below, ends at 1.85 s.
    /// </summary>
    public static AudioClip Lose() =>
        new Effect("Lose")
        {
            new(Trombone, At: 0f, Hz: Note.Hz("G4"), Seconds: 0.28f),
            new(Trombone, At: 0.35f, Hz: Note.Hz("F#4"), Seconds: 0.28f),
            new(Trombone, At: 0.7f, Hz: Note.Hz("F4"), Seconds: 0.28f),
            new(Trombone, At: 1.05f, Hz: Note.Hz("E4"), Seconds: 0.8f),
            new(Soft with { Gain = 0.4f }, At: 1.05f, Hz: Note.Hz("E3"), Seconds: 0.8f),
        }.Render();

    /// <summary>
    /// The given effect is changed in place and returned. Both layers share start, pitch and
    /// length, so they are heard as one beep.
    /// </summary>
    private static Effect AddCount(Effect effect, float at)
    {
        effect.Add(new(Beep, at, Note.Hz("A5"), Seconds: 0.14f));
        effect.Add(
            new(Beep with { Wave = Wave.Sine, LowPass = 0 }, at, Note.Hz("A5"), Seconds: 0.14f, Gain: 0.6f)
        );
        return effect;
    }

    /// <summary>
    /// Returns the effect so that Countdown can render it at once. The with copies leave Beep as
    /// the counts use it.
    /// </summary>
    private static Effect AddGo(Effect effect, float at)
    {
        effect.Add(new(Beep with { Duty = 0.25f, Drop = -3f }, at, Note.Hz("E6"), Seconds: 0.35f));
        effect.Add(new(Beep with { Drop = -3f }, at, Note.Hz("G#6"), Seconds: 0.35f, Gain: 0.5f));
        return effect;
    }
}
