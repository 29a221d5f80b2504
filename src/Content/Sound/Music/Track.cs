using System.Collections;

namespace Content;

/// <summary>
/// One line of a song: an instrument, its place in the stereo field, and its patterns played one after another. A
/// track shorter than its song plays again from its start.
/// </summary>
/// <param name="pan">From -1, left, to 1, right.</param>
/// <param name="echo">How much of the track goes to the song's echo, from 0 to 1.</param>
/// <param name="stepsPerBeat">Steps in a beat of this track's patterns; 0 takes the song's.</param>
internal sealed class Track(
    Instrument instrument,
    float volume = 1f,
    float pan = 0f,
    float echo = 0f,
    int stepsPerBeat = 0
) : IEnumerable<string>
{
    private readonly List<string> _patterns = [];

    public Instrument Instrument => instrument;

    public float Volume => volume;
    public float Pan => pan;
    public float Echo => echo;
    public int StepsPerBeat => stepsPerBeat;

    public IReadOnlyList<string> Patterns => _patterns;

    public void Add(string pattern) => _patterns.Add(pattern);

    public IEnumerator<string> GetEnumerator() => _patterns.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
