/*
 * Builds the instruments that the songs hand to their tracks. Every property makes a new
 * Instrument on each read, so no state is shared between tracks. For each pitch of a note, Song
 * adds one Tone per layer to the track's line, all with the same start, pitch and held time, so
 * layers differ only by their Voice. A layer with a sustain of 0 dies away by itself, while one
 * above 0 sounds until Gate ends the hold.
 */
namespace Content;

/// <summary>The band that plays the game's music: toy bells, chip leads, round basses and a kit made of noise and sines.</summary>
internal static class Instruments
{
    /// <summary>
    /// The main layer needs about 0.7 s to die away, so shorter notes are cut by the release; the
    /// second layer is gone in under 0.18 s and colours only the start.
    /// </summary>
    public static Instrument Bell =>
        new(
            new Voice { Envelope = new(0.002f, 0.6f, 0f, 0.1f) },
            new Voice
            {
                Ratio = 4f,
                Gain = 0.15f,
                Envelope = new(0.001f, 0.12f, 0f, 0.05f),
            }
        );

    /// <summary>
    /// Both layers decay to nothing, so holding a note past about 0.45 s adds no sound.
    /// </summary>
    public static Instrument Marimba =>
        new(
            new Voice { Wave = Wave.Triangle, Envelope = new(0.002f, 0.3f, 0f, 0.05f) },
            new Voice { Gain = 0.6f, Envelope = new(0.002f, 0.4f, 0f, 0.05f) }
        );

    public static Instrument Pad =>
        new(
            new Voice
            {
                Wave = Wave.Triangle,
                Envelope = Envelope.Pad,
                LowPass = 2000,
            },
            new Voice
            {
                Wave = Wave.Triangle,
                Ratio = 1.004f,
                Gain = 0.7f,
                Envelope = Envelope.Pad,
                LowPass = 2000,
            }
        )
        {
            // Leaves a short gap that the 0.5 s release more than fills: a bar at 104 beats a
            // minute lasts 2.31 s, is held 2.19 s and fades until 2.69 s, under the next chord.
            Gate = 0.95f,
        };

    /// <summary>
    /// Both layers share one envelope, so they rise and fade together; a change to one belongs in
    /// the other too.
    /// </summary>
    public static Instrument ChipLead =>
        new(
            new Voice
            {
                Wave = Wave.Square,
                Duty = 0.25f,
                Envelope = new(0.005f, 0.12f, 0.65f, 0.08f),
                LowPass = 3500,
                Vibrato = 0.15f,
                VibratoDelay = 0.15f,
            },
            new Voice
            {
                Wave = Wave.Square,
                Ratio = 1.003f,
                Gain = 0.3f,
                Envelope = new(0.005f, 0.12f, 0.65f, 0.08f),
                LowPass = 2500,
            }
        );

    public static Instrument ChipBass =>
        new(
            new Voice
            {
                Wave = Wave.Square,
                Envelope = new(0.003f, 0.12f, 0.4f, 0.04f),
                LowPass = 900,
            },
            new Voice
            {
                Wave = Wave.Triangle,
                Gain = 0.8f,
                Envelope = new(0.003f, 0.15f, 0.5f, 0.04f),
            }
        )
        {
            // Keeps fast notes apart: a 0.214 s step is held 0.15 s and fades by 0.19 s, before
            // the next begins.
            Gate = 0.7f,
        };

    public static Instrument Theremin =>
        new(
            new Voice
            {
                Envelope = new(0.04f, 0.2f, 0.8f, 0.15f),
                Vibrato = 0.35f,
                VibratoHz = 6f,
                VibratoDelay = 0.1f,
            },
            new Voice
            {
                Wave = Wave.Triangle,
                Ratio = 2f,
                Gain = 0.15f,
                Envelope = new(0.04f, 0.2f, 0.8f, 0.15f),
                Vibrato = 0.35f,
                VibratoHz = 6f,
                VibratoDelay = 0.1f,
            }
        )
        {
            // With the 0.15 s release, each note fades under the next, so the line glides instead
            // of parting.
            Gate = 0.95f,
        };

