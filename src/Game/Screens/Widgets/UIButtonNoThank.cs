namespace Game;

/// <summary>
/// A popup's decline button. It grows into view only after the popup has opened and a moment more, so that the
/// player sees the offer first, and it takes a single click, which closes the popup.
/// </summary>
public sealed class UIButtonNoThank : UIButtonBase
{
    [Content]
    internal Popup? _popup;

    [Content]
    internal float _delay = 0.5f; // seconds after the popup has opened

    [Content]
    internal float _scaleDuration = 0.25f; // seconds

    [Content]
    internal Ease _ease = Ease.Linear;

    /// <summary>Raised on click, for content.</summary>
    [Content]
    internal Signal OnClick = new();

    private Tween? _tween;

    /// <summary>Raised on click, for code.</summary>
    public event Action? ActionOnClick;

    /// <summary>A popup that holds game time opens in real time, and so must its decline button appear.</summary>
    private bool IsRealTime => _popup?.ignoreTimeScale ?? false;

    protected override void OnCreate()
    {
        base.OnCreate();
        _popup ??= GetInParents<Popup>();
        transformCached.LocalScale = Vector3.Zero;
        var wait = (_popup?.openDuration ?? 0f) + _delay;
        _tween = Tween.DelayedCall(wait, Grow, IsRealTime).SetOwner(this);
    }

    protected override void OnDestroy() => _tween?.Kill();

    public override void Button_OnClick()
    {
        base.Button_OnClick();
        if (button.Exists())
            button.Interactable = false;
        OnClick.Raise();
        ActionOnClick?.Invoke();
        _popup?.Close();
    }

    private void Grow() =>
        transformCached
            .Scale(1f, _scaleDuration)
            .SetEase(_ease)
            .SetIgnoreTimeScale(IsRealTime)
            .SetOwner(this);
}
