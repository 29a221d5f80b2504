namespace Vessa;

/// <summary>Cycles pictures on a UI image at a fixed rate, telling listeners of its start, frames, end and rewind.</summary>
public class UIImageAnimated : MonoUICached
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

    /// <summary>The first image on the object or below it, when content leaves it empty.</summary>
    [Content]
    internal Image? _image;

    private Sequence? _sequence;
    private Action? _hide;

    /// <summary>Raised when the timeline is back at its start, also by playing backwards to it.</summary>
    public Action? OnRewind;
    public Action? OnStart;

    /// <summary>Raised after each frame's time with the frame number (from 1) and the frame count.</summary>
    public Action<int, int>? OnAnimated;
    public Action? OnStop;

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
        if (!_image.Exists())
            _image = GetInChildren<Image>(includeHidden: true);
        InitSequence();
    }

    protected override void OnEnable() => sequence.Restart();

    protected override void OnDisable()
    {
        OnRewind = null;
        _sequence?.Pause();
    }

    protected override void OnDestroy() => _sequence?.Kill();

    public void InitSequence()
    {
        if (_sequence is not null)
            return;
        _sequence = FrameSequence.Build(
            _frames.Count,
            _fps,
            _loopCount,
            _loopType,
            this,
            SetFrame,
            RaiseAnimated
        );
        _sequence.OnStart = () => OnStart?.Invoke();
        _sequence.OnComplete = () => OnStop?.Invoke();
        _sequence.OnRewind = () => OnRewind?.Invoke();
    }

    public void SetFrame(int frameIndex) => _image!.Sprite = _frames[frameIndex];

    /// <summary>Plays the frames back to the first one, then hides the object.</summary>
    public void PlayReverse()
    {
        gameObjectCached.Show();
        OnRewind += _hide ??= gameObjectCached.Hide;
        sequence.Pause();
        sequence.PlayBackwards();
    }

    private void RaiseAnimated(int frame, int count) => OnAnimated?.Invoke(frame, count);
}
