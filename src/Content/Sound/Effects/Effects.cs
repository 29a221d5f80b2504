/*
 * Builds each sound as a list of tones in an Effect and renders it to a clip. The collection
 * initialisers call Effect.Add once per tone, and Render then mixes the tones and brings the
 * result to Effect.Peak, so a tone's Gain sets its balance within its own effect and not how loud
 * the clip is. The voices are shared by the recipes, which vary them by with copies and leave the
 * fields unchanged. Nothing is cached: a call renders a new clip, so a caller that plays a sound
 * often should keep it.
 */
namespace Content;

/// <summary>Every sound effect of the game, one recipe each: bright, short and round, never harsh.</summary>
internal static class Effects
{
    /// <summary>Seconds between the counts of the race's countdown, as its board shows them.</summary>
    private const float CountSeconds = 1f;

    private static readonly Voice Ping = new() { Envelope = Envelope.Tick };
    private static readonly Voice Chirp = new()
    {
        Wave = Wave.Square,
        Duty = 0.25f,
        Envelope = Envelope.Blip,
        LowPass = 4000,
    };
    private static readonly Voice Soft = new() { Wave = Wave.Triangle, Envelope = Envelope.Blip };
    private static readonly Voice Bell = new() { Envelope = new(0.002f, 0.5f, 0f, 0.1f) };
    /// <summary>
    /// Arpeggio gives this voice the same pitch, start and length as the main voice, so it is
    /// Ratio, Gain, wave and envelope that set the two apart.
    /// </summary>
    private static readonly Voice BellShine = new()
    {
        Wave = Wave.Triangle,
        Ratio = 2f,
        Gain = 0.25f,
        Envelope = new(0.001f, 0.15f, 0f, 0.05f),
    };
    private static readonly Voice Beep = new()
    {
        Wave = Wave.Square,
        Envelope = new(0.003f, 0.05f, 0.8f, 0.05f),
        LowPass = 3000,
    };
    /// <summary>
    /// The 0.15 s VibratoDelay is longer than the 0.08 s notes of Win and shorter than its 0.8 s
    /// ones. Death sets it to 0.
    /// </summary>
    private static readonly Voice Horn = new()
    {
        Wave = Wave.Square,
        Duty = 0.25f,
        Envelope = Envelope.Note,
        LowPass = 3500,
        Vibrato = 0.2f,
        VibratoDelay = 0.15f,
    };
    private static readonly Voice Trombone = new()
    {
        Wave = Wave.Saw,
        Envelope = new(0.04f, 0.1f, 0.8f, 0.12f),
        LowPass = 1100,
        Vibrato = 0.45f,
        VibratoHz = 6f,
        VibratoDelay = 0.3f,
    };
    private static readonly Voice Thump = new()
    {
        Wave = Wave.Noise,
        Envelope = Envelope.Hit,
        Narrowness = 0.7f,
    };
    private static readonly Voice Crackle = new()
    {
        Wave = Wave.Noise,
        Envelope = new(0.001f, 0.03f, 0f, 0.01f),
        Narrowness = 1.5f,
    };
    private static readonly Voice Air = new()
    {
        Wave = Wave.Noise,
        Envelope = Envelope.Swell,
        Narrowness = 1.2f,
    };

    /// <summary>
    /// Both tones start together; the second begins an octave above the first, at 3000 against 1500
    /// Hz, and lasts half as long.
    /// </summary>
    public static AudioClip Click() =>
        new Effect("Click")
        {
            new(Ping, At: 0f, Hz: 1500, Seconds: 0.03f, ToHz: 1000),
            new(Ping with { Wave = Wave.Triangle }, At: 0f, Hz: 3000, Seconds: 0.015f, Gain: 0.3f),
        }.Render();

    /// <summary>
    /// The second glide runs an octave above the first at both ends, 560 to 1520 over 280 to 760
    /// Hz. It starts 0.01 s later and ends 0.01 s sooner, at 0.11 s, so it lies inside the first.
    /// </summary>
    public static AudioClip Jump() =>
        new Effect("Jump")
        {
            new(Chirp, At: 0f, Hz: 280, Seconds: 0.12f, ToHz: 760),
            new(Soft, At: 0.01f, Hz: 560, Seconds: 0.1f, ToHz: 1520, Gain: 0.35f),
        }.Render();

