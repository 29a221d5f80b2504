/*
 * Turns a clip's integer samples into floats and measures them. Channel, All and Mono do the
 * conversion, and the level methods work on the spans that result, so a caller can also pass just
 * a slice. LoudestRms slides Rms along the sound, and Bands cuts it into overlapping frames,
 * transforms them with Fft and adds up the energy per octave. Nothing is kept between calls.
 */
using System.Numerics;

namespace Content.Tests;

/// <summary>Levels, edges and coarse spectra of a clip's samples, as a sound editor would show them.</summary>
internal static class Measure
{
    /// <summary>Upper edges of the octave bands of a coarse spectrum, Hz.</summary>
    private static readonly float[] s_bandEdges = [125, 250, 500, 1000, 2000, 4000, 8000, 22050];

    /// <summary>
    /// Must be a power of two, because Fft halves and doubles its way through the array. It also
    /// sets the width of a bin: the sample rate divided by this.
    /// </summary>
    private const int FftSize = 2048;

    /// <summary>
    /// Samples are interleaved by frame: in a stereo clip, frame 3 of channel 1 is sample 3 * 2 + 1
    /// = 7.
    /// </summary>
    public static float[] Channel(AudioClip clip, int channel)
    {
        var samples = clip.Samples;
        var result = new float[clip.FrameCount];
        for (var i = 0; i < result.Length; i++)
            result[i] = samples[i * clip.Channels + channel] * AudioClip.SampleStep;
        return result;
    }

    /// <summary>Every sample of the clip, its channels interleaved.</summary>
    public static float[] All(AudioClip clip)
    {
        var samples = clip.Samples;
        var result = new float[samples.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = samples[i] * AudioClip.SampleStep;
        return result;
    }

    /// <summary>
    /// Averages the two sides instead of adding them, so equal channels keep their level and the
    /// result stays in range. Opposite channels cancel out.
    /// </summary>
    public static float[] Mono(AudioClip clip)
    {
        var result = Channel(clip, 0);
        if (clip.IsStereo)
        {
            var right = Channel(clip, 1);
            for (var i = 0; i < result.Length; i++)
                result[i] = (result[i] + right[i]) / 2f;
        }
        return result;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>
    /// Sums in double so that long clips don't lose small terms. The divisor is at least 1, which
    /// makes an empty span 0 and not NaN.
    /// </summary>
    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0d;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    public static float Mean(ReadOnlySpan<float> samples)
    {
        var sum = 0d;
        foreach (var sample in samples)
            sum += sample;
        return (float)(sum / Math.Max(1, samples.Length));
    }

    /// <summary>The loudest stretch of the given length, as its RMS: how loud a sound is while it sounds.</summary>
    public static float LoudestRms(ReadOnlySpan<float> samples, float seconds)
    {
        // A sound shorter than the window is measured whole. Otherwise the window moves on by a
        // quarter of its length, at least one sample so that the loop ends; a remainder shorter
        // than that step can go unmeasured at the end.
        var window = Math.Min(samples.Length, (int)(seconds * AudioClip.SampleRate));
        var loudest = 0f;
        for (var start = 0; start + window <= samples.Length; start += Math.Max(1, window / 4))
            loudest = MathF.Max(loudest, Rms(samples.Slice(start, window)));
        return loudest;
    }

    /// <summary>
    /// Fewer than two samples have no step and give 0.
    /// </summary>
    public static float LargestStep(ReadOnlySpan<float> samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    /// <summary>The share of the sound's energy in each octave band, summed over the whole clip.</summary>
    public static float[] Bands(float[] samples)
    {
        var bands = new float[s_bandEdges.Length];
        var frame = new Complex[FftSize];
        // Frames overlap by half. 3000 samples give starts 0 and 1024, as 2048 is past the limit
        // of 1976; a clip shorter than half a frame still gets one.
        for (var start = 0; start < Math.Max(1, samples.Length - FftSize / 2); start += FftSize / 2)
        {
            for (var i = 0; i < FftSize; i++)
            {
                // The Hann window fades a frame's ends to zero, so its cut edges don't smear
                // energy over the bands. Half-overlapped windows add up to 1, so samples away from
                // the clip's ends count evenly.
                var hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / FftSize);
                // Places past the clip's end are filled with zeros, which also overwrites what the
                // previous frame's transform left in the array.
                frame[i] = start + i < samples.Length ? samples[start + i] * hann : 0;
            }
            Fft(frame);
            // Bin 0 is the constant offset, not sound, and for real input the upper half mirrors
            // the lower, so both are left out.
            for (var bin = 1; bin < FftSize / 2; bin++)
            {
                var hz = bin * (float)AudioClip.SampleRate / FftSize;
                // Takes the first edge above the frequency, so exactly 125 Hz falls in the second
                // band. Beyond the last edge the search gives -1 and the energy goes to the last
                // band.
                var band = Array.FindIndex(s_bandEdges, edge => hz < edge);
                bands[band < 0 ? bands.Length - 1 : band] += (float)(
                    frame[bin].Magnitude * frame[bin].Magnitude
                );
            }
        }
        var total = bands.Sum();
        // Shares make clips of different loudness and length comparable. Silence returns its zeros
        // undivided, which avoids NaN.
        return total > 0 ? [.. bands.Select(energy => energy / total)] : bands;
    }

    /// <summary>
    /// An in-place radix-2 forward transform without scaling, for lengths that are powers of two.
    /// </summary>
    private static void Fft(Complex[] values)
    {
        var n = values.Length;
        // Reorders the values by reversed index bits, with j counting up from the top bit. For n =
        // 8, index 1 pairs with 4 and 3 with 6; the test i < j swaps a pair once, not back again.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        // Merges neighbouring transforms of half the length into one, doubling up to n. This needs
        // the reordered input from above.
        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    // Both halves are read before either is written, since the sum and difference
                    // replace them in the same places.
                    var (a, b) = (values[start + k], values[start + k + length / 2] * w);
                    values[start + k] = a + b;
                    values[start + k + length / 2] = a - b;
                    w *= turn;
                }
            }
        }
    }
}
