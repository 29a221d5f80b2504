using System.Collections;

namespace Content;

/// <summary>
/// A piece of music as a score: a tempo, tracks of patterns on a grid of steps, and an echo that some tracks feed.
/// It renders to a stereo clip that loops seamlessly, since every note that rings past the end rings on over the
/// start, as it does when the clip plays again.
/// </summary>
internal sealed class Song(string name, float beatsPerMinute) : IEnumerable<Track>
{
    /// <summary>Every piece peaks here; how loud it plays is its settings' volume.</summary>
    public const float Peak = 0.7f;

    private const float SecondsPerMinute = 60f;

    /// <summary>How much later the right channel's echo comes than the left's, so that it spreads wide.</summary>
    private const float RightEchoLag = 1.5f;

    private readonly List<Track> _tracks = [];

    public string Name => name;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Steps in a beat of the patterns: 2 writes eighth notes.</summary>
    public int StepsPerBeat { get; init; } = 2;

    /// <summary>Its seconds are in beats.</summary>
    public Echo Echo { get; init; } = new(0.75f, 0.35f, 0.3f);

    private float SecondsPerBeat => SecondsPerMinute / beatsPerMinute;

    public void Add(Track track) => _tracks.Add(track);

    /// <summary>Seconds of one pass through the song: its longest track.</summary>
    public float Length
    {
        get
        {
            var beats = 0f;
            foreach (var track in _tracks)
                beats = MathF.Max(beats, Read(track).Beats);
            return beats * SecondsPerBeat;
        }
    }

    public AudioClip Render()
    {
        var length = (int)MathF.Round(Length * AudioClip.SampleRate);
        var left = new float[length];
        var right = new float[length];
        var send = new float[length];
        var line = new float[length];
        foreach (var track in _tracks)
        {
            Array.Clear(line);
            Play(track, line);
            var angle = (Math.Clamp(track.Pan, -1f, 1f) + 1f) * MathF.PI / 4f;
            var (toLeft, toRight) = (MathF.Cos(angle) * track.Volume, MathF.Sin(angle) * track.Volume);
            for (var i = 0; i < length; i++)
            {
                left[i] += line[i] * toLeft;
                right[i] += line[i] * toRight;
                send[i] += line[i] * track.Echo * track.Volume;
            }
        }
        var echo = Echo with { Seconds = Echo.Seconds * SecondsPerBeat };
        echo.AddLooped(send, left);
        echo.AddLooped(send, right, RightEchoLag);
        var stereo = new float[2 * length];
        for (var i = 0; i < length; i++)
            (stereo[2 * i], stereo[2 * i + 1]) = (left[i], right[i]);
        Mixdown.Centre(stereo, channels: 2);
        Mixdown.Normalise(stereo, Peak);
        return new AudioClip(name, stereo, channels: 2);
    }

    private void Play(Track track, float[] line)
    {
        var (notes, beats, secondsPerStep) = Read(track);
        if (beats <= 0f)
            return;
        var songSeconds = Length;
        var passSeconds = beats * SecondsPerBeat;
        var passes = (int)MathF.Round(songSeconds / passSeconds);
        if (MathF.Abs(passes * passSeconds - songSeconds) > 1e-3f)
            throw new InvalidOperationException(
                $"A track of {beats} beats does not fit a whole number of times into \"{name}\"."
            );
        var instrument = track.Instrument;
        for (var pass = 0; pass < passes; pass++)
        {
            foreach (var note in notes)
            {
                var at = pass * passSeconds + note.Step * secondsPerStep;
                var held = note.Steps * secondsPerStep * instrument.Gate;
                var gain = note.IsAccent ? instrument.Accent : 1f;
                if (note.Notes.Length == 0)
                    Strike(instrument, at, instrument.StrikeHz, held, gain, line);
                foreach (var number in note.Notes)
                    Strike(instrument, at, Note.HzOf(number), held, gain, line);
            }
        }
    }

    private static void Strike(
        Instrument instrument,
        float at,
        float hz,
        float held,
        float gain,
        float[] line
    )
    {
        foreach (var voice in instrument.Layers)
            new Tone(voice, at, hz, held, Gain: gain).AddTo(line, wrap: true);
    }

    private (List<PatternNote> Notes, float Beats, float SecondsPerStep) Read(Track track)
    {
        var stepsPerBeat = track.StepsPerBeat > 0 ? track.StepsPerBeat : StepsPerBeat;
        var notes = new List<PatternNote>();
        var steps = 0;
        foreach (var text in track.Patterns)
        {
            var (read, count) = Pattern.Parse(text, stepsPerBeat * BeatsPerBar);
            foreach (var note in read)
                notes.Add(note with { Step = note.Step + steps });
            steps += count;
        }
        return (notes, steps / (float)stepsPerBeat, SecondsPerBeat / stepsPerBeat);
    }

    public IEnumerator<Track> GetEnumerator() => _tracks.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
