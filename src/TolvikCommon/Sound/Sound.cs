namespace TolvikCommon;

/// <summary>A sound on its object's audio source; music keeps playing, silenced, while the music switch is off.</summary>
public sealed class Sound : Component
{
    private const float DefaultVolume = 1f;

    [Content]
    public bool IsMusic { get; set; }

    private AudioSource? _source;
    private float _startVolume = DefaultVolume;

    protected override void OnCreate()
    {
        _source = Get<AudioSource>();
        _startVolume = _source?.Volume ?? DefaultVolume;
    }

    public void Play()
    {
        if (IsMusic)
        {
            SoundManager.ApplyMusicSwitch();
            _source?.Play();
        }
        else if (SoundManager.IsSoundOn)
            _source?.Play();
    }

    public void Stop() => _source?.Stop();

    public void ResetVolumn() => SetVolumn(_startVolume);

    public void SetVolumn(float volume)
    {
        if (_source is not null)
            _source.Volume = volume;
    }
}
