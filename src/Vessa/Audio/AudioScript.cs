/*
 * Plays one configured sound through the audio source on its own object and keeps its loudness in
 * step with the music or sound channel. AudioManager takes a player from its pool and calls Play,
 * which sets up the source and, for a one-shot, schedules Stop after the clip's length. Stop,
 * reached from that timer or from a caller, silences the source and releases the player, whose
 * config stays set until the next Play.
 */
namespace Vessa;

/// <summary>One pooled sound player. A one-shot goes back to the pool by itself when its clip has played.</summary>
public sealed class AudioScript : MonoCached
{
    private AudioConfig? _config;
    private AudioSource? _audioSource;
    private Tween? _tween;

    public AudioConfig? config => _config;

    public AudioSource audioSource =>
        _audioSource.Exists() ? _audioSource : _audioSource = Require<AudioSource>();

    protected override void OnFirstFrame()
    {
        if (AudioManager.instance is { } manager)
            transformCached.SetParent(manager.Transform);
        AudioManager.volumeMusic.eventValueChanged += OnVolumeChanged;
        AudioManager.volumeSound.eventValueChanged += OnVolumeChanged;
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        AudioManager.volumeMusic.eventValueChanged -= OnVolumeChanged;
        AudioManager.volumeSound.eventValueChanged -= OnVolumeChanged;
    }

    public void Play(AudioConfig config, bool loop)
    {
        _config = config;
        var source = audioSource;
        (source.Clip, source.Loop) = (config.clip, loop);
        (source.MinDistance, source.MaxDistance) = (config.distance.X, config.distance.Y);
        (source.SpatialBlend, source.RollOff) = (config.is3D ? 1f : 0f, AudioRollOff.Linear);
        ApplyVolume();
        source.Play();
        // A second Play on a player still in use would otherwise be cut short by the first sound's
        // timer.
        _tween?.Kill();
        _tween = loop ? null : Tween.DelayedCall(config.clip!.Length, Stop).SetOwner(this);
    }

    /// <summary>Stops and goes back to the pool; does nothing once the manager is gone.</summary>
    public void Stop()
    {
        if (AudioManager.isDestroyed)
            return;
        // After an early stop, the timer would otherwise call Stop again on a player already back
        // in the pool.
        _tween?.Kill();
        _tween = null;
        audioSource.Stop();
        AudioManager.ReturnPool(this);
    }

    /// <summary>Stops if this player plays a clip of the same name.</summary>
    public void StopIf(AudioClip? clip)
    {
        if (clip is not null && _config?.clip?.Name == clip.Name && audioSource.IsPlaying)
            Stop();
    }

    public void StopIf(AudioConfig? config) => StopIf(config?.clip);

    private void OnVolumeChanged(float _)
    {
        if (_config is not null)
            ApplyVolume();
    }

    private void ApplyVolume()
    {
        var channel = _config!.type == AudioType.Music ? AudioManager.volumeMusic : AudioManager.volumeSound;
        // A scale of 0.5 on a channel at 0.4 gives 0.2; a product of zero or less also mutes.
        var volume = _config.volumeScale * channel.value;
        audioSource.IsMuted = volume <= 0f;
        audioSource.Volume = volume;
    }
}
