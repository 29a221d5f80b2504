namespace Engine;

/// <summary>
/// Plays a clip from its object's place. Hiding, disabling or destroying it stops it,
/// so sounds end with their scene unless their object is kept across scenes.
/// </summary>
public sealed class AudioSource : Component
{
    private const float MaxPitch = 3f;

    private AudioVoice? _main;
    private double _startTime;

    /// <summary>Changing the clip stops the one that plays.</summary>
    [Content]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopClip();
            field = value;
        }
    }

    /// <summary>Whether the clip starts over at its end. It can change while the clip plays.</summary>
    [Content]
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    [Content]
    public float Volume { get; set; } = 1f;

    /// <summary>The playback rate, from 0 to 3: 2 plays twice as fast and an octave higher.</summary>
    [Content]
    public float Pitch { get; set; } = 1f;

    [Content]
    public bool IsMuted { get; set; }

    /// <summary>0 sounds the same everywhere; 1 comes from the object's place, fading and panning with distance.</summary>
    [Content]
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which a positional sound plays at full volume.</summary>
    [Content]
    public float MinDistance { get; set; } = 1f;

    /// <summary>Metres at which a positional sound fades no further, or, with a linear roll-off, falls silent.</summary>
    [Content]
    public float MaxDistance { get; set; } = 500f;

    [Content]
    public AudioRollOff RollOff { get; set; }

    /// <summary>Whether the clip sounds: not once it has ended or been stopped.</summary>
    public bool IsPlaying => _main is not null;

    /// <summary>Seconds into the clip. Set while nothing plays, it is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => (float)(_main?.Time ?? _startTime);
        set
        {
            var length = (_main?.Clip ?? Clip)?.Length ?? 0f;
            var time = Math.Clamp(value, 0f, MathF.Max(length, 0f));
            if (_main is not null)
                AudioSystem.Seek(_main, time);
            else
                _startTime = time;
        }
    }

    internal float PlaybackRate => Math.Clamp(Pitch, 0f, MaxPitch);

    protected override void OnEnable() => AudioSystem.Join(this);

    protected override void OnDisable()
    {
        Stop();
        AudioSystem.Leave(this);
    }

    /// <summary>Plays the clip from its start, or from a <see cref="Time"/> set before. Only a running source plays.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        if (_main is null)
            _main = AudioSystem.Start(this, Clip, _startTime);
        else
            AudioSystem.Seek(_main, _startTime);
        _startTime = 0;
    }

    /// <summary>Ends the clip.</summary>
    public void Stop() => StopClip();

    internal void Advance(float seconds)
    {
        if (_main is not null && !AudioSystem.Advance(_main, seconds * PlaybackRate))
            StopClip();
    }

    private void StopClip()
    {
        _startTime = 0;
        if (_main is null)
            return;
        AudioSystem.Release(_main);
        _main = null;
    }
}
