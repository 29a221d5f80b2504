/*
 * Builds the clips for riding, which GameSounds passes to its sound entries as render functions.
 * Each method lists its tones in an Effect of its own, using the shared voices of EffectVoices or
 * with copies of them, and Render turns the list into a clip. Gains balance the tones inside one
 * effect; how loud it plays is set by the volume in GameSounds.
 */
using static Content.EffectVoices;

namespace Content;

/// <summary>The sounds of riding: jumps, pedals, boosts, bounces, breaks, falls and checkpoints. Bright and round, never harsh.</summary>
internal static class RideEffects
{
    /// <summary>
    /// Bots play this clip too: GameSounds takes the rendered one for its bot jump, so a change
    /// here is heard in both.
    /// </summary>
    public static AudioClip Jump() =>
        new Effect("Jump")
        {
            new(Chirp, At: 0f, Hz: 280, Seconds: 0.12f, ToHz: 760),
            new(Soft, At: 0.01f, Hz: 560, Seconds: 0.1f, ToHz: 1520, Gain: 0.35f),
        }.Render();

    /// <summary>
    /// The tones last only 0.008 and 0.01 s, as the pedalling loop repeats this clip and a longer
    /// one would slow its ticks.
    /// </summary>
    public static AudioClip PedalTick() =>
        new Effect("Pedal Tick")
        {
            new(Crackle with { Envelope = Envelope.Tick }, At: 0f, Hz: 3500, Seconds: 0.008f),
            new(Ping, At: 0f, Hz: 2400, Seconds: 0.01f, ToHz: 1800, Gain: 0.5f),
        }.Render();

    /// <summary>
    /// Arpeggio returns the effect itself, so Render can follow. It must come last, since it mixes
    /// only the tones added so far.
    /// </summary>
    public static AudioClip Checkpoint() =>
        new Effect("Checkpoint", new Echo(0.11f, 0.3f, 0.35f))
            .Arpeggio(Bell, BellShine, "C6 G6 C7", spacing: 0.08f, last: 0.25f)
            .Render();

    public static AudioClip Death() =>
        new Effect("Death")
        {
            new(Thump, At: 0f, Hz: 180, Seconds: 0.06f),
            new(
                Horn with
                {
                    Duty = 0.5f,
                    LowPass = 1800,
                    Vibrato = 0.6f,
                    VibratoHz = 9f,
                    VibratoDelay = 0f,
                },
                At: 0.02f,
                Hz: 520,
                Seconds: 0.55f,
                ToHz: 110
            ),
        }.Render();

    /// <summary>
    /// The bells wait for the glide and the air to end at 0.5 s.
    /// </summary>
    public static AudioClip Revive() =>
        new Effect("Revive", new Echo(0.09f, 0.3f, 0.3f))
        {
            new(
                Soft with
                {
                    Vibrato = 0.8f,
                    VibratoHz = 12f,
                },
                At: 0f,
                Hz: 400,
                Seconds: 0.5f,
                ToHz: 1600,
                Gain: 0.6f
            ),
            new(Air with { Gain = 0.15f }, At: 0f, Hz: 6000, Seconds: 0.5f),
            new(Bell, At: 0.5f, Hz: Note.Hz("C6"), Seconds: 0.3f),
            new(Bell, At: 0.5f, Hz: Note.Hz("G6"), Seconds: 0.3f, Gain: 0.6f),
        }.Render();

    /// <summary>A roar with a flicker, looping for as long as the burner burns.</summary>
    public static AudioClip Jetpack()
    {
        // The tones run to 1.8 s, past the 1.75 s that Effect renders for the loop and its 0.25 s
        // blend, so they still sound throughout the blend.
        const float seconds = 1.5f;
        var steady = new Envelope(0.01f, 0f, 1f, 0.01f);
        return new Effect("Jetpack", loopSeconds: seconds)
        {
            new(
                new Voice
                {
                    Wave = Wave.Noise,
                    Envelope = steady,
                    LowPass = 600,
                },
                At: 0f,
                Hz: 0,
                Seconds: seconds + 0.3f
            ),
            new(
                Air with
                {
                    Envelope = steady,
                    Vibrato = 3f,
                    VibratoHz = 7f,
                    Narrowness = 2f,
                },
                At: 0f,
                Hz: 140,
                Seconds: seconds + 0.3f,
                Gain: 1.5f
            ),
            new(
                Air with
                {
                    Envelope = steady,
                    HighPass = 3000,
                    Gain = 0.15f,
                },
                At: 0f,
                Hz: 0,
                Seconds: seconds + 0.3f
            ),
        }.Render();
    }
}
