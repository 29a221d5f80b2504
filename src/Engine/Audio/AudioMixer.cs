namespace Engine;

/// <summary>
/// Mixes the playing sounds into interleaved stereo at <see cref="SampleRate"/> for a host's audio thread. It plays
/// what <see cref="AudioSystem"/> handed over last, and nothing happens while no host asks for samples.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = AudioClip.SampleRate;

    /// <summary>The most clips that sound at once; further ones wait, silent, for a free slot.</summary>
    internal const int VoiceCount = 64;

    /// <summary>Frames over which a voice's gain moves to a new value: 5.8 ms, quick to follow and too slow to click.</summary>
    private const int RampFrames = 256;

    /// <summary>Below this level the mix passes unchanged.</summary>
    private const float LimiterKnee = 0.7f;

    /// <summary>The level that a limited sample approaches and never reaches.</summary>
    private const float LimiterCeiling = 0.98f;

    private static readonly Lock s_handoff = new();
    private static readonly Lock s_mixing = new();
    private static readonly MixVoice[] s_voices = new MixVoice[VoiceCount];
    private static MixSnapshot s_draft = new();
    private static MixSnapshot s_ready = new();
    private static MixSnapshot s_playing = new();
    private static bool s_hasNews;

    /// <summary>
    /// Overwrites the span with the next stretch of the mix, as left and right samples in turn. Any thread may call
    /// it, and it allocates nothing. It waits for the main thread no longer than an exchange of references.
    /// </summary>
    public static void Fill(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var output = interleavedStereo[..(interleavedStereo.Length / 2 * 2)];
        lock (s_mixing)
        {
            TakeNews();
            for (var i = 0; i < VoiceCount; i++)
                Mix(ref s_voices[i], in s_playing.Voices[i], s_playing.IsSilent, output);
        }
        Limit(output);
    }

    /// <summary>The main thread's side of the exchange, which it fills before <see cref="Publish"/>.</summary>
    internal static MixSnapshot Draft => s_draft;

    /// <summary>Hands the draft to the audio thread and takes back an older one to fill next.</summary>
    internal static void Publish()
    {
        lock (s_handoff)
        {
            (s_draft, s_ready) = (s_ready, s_draft);
            s_hasNews = true;
        }
    }

    private static void TakeNews()
    {
        lock (s_handoff)
        {
            if (!s_hasNews)
                return;
            (s_playing, s_ready) = (s_ready, s_playing);
            s_hasNews = false;
        }
    }

    private static void Mix(ref MixVoice voice, in VoiceFrame frame, bool isSilent, Span<float> output)
    {
        var isAudible = !isSilent;
        if (frame.Id != 0 && frame.Id != voice.Id)
        {
            // A fresh clip starts at full level, so that its attack stays sharp.
            voice = new MixVoice
            {
                Id = frame.Id,
                Clip = frame.Clip,
                Position = frame.StartTime * SampleRate,
                LeftGain = isAudible ? frame.LeftGain : 0f,
                RightGain = isAudible ? frame.RightGain : 0f,
            };
        }
        if (voice.Clip is null)
            return;
        var isEnding = frame.Id == 0;
        if (!isEnding)
            (voice.Pitch, voice.Loop) = (frame.Pitch, frame.Loop);
        // A clip told to loop just as it ended goes on.
        voice.IsOver &= !voice.Loop;
        isAudible &= !isEnding;
        var left = isAudible ? frame.LeftGain : 0f;
        var right = isAudible ? frame.RightGain : 0f;
        // A held voice fades out and then keeps its place.
        if (!voice.IsOver && (left > 0f || right > 0f || voice.LeftGain > 0f || voice.RightGain > 0f))
            Render(ref voice, left, right, output);
        if (isEnding && (voice.IsOver || voice.LeftGain == 0f && voice.RightGain == 0f))
            voice = default;
    }

    private static void Render(ref MixVoice voice, float left, float right, Span<float> output)
    {
        var clip = voice.Clip!;
        var samples = clip.Samples;
        var length = clip.FrameCount;
        var isStereo = clip.IsStereo;
        var frames = output.Length / 2;
        var ramp = Math.Min(frames, RampFrames);
        var (fromLeft, fromRight) = (voice.LeftGain, voice.RightGain);
        var position = voice.Position;
        for (var f = 0; f < frames; f++)
        {
            if (position >= length)
            {
                if (!voice.Loop || length == 0)
                {
                    voice.IsOver = true;
                    break;
                }
                position %= length;
            }
            var at = (int)position;
            var next =
                at + 1 < length ? at + 1
                : voice.Loop ? 0
                : at;
            var between = (float)(position - at);
            float sampleLeft,
                sampleRight;
            if (isStereo)
            {
                sampleLeft = float.Lerp(samples[2 * at], samples[2 * next], between) * AudioClip.SampleStep;
                sampleRight =
                    float.Lerp(samples[2 * at + 1], samples[2 * next + 1], between) * AudioClip.SampleStep;
            }
            else
            {
                sampleLeft = sampleRight =
                    float.Lerp(samples[at], samples[next], between) * AudioClip.SampleStep;
            }
            var blend = f < ramp ? (f + 1f) / ramp : 1f;
            output[2 * f] += sampleLeft * float.Lerp(fromLeft, left, blend);
            output[2 * f + 1] += sampleRight * float.Lerp(fromRight, right, blend);
            position += voice.Pitch;
        }
        voice.Position = position;
        (voice.LeftGain, voice.RightGain) = (left, right);
    }

    /// <summary>
    /// A soft knee rather than a gain that follows the level: it has no memory, so a quiet sound after a loud
    /// moment plays at its own level at once, and below the knee nothing changes at all.
    /// </summary>
    private static void Limit(Span<float> output)
    {
        const float range = LimiterCeiling - LimiterKnee;
        foreach (ref var sample in output)
        {
            var level = MathF.Abs(sample);
            if (level <= LimiterKnee)
                continue;
            var over = (level - LimiterKnee) / range;
            sample = MathF.CopySign(LimiterKnee + range * (over / (1f + over)), sample);
        }
    }

    /// <summary>The audio thread's own state of one slot.</summary>
    private struct MixVoice
    {
        public int Id;
        public AudioClip? Clip;

        /// <summary>In frames of the clip.</summary>
        public double Position;

        public float Pitch;
        public bool Loop;
        public float LeftGain;
        public float RightGain;

        /// <summary>A clip that does not loop has played to its end.</summary>
        public bool IsOver;
    }
}