    /// <summary>
    /// At a 0.25 s step the decay ends before the hold does, so a longer note sounds the same.
    /// </summary>
    public static Instrument Pizzicato =>
        new(
            new Voice { Wave = Wave.Triangle, Envelope = new(0.002f, 0.15f, 0f, 0.03f) },
            new Voice
            {
                Wave = Wave.Square,
                Gain = 0.3f,
                Envelope = new(0.002f, 0.1f, 0f, 0.03f),
                LowPass = 700,
            }
        );

    public static Instrument Organ =>
        new(
            new Voice
            {
                Wave = Wave.Square,
                Envelope = new(0.003f, 0.08f, 0.3f, 0.05f),
                LowPass = 1800,
            },
            new Voice
            {
                Ratio = 2f,
                Gain = 0.3f,
                Envelope = new(0.003f, 0.08f, 0.3f, 0.05f),
            }
        )
        {
            // Makes chords short stabs: a 0.25 s step is held 0.125 s and silent by 0.175 s.
            Gate = 0.5f,
        };

    public static Instrument Xylophone =>
        new(
            new Voice { Envelope = new(0.001f, 0.15f, 0f, 0.03f) },
            new Voice
            {
                Ratio = 3f,
                Gain = 0.25f,
                Envelope = new(0.001f, 0.06f, 0f, 0.02f),
            }
        );

    /// <summary>
    /// The sine needs about 0.3 s to fade, so a one-step strike in a quick song is cut by its
    /// release; the noise lasts under 0.02 s and only marks the attack.
    /// </summary>
    public static Instrument Kick =>
        new(
            new Voice
            {
                Envelope = new(0.001f, 0.28f, 0f, 0.02f),
                Drop = 22f,
                DropSeconds = 0.05f,
            },
            new Voice
            {
                Wave = Wave.Noise,
                Ratio = 50f,
                Gain = 0.3f,
                Narrowness = 0.8f,
                Envelope = new(0.001f, 0.01f, 0f, 0.005f),
            }
        )
        {
            // Used only for "x" and "X"; a named note in a pattern brings its own pitch instead.
            StrikeHz = 50f,
        };

    /// <summary>
    /// The noise rings for about 0.17 s and the triangle for half of that, so the tail is noise
    /// alone.
    /// </summary>
    public static Instrument Snare =>
        new(
            new Voice
            {
                Wave = Wave.Noise,
                Ratio = 9.5f,
                Narrowness = 0.6f,
                Envelope = new(0.001f, 0.14f, 0f, 0.03f),
            },
            new Voice
            {
                Wave = Wave.Triangle,
                Gain = 0.5f,
                Drop = 5f,
                Envelope = new(0.001f, 0.07f, 0f, 0.02f),
            }
        )
        {
            StrikeHz = 190f,
        };

    /// <summary>
    /// Sets no StrikeHz, so strikes pass the default of 440.
    /// </summary>
    public static Instrument Hat =>
        new(
            new Voice
            {
                Wave = Wave.Noise,
                Ratio = 0f,
                HighPass = 7000,
                Gain = 0.5f,
                Envelope = new(0.001f, 0.035f, 0f, 0.01f),
            }
        );

    /// <summary>
    /// The 0.015 s attack is ten times the shortest that Envelope allows, which softens the start.
    /// </summary>
    public static Instrument Shaker =>
        new(
            new Voice
            {
                Wave = Wave.Noise,
                Ratio = 1f,
                Narrowness = 0.8f,
                Envelope = new(0.015f, 0.04f, 0f, 0.02f),
            }
        )
        {
            StrikeHz = 6000f,
        };

    /// <summary>A wooden tick for the off beats of quiet pieces.</summary>
    public static Instrument Block =>
        new(
            new Voice { Envelope = new(0.001f, 0.04f, 0f, 0.01f) },
            new Voice
            {
                Wave = Wave.Noise,
                Ratio = 1.8f,
                Gain = 0.4f,
                Narrowness = 1.5f,
                Envelope = new(0.001f, 0.02f, 0f, 0.01f),
            }
        )
        {
            StrikeHz = 1700f,
        };
}
