using Vessa;

namespace Content;

/// <summary>
/// One sound of the catalogue: its settings, made at once, and its clip, rendered on first need and kept. An
/// effect is short, so whoever asks first renders it; music renders only on a pool thread.
/// </summary>
internal sealed class SoundEntry(AudioConfig settings, Func<AudioClip> render)
{
    private readonly Lock _starting = new();
    private Task? _rendering;

    public bool IsMusic => settings.type == AudioType.Music;

    /// <summary>An effect's settings with its clip; a piece of music's, whose clip is missing until it is ready.</summary>
    public AudioConfig Config
    {
        get
        {
            if (IsMusic)
                RenderInBackground();
            else
                Render();
            return settings;
        }
    }

    /// <summary>Renders the clip here unless it exists. Two threads that race both render, and the first keeps its clip.</summary>
    public void Render()
    {
        if (settings.clip is null)
            Interlocked.CompareExchange(ref settings._clip, render(), null);
    }

    /// <summary>Starts rendering on a pool thread, once; the task ends when the clip is there.</summary>
    public Task RenderInBackground()
    {
        lock (_starting)
            return _rendering ??= settings.clip is null ? Task.Run(Render) : Task.CompletedTask;
    }
}
