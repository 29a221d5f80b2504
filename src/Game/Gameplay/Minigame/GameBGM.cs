/*
 * Starts one random track on the first frame and keeps its handle, through which a later track or
 * the object's destruction stops it.
 */
namespace Game;

/// <summary>The scene's background music: one track of its list, looped.</summary>
public sealed class GameBGM : MonoCached
{
    [Content]
    internal List<AudioConfig> _sfxBGM = [];

    private AudioScript? _asBGM;

    protected override void OnFirstFrame()
    {
        if (_sfxBGM.Count > 0)
            PlayBGM(_sfxBGM.GetRandom());
    }

    protected override void OnDestroy() => StopBGM();

    public void PlayBGM(AudioConfig? config)
    {
        if (_asBGM.Exists())
            _asBGM.Stop();
        // A null config leaves no music playing, as the old track has already been stopped.
        _asBGM = config is null ? null : AudioManager.Play(config, loop: true);
    }

    public void StopBGM()
    {
        if (_asBGM.Exists())
            _asBGM.Stop();
        _asBGM = null;
    }
}
