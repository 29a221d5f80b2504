namespace Vessa;

/// <summary>Cycles textures on a UI raw image at a fixed rate.</summary>
public class UIRawImageAnimated : MonoUICached
{
    [Content]
    internal List<Texture> _frames = [];

    /// <summary>Frames a second.</summary>
    [Content]
    internal float _fps = 30f;

    /// <summary>-1 loops forever.</summary>
    [Content]
    internal int _loopCount;

    [Content]
    internal LoopKind _loopType;

    /// <summary>The first raw image on the object or below it, when content leaves it empty.</summary>
    [Content]
    internal RawImage? _rawImage;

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
        if (!_rawImage.Exists())
            _rawImage = GetInChildren<RawImage>(includeHidden: true);
        InitSequence();
    }

    protected override void OnEnable() => sequence.Restart();

    protected override void OnDisable() => _sequence?.Pause();

    protected override void OnDestroy() => _sequence?.Kill();

    public void InitSequence() =>
        _sequence ??= FrameSequence.Build(_frames.Count, _fps, _loopCount, _loopType, this, SetFrame);

    public void SetFrame(int frameIndex) => _rawImage!.Texture = _frames[frameIndex];
}
