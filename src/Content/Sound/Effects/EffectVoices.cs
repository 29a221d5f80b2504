/*
 * Holds the base voices that RideEffects and ShowEffects import with using static and place in
 * tones by time and pitch. A recipe that needs a variant makes a copy using a with expression, so
 * the shared voice keeps its values. An edit here reaches each effect built on that voice: Soft,
 * for one, sounds in Jump, Revive, Win and Lose.
 */
namespace Content;

/// <summary>The voices that the effects share: pings, chirps, bells, horns and puffs of noise.</summary>
internal static class EffectVoices
{
    public static readonly Voice Ping = new() { Envelope = Envelope.Tick };

    public static readonly Voice Chirp = new()
    {
        Wave = Wave.Square,
        Duty = 0.25f,
        Envelope = Envelope.Blip,
        LowPass = 4000,
    };

    public static readonly Voice Soft = new() { Wave = Wave.Triangle, Envelope = Envelope.Blip };

    public static readonly Voice Bell = new() { Envelope = new(0.002f, 0.5f, 0f, 0.1f) };

    public static readonly Voice BellShine = new()
    {
        Wave = Wave.Triangle,
        Ratio = 2f,
        Gain = 0.25f,
        Envelope = new(0.001f, 0.15f, 0f, 0.05f),
    };

    public static readonly Voice Beep = new()
    {
        Wave = Wave.Square,
        Envelope = new(0.003f, 0.05f, 0.8f, 0.05f),
        LowPass = 3000,
    };

    public static readonly Voice Horn = new()
    {
        Wave = Wave.Square,
        Duty = 0.25f,
        Envelope = Envelope.Note,
        LowPass = 3500,
        Vibrato = 0.2f,
        VibratoDelay = 0.15f,
    };

    /// <summary>
    /// The 0.3 s VibratoDelay is just longer than the 0.28 s notes of Lose, and only its last note,
    /// held for 0.8 s, outlasts it.
    /// </summary>
    public static readonly Voice Trombone = new()
    {
        Wave = Wave.Saw,
        Envelope = new(0.04f, 0.1f, 0.8f, 0.12f),
        LowPass = 1100,
        Vibrato = 0.45f,
        VibratoHz = 6f,
        VibratoDelay = 0.3f,
    };

    public static readonly Voice Thump = new()
    {
        Wave = Wave.Noise,
        Envelope = Envelope.Hit,
        Narrowness = 0.7f,
    };

    public static readonly Voice Crackle = new()
    {
        Wave = Wave.Noise,
        Envelope = new(0.001f, 0.03f, 0f, 0.01f),
        Narrowness = 1.5f,
    };

    public static readonly Voice Air = new()
    {
        Wave = Wave.Noise,
        Envelope = Envelope.Swell,
        Narrowness = 1.2f,
    };
}
