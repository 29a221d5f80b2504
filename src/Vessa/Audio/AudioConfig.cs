namespace Vessa;

/// <summary>One sound of the game: its clip, its channel, and how it sounds.</summary>
public sealed class AudioConfig : Asset
{
    [Content]
    internal AudioClip? _clip;

    [Content]
    internal AudioType _type = AudioType.Sound;

    [Content]
    internal bool _is3D;

    /// <summary>Metres: full volume within x, no further fading beyond y.</summary>
    [Content]
    internal Vector2 _distance = new(1, 10);

    /// <summary>From 0 to 1.</summary>
    [Content]
    internal float _volumeScale = 1f;

    public AudioClip? clip => _clip;
    public AudioType type => _type;
    public bool is3D => _is3D;
    public Vector2 distance => _distance;
    public float volumeScale => _volumeScale;

    public void Construct(AudioClip clip) => _clip = clip;
}
