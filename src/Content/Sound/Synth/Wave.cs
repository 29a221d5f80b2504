namespace Content;

/// <summary>The shape of an oscillator's cycle.</summary>
internal enum Wave
{
    Sine,
    Triangle,

    /// <summary>High for the voice's duty share of each cycle, low for the rest.</summary>
    Square,
    Saw,

    /// <summary>White noise; a voice with a pitch narrows it to a band around that pitch.</summary>
    Noise,
}