    public static AudioClip PedalTick() =>
        new Effect("Pedal Tick")
        {
            new(Crackle with { Envelope = Envelope.Tick }, At: 0f, Hz: 3500, Seconds: 0.008f),
            new(Ping, At: 0f, Hz: 2400, Seconds: 0.01f, ToHz: 1800, Gain: 0.5f),
        }.Render();

    /// <summary>
    /// The notes start at 0, 0.08 and 0.16 s, and the last is held to 0.41 s. Render lengthens the
    /// clip by the echo's Tail, so the repeats have room after that.
    /// </summary>
    public static AudioClip Checkpoint() =>
        Arpeggio(
            new Effect("Checkpoint", new Echo(0.11f, 0.3f, 0.35f)),
            Bell,
            BellShine,
            "C6 G6 C7",
            spacing: 0.08f,
            last: 0.25f
        );

    /// <summary>
    /// The horn enters at 0.02 s, while the thump still sounds, and slides from 520 to 110 Hz until
    /// 0.57 s.
    /// </summary>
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
    /// The glide climbs two octaves, 400 to 1600 Hz, and ends at 0.5 s, just where the two bells
    /// strike. If its length changes, the bells' At has to move too.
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

    /// <summary>One count of a countdown.</summary>
    public static AudioClip CountdownBeep() => AddCount(new Effect("Countdown Beep"), at: 0f).Render();

    /// <summary>The start signal, higher, brighter and longer than a count.</summary>
    public static AudioClip Go() => AddGo(new Effect("Go"), at: 0f).Render();

    /// <summary>The race's whole countdown, timed to its board: three counts a second apart, then the start.</summary>
    public static AudioClip Countdown()
    {
        var effect = new Effect("Countdown");
        // The counts land at 0, 1 and 2 s. Both helpers add to the one effect, so the whole
        // countdown becomes a single clip and its timing cannot drift between sounds.
        for (var count = 0; count < 3; count++)
            AddCount(effect, count * CountSeconds);
        // This 3 is the loop's bound again: the start signal falls one interval after the last
        // count only while the two agree.
        return AddGo(effect, 3 * CountSeconds).Render();
    }

    public static AudioClip Fireworks()
    {
        // The whistle rises until 0.45 s, a short gap follows, and the bang comes at 0.5 s. The
        // crackles added below begin from 0.55 s, after the bang.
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
        // Each round draws three numbers, for time, pitch and gain in that order. Another draw, or
        // a new order, changes the crackles that follow even though the seed stays the same.
        for (var i = 0; i < 24; i++)
        {
            // NextSingle gives 0 up to but not including 1, so starts spread from 0.55 to about
            // 1.45 s, pitches from 2000 to 6000 Hz and gains from 0.2 to 0.5. A draw of 0.5 for
            // the time gives 1 s.
            var at = 0.55f + 0.9f * random.NextSingle();
            var hz = 2000 + 4000 * random.NextSingle();
            effect.Add(new(Crackle, at, hz, Seconds: 0.03f, Gain: 0.2f + 0.3f * random.NextSingle()));
        }
        return effect.Render();
    }

    /// <summary>
    /// Four horn notes climb 0.1 s apart, E6 leads back up, and G6 over a quieter C6 closes the
    /// tune from 0.65 to 1.45 s. The Soft tones are the bass, and the last one shares the closing
    /// chord's start and length.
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
    /// The notes step down by semitones every 0.35 s. Each of the first three is held for 0.28 s,
    /// which leaves 0.07 s before the next. The Soft tone doubles the last note an octave lower.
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
    /// The quieter sweep runs from 0.03 to 0.33 s, inside the louder one, which rises three octaves
    /// from 350 to 2800 Hz.
    /// </summary>
    public static AudioClip Whoosh() =>
        new Effect("Whoosh")
        {
            new(Air, At: 0f, Hz: 350, Seconds: 0.35f, ToHz: 2800),
            new(Air, At: 0.03f, Hz: 700, Seconds: 0.3f, ToHz: 4000, Gain: 0.4f),
        }.Render();

