namespace Vessa;

/// <summary>
/// A dialog over the current screen. It opens by itself whenever it is enabled, playing its sequence forward, and
/// closes by playing it backward, after which it is deactivated for reuse or destroyed. Only the top popup answers
/// the back key.
/// </summary>
public class Popup : MonoCached
{
    private const float ShortestDuration = 0.01f; // seconds

    [Content]
    internal float _openDuration = 0.2f; // seconds

    [Content]
    internal float _closeDuration = 0.2f; // seconds

    [Content]
    internal bool _isLocked;

    [Content]
    internal bool _deactiveOnClosed;

    [Content]
    internal bool _ignoreTimeScale;

    [Content]
    internal List<PopupAnimation> _animations = [];

    [Content]
    internal Signal _onOpenStart = new();

    [Content]
    internal Signal _onOpenEnd = new();

    [Content]
    internal Signal _onCloseStart = new();

    [Content]
    internal Signal _onCloseEnd = new();

    private bool _isOpening;
    private bool _isEnabled;
    private Sequence? _sequence;
    private CanvasGroup _canvasGroup = null!;

    public float openDuration => MathF.Max(_openDuration, ShortestDuration);
    public float closeDuration => MathF.Max(_closeDuration, ShortestDuration);

    /// <summary>A locked popup ignores <see cref="Close"/> and the back key.</summary>
    public bool isLocked
    {
        get => _isLocked;
        set => _isLocked = value;
    }

    public bool deactiveOnClosed => _deactiveOnClosed;
    public bool ignoreTimeScale => _ignoreTimeScale;
    public CanvasGroup canvasGroup => _canvasGroup;

    /// <summary>Null until the first open.</summary>
    public Sequence? sequence => _sequence;

    public Signal onOpenStart => _onOpenStart;
    public Signal onOpenEnd => _onOpenEnd;
    public Signal onCloseStart => _onCloseStart;
    public Signal onCloseEnd => _onCloseEnd;

    protected override void OnCreate() =>
        _canvasGroup = Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());

    protected override void OnEnable()
    {
        PopupManager.Push(this);
        _isOpening = _isEnabled = true;
        _canvasGroup.Interactable = false;
        _onOpenStart.Raise();
        var sequence = ConstructSequence();
        // A close leaves its own speed behind; every open plays at the speed it was built for.
        sequence.Speed = 1f;
        sequence.Restart();
    }

    protected override void OnUpdate()
    {
        if (!_isLocked && _isEnabled && Input.WentDown(Key.Escape))
            Close();
    }

    protected override void OnDisable()
    {
        PopupManager.Leave(this);
        _onCloseEnd.Raise();
    }

    protected override void OnDestroy() => _sequence?.Kill();

    /// <summary>Starts closing unless the popup is locked or already playing.</summary>
    public void Close()
    {
        if (!_isLocked)
            StartClosing(immediately: false);
    }

    /// <summary>
    /// Starts closing even when locked. With <paramref name="immediately"/> the close-end event is raised at once and
    /// the popup is put away in this call rather than at the end of its close.
    /// </summary>
    public void CloseForced(bool immediately) => StartClosing(immediately);

    /// <summary>Whether this popup, as the top of the stack, answers the back key.</summary>
    public void SetEnabled(bool isEnabled) => _isEnabled = isEnabled;

    /// <summary>Stretches the popup over its parent.</summary>
    public void SetupRectTransform()
    {
        if (Transform is not RectTransform rect)
            return;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.SizeDelta, rect.AnchoredPosition3D) = (Vector2.Zero, Vector3.Zero);
    }

    private void StartClosing(bool immediately)
    {
        if (_sequence is not { } sequence || sequence.IsPlaying)
            return;
        _isOpening = false;
        _canvasGroup.Interactable = false;
        _onCloseStart.Raise();
        sequence.Speed = openDuration / closeDuration;
        sequence.PlayBackwards();
        if (!immediately)
            return;
        _onCloseEnd.Raise();
        sequence.Rewind();
    }

    private Sequence ConstructSequence()
    {
        if (_sequence is not null)
            return _sequence;
        _sequence = new Sequence();
        if (_animations.Count == 0)
            _sequence.AppendInterval(openDuration);
        foreach (var animation in _animations)
        {
            var range = animation.durationRange;
            var duration = MathF.Max(openDuration * (range.Y - range.X), ShortestDuration);
            if (animation.GetTween(this, duration) is not { } tween)
                continue;
            var at = openDuration * range.X;
            if (at > 0f)
                _sequence.Insert(at, tween);
            else
                _sequence.Join(tween);
        }
        _sequence.OnComplete = OnOpened;
        _sequence.OnRewind = OnClosed;
        return _sequence.SetIgnoreTimeScale(_ignoreTimeScale).SetAutoKill(false).SetOwner(this);
    }

    private void OnOpened()
    {
        if (!_isOpening)
            return;
        _onOpenEnd.Raise();
        _canvasGroup.Interactable = true;
    }

    private void OnClosed()
    {
        if (_deactiveOnClosed)
            gameObjectCached.Hide();
        else
            gameObjectCached.Destroy();
    }
}
