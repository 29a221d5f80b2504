namespace Game;

/// <summary>Plays an opening sound once, then a sound over and over with a pause between, until stopped.</summary>
public sealed class AudioLoopWithDelay : MonoCached
{
    [Content]
    internal AudioSource? startAudioSource;

    [Content]
    internal AudioSource? loopAudioSource;

    [Content]
    internal float delayBetweenLoops = 2f; // seconds

    /// <summary>Divides every wait: 2 plays the loop twice as often.</summary>
    [Content]
    internal float timeScale = 1f;

    /// <summary>The share of the sound channel's volume that the sources play at.</summary>
    [Content]
    internal float _volume = 1f;

    private bool isLooping;
    private Routine? audioLoopCoroutine;

    public bool IsLooping => isLooping;

    // Hiding stops the routine and the sources, so the next Play must start afresh.
    protected override void OnDisable() => isLooping = false;

    /// <summary>Starts the loop; does nothing while it runs.</summary>
    public void Play()
    {
        if (isLooping || !SceneObject.IsActive)
            return;
        audioLoopCoroutine = StartRoutine(Opening());
        isLooping = true;
    }

    public void Stop()
    {
        if (!isLooping || !SceneObject.IsActive)
            return;
        audioLoopCoroutine?.Stop();
        startAudioSource?.Stop();
        loopAudioSource?.Stop();
        isLooping = false;
    }

    /// <summary>Takes sources from the same object where none is set, and leaves the looping to this component.</summary>
    public void Validate()
    {
        var sources = SceneObject.GetAll<AudioSource>();
        startAudioSource ??= sources.FirstOrDefault();
        loopAudioSource ??= sources.FirstOrDefault();
        foreach (var source in new[] { startAudioSource, loopAudioSource })
            source?.Loop = false;
    }

    private IEnumerator<Wait> Opening()
    {
        if (startAudioSource.Exists())
        {
            PlayOnce(startAudioSource);
            yield return Wait.Seconds(ClipLength(startAudioSource) / timeScale);
        }
        audioLoopCoroutine = StartRoutine(Loop());
    }

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            if (loopAudioSource.Exists())
                PlayOnce(loopAudioSource);
            yield return Wait.Seconds(ClipLength(loopAudioSource) / timeScale);
            yield return Wait.Seconds(delayBetweenLoops / timeScale);
        }
    }

    private void PlayOnce(AudioSource source)
    {
        var volume = _volume * AudioManager.volumeSound.value;
        (source.Volume, source.IsMuted) = (volume, volume <= 0f);
        source.Play();
    }

    private static float ClipLength(AudioSource? source) => source.Exists() ? source.Clip?.Length ?? 0f : 0f;
}
