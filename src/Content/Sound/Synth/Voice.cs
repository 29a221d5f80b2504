namespace Content;

/// <summary>How one oscillator sounds: its wave, its envelope, how its pitch moves, and what filters shape it.</summary>
internal sealed record Voice
{
    public Wave Wave { get; init; } = Wave.Sine;

    /// <summary>Of a square wave: the share of each cycle spent high, from 0 to 1.</summary>
    public float Duty { get; init; } = 0.5f;

    public Envelope Envelope { get; init; } = Envelope.Note;
    public float Gain { get; init; } = 1f;

    /// <summary>The voice's pitch as a multiple of the note's: 2 plays an octave above.</summary>
    public float Ratio { get; init; } = 1f;

    /// <summary>Semitones above the note at which the pitch starts, falling to it over <see cref="DropSeconds"/>; below it when negative.</summary>
    public float Drop { get; init; }

    public float DropSeconds { get; init; } = 0.05f;

    /// <summary>Semitones either way that the pitch wobbles, at <see cref="VibratoHz"/>.</summary>
    public float Vibrato { get; init; }

    public float VibratoHz { get; init; } = 5.5f;

    /// <summary>Seconds over which the wobble grows to its full depth, so that short notes stay steady.</summary>
    public float VibratoDelay { get; init; }

    /// <summary>Hz; 0 lets everything through.</summary>
    public float LowPass { get; init; }

    /// <summary>Hz; 0 lets everything through.</summary>
    public float HighPass { get; init; }

    /// <summary>Of noise with a pitch: how narrow its band is. Higher is narrower and more like a tone.</summary>
    public float Narrowness { get; init; } = 1f;
}
