namespace Game;

/// <summary>The hint's frame: it starts wide around its target and shrinks onto it, with a pointer on the target.</summary>
public sealed class TutorialFocus : MonoCached
{
    /// <summary>Squared distance under which the pointer counts as unset and sits in the frame's middle.</summary>
    private const float UnsetPointer = 0.00001f * 0.00001f;

    [Content]
    internal RectTransform? _focusTransform;

    [Content]
    internal RectTransform? _pointerRectTransform;

    [Content]
    internal float _offsetValue = 100f; // layout units of outset on each side at the start

    [Content]
    internal float _duration = 0.3f; // seconds

    [Content]
    internal Ease _ease = Ease.OutSine;

    private Tween? _tween;
    private RectTransform? _rectTrasnform;
    private Transform? _target;
    private Vector3 _pointerPosition;

    public RectTransform rectTransform => _rectTrasnform ??= (RectTransform)Transform;

    protected override void OnUpdate()
    {
        if (!_target.Exists())
            return;
        rectTransform.Position = CentreOf(_target);
        if (!_pointerRectTransform.Exists())
            return;
        if (Vector3.DistanceSquared(_pointerPosition, Vector3.Zero) < UnsetPointer)
            _pointerRectTransform.AnchoredPosition = Vector2.Zero;
        else
            _pointerRectTransform.Position = _pointerPosition;
    }

    protected override void OnDestroy() => _tween?.Kill();

    /// <summary>Follows a target; a zero pointer position puts the pointer in the frame's middle.</summary>
    public void Construct(Transform target, Vector3 pointerPosition)
    {
        _target = target;
        _pointerPosition = pointerPosition;
        _tween ??= Tween
            .To(() => 1f, SetOutset, 0f, _duration)
            .ChangeStartValue(1f)
            .SetEase(_ease)
            .SetAutoKill(false)
            .SetOwner(this);
        _tween.Restart();
    }

    /// <summary>The middle of a rectangle, or a plain transform's position.</summary>
    internal static Vector3 CentreOf(Transform target) =>
        target is RectTransform rect ? rect.WorldPoint(new Vector2(0.5f)) : target.Position;

    private void SetOutset(float share)
    {
        if (_focusTransform.Exists())
            _focusTransform.SetOffsets(new Vector2(-_offsetValue * share), new Vector2(_offsetValue * share));
    }
}
