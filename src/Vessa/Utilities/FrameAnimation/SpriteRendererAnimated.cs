namespace Vessa;

/// <summary>Cycles pictures on a sprite renderer at a fixed rate.</summary>
public class SpriteRendererAnimated : MonoCached
{
    [Content]
    internal List<Sprite> _frames = [];

    /// <summary>Frames a second.</summary>
    [Content]
    internal float _fps = 30f;

    /// <summary>-1 loops forever.</summary>
    [Content]
    internal int _loopCount;

    [Content]
    internal LoopKind _loopType;

    /// <summary>The first sprite renderer on the object or below it, when content leaves it empty.</summary>
    [Content]
    internal SpriteRenderer? _spriteRenderer;

    private Sequence? _sequence;

    /// <summary>The frame timeline, built on first need.</summary>
    public Sequence sequence
    {
        get
        {
            InitSequence();
            return _sequence!;
        }
    }

    protected override void OnCreate()
    {
        if (!_spriteRenderer.Exists())
            _spriteRenderer = GetInChildren<SpriteRenderer>(includeHidden: true);
        InitSequence();
    }

    protected override void OnEnable() => sequence.Restart();

    protected override void OnDisable() => _sequence?.Pause();

    protected override void OnDestroy() => _sequence?.Kill();

    public void InitSequence() =>
        _sequence ??= FrameSequence.Build(_frames.Count, _fps, _loopCount, _loopType, this, SetFrame);

    public void SetFrame(int frameIndex) => _spriteRenderer!.Sprite = _frames[frameIndex];
}
