namespace Content;

/// <summary>One sample of a periodic wave, with its jumps smoothed so that high notes do not alias into grit.</summary>
internal static class Oscillator
{
    /// <summary>The wave at a phase in cycles, from 0 to 1, advancing by <paramref name="step"/> cycles a sample.</summary>
    public static float Sample(Wave wave, double phase, double step, float duty) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * (float)phase),
            Wave.Triangle => 1f - 4f * MathF.Abs((float)phase - 0.5f),
            Wave.Saw => 2f * (float)phase - 1f - Smoothing(phase, step),
            Wave.Square => Square(phase, step, duty),
            _ => 0f,
        };

    // Less the wave's mean, 2 × duty − 1, so that a narrow pulse carries no offset.
    private static float Square(double phase, double step, float duty)
    {
        var level = phase < duty ? 1f : -1f;
        var falling = phase - duty;
        if (falling < 0)
            falling += 1;
        return level + Smoothing(phase, step) - Smoothing(falling, step) - (2f * duty - 1f);
    }

    /// <summary>The correction of a unit jump at phase 0, spread over one sample on each side.</summary>
    private static float Smoothing(double phase, double step)
    {
        if (phase < step)
        {
            var x = phase / step;
            return (float)(x + x - x * x - 1);
        }
        if (phase > 1 - step)
        {
            var x = (phase - 1) / step;
            return (float)(x * x + x + x + 1);
        }
        return 0f;
    }
}