    /// <summary>
    /// Both layers take the same glide, Vibrato and VibratoHz, so they bend and wobble together;
    /// change these in both or the layers drift apart.
    /// </summary>
    public static AudioClip Boing() =>
        new Effect("Boing")
        {
            new(
                new Voice
                {
                    Envelope = new(0.004f, 0.35f, 0.2f, 0.15f),
                    Vibrato = 1.5f,
                    VibratoHz = 14f,
                },
                At: 0f,
                Hz: 180,
                Seconds: 0.25f,
                ToHz: 420
            ),
            new(
                Soft with
                {
                    Ratio = 2f,
                    Vibrato = 1.5f,
                    VibratoHz = 14f,
                },
                At: 0f,
                Hz: 180,
                Seconds: 0.2f,
                ToHz: 420,
                Gain: 0.25f
            ),
        }.Render();

    public static AudioClip Pop() =>
        new Effect("Pop")
        {
            new(Thump with { Envelope = new(0.001f, 0.06f, 0f, 0.02f) }, At: 0f, Hz: 1400, Seconds: 0.06f),
            new(
                Ping with
                {
                    Envelope = Envelope.Hit,
                },
                At: 0f,
                Hz: 700,
                Seconds: 0.08f,
                ToHz: 160,
                Gain: 0.7f
            ),
            new(Crackle, At: 0.02f, Hz: 4000, Seconds: 0.02f, Gain: 0.3f),
        }.Render();

    /// <summary>A roar with a flicker, looping for as long as the burner burns.</summary>
    public static AudioClip Jetpack()
    {
        // The length of the loop. Each tone sounds for 0.3 s more, 1.8 s in all, because Effect
        // blends the 0.25 s past the loop's end into its start; a shorter overrun would leave part
        // of that blend without sound.
        const float seconds = 1.5f;
        // One envelope for the three layers. A voice that died away within the loop would make its
        // end quieter than its start, and the repeat would be heard.
        var steady = new Envelope(0.01f, 0f, 1f, 0.01f);
        // A loopSeconds above zero sends Render down its looping path, where the clip lasts
        // exactly that long whatever the tones' ends are.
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

    /// <summary>
    /// Six notes start 0.07 s apart, the last at 0.35 s and held to 0.95 s. The shine is a copy
    /// with Ratio 4 in place of 2 and less gain.
    /// </summary>
    public static AudioClip Reward() =>
        Arpeggio(
            new Effect("Reward", new Echo(0.1f, 0.35f, 0.35f)),
            Bell,
            BellShine with
            {
                Ratio = 4f,
                Gain = 0.15f,
            },
            "E5 G5 C6 E6 G6 C7",
            spacing: 0.07f,
            last: 0.6f
        );

    /// <summary>
    /// Adds to the effect it is given and returns that same object, so a call can be chained. The
    /// count is one pitch on two layers, a square wave and a softer sine whose LowPass is set back
    /// to 0.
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
    /// Both tones carry the same Drop and length, so they move as one chord, G#6 a major third
    /// above E6. At 0.35 s they last two and a half times as long as a count.
    /// </summary>
    private static Effect AddGo(Effect effect, float at)
    {
        effect.Add(new(Beep with { Duty = 0.25f, Drop = -3f }, at, Note.Hz("E6"), Seconds: 0.35f));
        effect.Add(new(Beep with { Drop = -3f }, at, Note.Hz("G#6"), Seconds: 0.35f, Gain: 0.5f));
        return effect;
    }

    /// <summary>Notes one after another, every <paramref name="spacing"/> seconds, the last held for <paramref name="last"/>.</summary>
    private static AudioClip Arpeggio(
        Effect effect,
        Voice voice,
        Voice shine,
        string notes,
        float spacing,
        float last
    )
    {
        // Runs of spaces do not make empty notes, which Note.Hz would otherwise be asked for.
        var names = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < names.Length; i++)
        {
            var hz = Note.Hz(names[i]);
            // A note is held until the next one starts, and only the last has its own length. A
            // single note is also the last, so it takes the last length and spacing plays no part.
            var held = i == names.Length - 1 ? last : spacing;
            effect.Add(new(voice, i * spacing, hz, held));
            effect.Add(new(shine, i * spacing, hz, held));
        }
        return effect.Render();
    }
}
