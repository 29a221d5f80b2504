namespace Engine;

/// <summary>
/// Follows the listener and the playing sources once a frame, and hands the mixer a snapshot of what it is to play.
/// Clip time is counted here, in real time, so that it runs the same whether or not a host mixes.
/// </summary>
internal static class AudioSystem
{
    /// <summary>Metres under which a positional sound is treated as being at the listener.</summary>
    private const float ClosestDistance = 1e-3f;

    private static readonly Roster<AudioSource> s_sources = new();
    private static readonly AudioVoice?[] s_slots = new AudioVoice?[AudioMixer.VoiceCount];

    // First in, first out: a freed slot is the last to be reused, which gives its old clip time to fade.
    private static readonly Queue<int> s_freeSlots = new(Enumerable.Range(0, AudioMixer.VoiceCount));
    private static readonly Stack<AudioVoice> s_spareVoices = [];
    private static int s_lastId;

    public static void Update()
    {
        var elapsed = Application.IsPaused ? 0f : Time.UnscaledDelta;
        foreach (var source in s_sources.Members)
            source.Advance(elapsed);
        Publish();
    }

    /// <summary>Hands the mixer the present state of every voice.</summary>
    public static void Publish()
    {
        var draft = AudioMixer.Draft;
        var listener = AudioListener.Current;
        draft.IsSilent = Application.IsPaused || Application.IsQuitting;
        var master = listener is null ? 0f : Maths.Clamp01(AudioListener.MasterVolume);
        var (position, rotation) = listener is null
            ? (default, Quaternion.Identity)
            : (listener.Transform.Position, listener.Transform.Rotation);
        for (var i = 0; i < s_slots.Length; i++)
            draft.Voices[i] = s_slots[i] is { } voice ? FrameOf(voice, master, position, rotation) : default;
        AudioMixer.Publish();
    }

    internal static void Join(AudioSource source) => s_sources.Add(source);

    internal static void Leave(AudioSource source) => s_sources.Remove(source);

    /// <summary>A voice that plays a clip from a point in time, from this frame on.</summary>
    internal static AudioVoice Start(AudioSource source, AudioClip clip, double time)
    {
        var voice = s_spareVoices.TryPop(out var spare) ? spare : new AudioVoice();
        (voice.Source, voice.Clip) = (source, clip);
        Seek(voice, time);
        return voice;
    }

    internal static void Seek(AudioVoice voice, double time)
    {
        voice.Time = time;
        voice.IsFresh = true;
        voice.Id = NextId();
        TryPlace(voice);
    }

    internal static void Release(AudioVoice voice)
    {
        if (voice.Slot >= 0)
        {
            s_slots[voice.Slot] = null;
            s_freeSlots.Enqueue(voice.Slot);
        }
        (voice.Slot, voice.Id, voice.Time) = (-1, 0, 0);
        (voice.Source, voice.Clip) = (null!, null!);
        s_spareVoices.Push(voice);
    }

    /// <summary>Counts a frame's seconds off a voice; false when a clip that does not loop has ended.</summary>
    internal static bool Advance(AudioVoice voice, float seconds)
    {
        if (voice.IsFresh)
            voice.IsFresh = false;
        else
            voice.Time += seconds;
        var length = voice.Clip.Length;
        if (voice.Time >= length)
        {
            if (!voice.Loops || length <= 0f)
                return false;
            voice.Time %= length;
        }
        if (voice.Slot < 0 && TryPlace(voice))
            voice.Id = NextId();
        return true;
    }

    internal static float Attenuation(
        AudioRollOff rollOff,
        float distance,
        float minDistance,
        float maxDistance
    )
    {
        var nearest = MathF.Max(minDistance, ClosestDistance);
        var farthest = MathF.Max(maxDistance, nearest);
        if (rollOff == AudioRollOff.Linear)
            return distance <= nearest ? 1f : Maths.Clamp01((farthest - distance) / (farthest - nearest));
        return nearest / Math.Clamp(distance, nearest, farthest);
    }

    private static bool TryPlace(AudioVoice voice)
    {
        if (voice.Slot >= 0 || !s_freeSlots.TryDequeue(out var slot))
            return false;
        voice.Slot = slot;
        s_slots[slot] = voice;
        return true;
    }

    private static int NextId()
    {
        // 0 marks an empty slot.
        s_lastId = s_lastId == int.MaxValue ? 1 : s_lastId + 1;
        return s_lastId;
    }

    private static VoiceFrame FrameOf(
        AudioVoice voice,
        float master,
        Vector3 listenerAt,
        Quaternion listenerFacing
    )
    {
        var source = voice.Source;
        var blend = Maths.Clamp01(source.SpatialBlend);
        var volume = source.IsMuted ? 0f : Maths.Clamp01(source.Volume) * master;
        var pan = 0f;
        if (blend > 0f)
        {
            var seen = Quaternion.Conjugate(listenerFacing) * (source.Transform.Position - listenerAt);
            var distance = seen.Length();
            var fade = Attenuation(source.RollOff, distance, source.MinDistance, source.MaxDistance);
            volume *= float.Lerp(1f, fade, blend);
            pan = distance > ClosestDistance ? seen.X / distance * blend : 0f;
        }
        return new VoiceFrame
        {
            Id = voice.Id,
            Clip = voice.Clip,
            StartTime = voice.Time,
            Pitch = source.PlaybackRate,
            LeftGain = volume * MathF.Min(1f, 1f - pan),
            RightGain = volume * MathF.Min(1f, 1f + pan),
            Loop = voice.Loops,
        };
    }
}
