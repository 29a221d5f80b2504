namespace Vessa;

/// <summary>
/// A full screen on the view stack. It opens by playing its sequence forward and closes by playing it backward, both
/// in real time; the sequence is one second long in its own time and plays at the speed that fits the duration.
/// </summary>
public class View : MonoCached
{
    /// <summary>Seconds of sequence time that content gives a view's sequence.</summary>
    private const float SequenceLength = 1f;

    [Content]
    internal float _openDuration = 0.3f; // seconds

    [Content]
    internal float _closeDuration = 0.3f; // seconds

    [Content]
    internal List<ViewExtra> _extras = [];

    [Content]
    internal bool _hideOnBlock;

    [Content]
    internal List<ViewTransitionEntity> _transitionEntities = [];

    [Content]
    internal Signal _onOpenStart = new();

    [Content]
    internal Signal _onOpenEnd = new();

    [Content]
    internal Signal _onCloseStart = new();

    [Content]
    internal Signal _onCloseEnd = new();

    [Content]
    internal Signal _onShowStart = new();

    [Content]
    internal Signal _onShowEnd = new();

    [Content]
    internal Signal _onHideStart = new();

    [Content]
    internal Signal _onHideEnd = new();

    private CancellationTokenSource? _cancelToken;
    private Sequence? _sequence;
    private CanvasGroup _canvasGroup = null!;

    /// <summary>Null until the first open or close.</summary>
    public Sequence? sequence => _sequence;

    public Signal onOpenStart => _onOpenStart;
    public Signal onOpenEnd => _onOpenEnd;
    public Signal onCloseStart => _onCloseStart;
    public Signal onCloseEnd => _onCloseEnd;
    public Signal onShowStart => _onShowStart;
    public Signal onShowEnd => _onShowEnd;
    public Signal onHideStart => _onHideStart;
    public Signal onHideEnd => _onHideEnd;

    public bool interactable
    {
        get => _canvasGroup.Interactable;
        set => _canvasGroup.Interactable = value;
    }

    public bool hideOnBlock => _hideOnBlock;

    /// <summary>Raised when the view is destroyed, however that came about.</summary>
    internal event Action<View>? Destroyed;

    protected override void OnCreate() =>
        _canvasGroup = Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());

    protected override void OnDestroy()
    {
        _cancelToken?.Cancel();
        _sequence?.Kill();
        Destroyed?.Invoke(this);
    }

    /// <summary>Starts opening; it does not wait.</summary>
    public void Open() => OpenAsync(isShow: false).Forget();

    /// <summary>Starts closing; it does not wait.</summary>
    public void Close() => CloseAsync(isHiding: false).Forget();

    /// <summary>Takes input away while another view lies on top; a view that hides on block also hides.</summary>
    public void Block()
    {
        interactable = false;
        if (_hideOnBlock)
            CloseAsync(isHiding: true).Forget();
    }

    /// <summary>Gives input back once the view is on top again; a view that hides on block shows again.</summary>
    public void Reveal()
    {
        interactable = true;
        if (_hideOnBlock)
            OpenAsync(isShow: true).Forget();
    }

    /// <summary>Collects every transition entity below the view, hidden ones too.</summary>
    public void GetTransitionEntities()
    {
        _transitionEntities.Clear();
        foreach (var child in Transform.Children)
            _transitionEntities.AddRange(
                child.SceneObject.GetAllInChildren<ViewTransitionEntity>(includeHidden: true)
            );
    }

    private async Task OpenAsync(bool isShow)
    {
        var cancellation = Renew();
        var sequence = ConstructSequence();
        (isShow ? _onShowStart : _onOpenStart).Raise();
        gameObjectCached.Show();
        interactable = false;
        if (_openDuration > 0f)
        {
            sequence.Speed = SequenceLength / _openDuration;
            sequence.Goto(sequence.Duration);
            sequence.Restart();
            await Wait.UnscaledSeconds(_openDuration).OwnedBy(cancellation);
        }
        else
        {
            sequence.Goto(sequence.Duration);
        }
        (isShow ? _onShowEnd : _onOpenEnd).Raise();
        interactable = true;
    }

    private async Task CloseAsync(bool isHiding)
    {
        var cancellation = Renew();
        var sequence = ConstructSequence();
        (isHiding ? _onHideStart : _onCloseStart).Raise();
        interactable = false;
        if (_closeDuration > 0f)
        {
            sequence.Speed = SequenceLength / _closeDuration;
            sequence.Goto(sequence.Duration);
            sequence.PlayBackwards();
            await Wait.UnscaledSeconds(_closeDuration).OwnedBy(cancellation);
        }
        else
        {
            sequence.Rewind();
        }
        if (isHiding)
        {
            _onHideEnd.Raise();
            gameObjectCached.Hide();
        }
        else
        {
            _onCloseEnd.Raise();
        }
    }

    /// <summary>Cancels the wait of the running open or close, and gives the next one its own.</summary>
    private CancellationToken Renew()
    {
        _cancelToken?.Cancel();
        _cancelToken?.Dispose();
        _cancelToken = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        return _cancelToken.Token;
    }

    private Sequence ConstructSequence()
    {
        if (_sequence is not null)
            return _sequence;
        _sequence = new Sequence();
        if (_extras.Count == 0 && _transitionEntities.Count == 0)
            _sequence.AppendInterval(SequenceLength);
        foreach (var extra in _extras)
            extra.Apply(this);
        foreach (var entity in _transitionEntities)
        {
            foreach (var transition in entity.transitions)
            {
                if (transition.GetTween(entity, entity.duration) is not { } tween)
                    continue;
                if (entity.insertTime > 0f)
                    _sequence.Insert(entity.insertTime, tween);
                else
                    _sequence.Join(tween);
            }
        }
        // The view lives under the kept container, so its sequence must outlive the scene it was made in.
        return _sequence.SetIgnoreTimeScale().SetAutoKill(false).SetOwner(this);
    }
}
