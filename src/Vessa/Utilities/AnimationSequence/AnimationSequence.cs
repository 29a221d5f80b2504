namespace Vessa;

/// <summary>A tween sequence that content lays out as a list of steps, played or stopped as the component is enabled or disabled.</summary>
public sealed class AnimationSequence : MonoCached
{
    [Content]
    internal List<AnimationSequenceStep> _steps = [];

    [Content]
    internal bool _isAutoKill = true;

    [Content]
    internal ActionOnEnable _actionOnEnable;

    [Content]
    internal ActionOnDisable _actionOnDisable;

    [Content]
    internal int _loopCount;

    [Content]
    internal LoopKind _loopType;

    [Content]
    internal UpdateType _updateType;

    [Content]
    internal bool _isIndependentUpdate;

    /// <summary>Seconds.</summary>
    [Content]
    internal float _delay;

    private Sequence? _sequence;
    private RectTransform? _rectTransform;
    private Graphic? _graphic;

    [Flags]
    public enum ActionOnEnable
    {
        None = 0,
        Restart = 2,
        Complete = 4,
        PlayFoward = 8,
        PlayBackwards = 16,
    }

    [Flags]
    public enum ActionOnDisable
    {
        None = 0,
        Kill = 2,
        Pause = 4,
    }

    /// <summary>The sequence, built from the steps when none is alive.</summary>
    public Sequence sequence
    {
        get
        {
            InitSequence();
            return _sequence!;
        }
    }

    public RectTransform? rectTransform => _rectTransform ??= Transform as RectTransform;

    public Graphic? graphic => _graphic ??= Get<Graphic>();

    protected override void OnEnable()
    {
        if (_actionOnEnable == ActionOnEnable.None)
            return;
        InitSequence();
        var sequence = _sequence!;
        if (_actionOnEnable.HasFlag(ActionOnEnable.Complete))
            sequence.Complete();
        if (_actionOnEnable.HasFlag(ActionOnEnable.Restart))
            sequence.Restart();
        if (_actionOnEnable.HasFlag(ActionOnEnable.PlayFoward))
            sequence.PlayForward();
        if (_actionOnEnable.HasFlag(ActionOnEnable.PlayBackwards))
            sequence.PlayBackwards();
    }

    protected override void OnDisable()
    {
        if (_sequence is null)
            return;
        if (_actionOnDisable.HasFlag(ActionOnDisable.Pause))
            _sequence.Pause();
        if (_actionOnDisable.HasFlag(ActionOnDisable.Kill))
            _sequence.Kill();
    }

    /// <summary>Builds the sequence from the steps, unless one is alive. Each step reads its target as the steps before it left it.</summary>
    public void InitSequence()
    {
        if (_sequence is { IsActive: true })
            return;
        _sequence?.Kill();
        // Owned by this component, so that it dies with it.
        _sequence = new Sequence().SetOwner(this);
        foreach (var step in _steps)
            step.AddToSequence(this);
        _sequence
            .SetAutoKill(_isAutoKill)
            .SetLoops(_loopCount, _loopType)
            .SetDelay(_delay)
            .SetUpdate(_updateType, _isIndependentUpdate);
    }

    /// <summary>Resumes a built sequence.</summary>
    public void Play() => _sequence?.Play();

    /// <summary>Plays a built sequence from its start, after its delay.</summary>
    public void Restart() => _sequence?.Restart();
}
