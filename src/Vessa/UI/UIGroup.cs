namespace Vessa;

/// <summary>A panel that is shown and hidden by fading its canvas group.</summary>
public class UIGroup : MonoCached
{
    /// <summary>Seconds of a whole fade-in, from alpha 0 to 1.</summary>
    [Content]
    internal float _fadeInDuration = 0.3f;

    [Content]
    internal Ease _fadeInEase = Ease.OutSine;

    /// <summary>Seconds of every fade-out.</summary>
    [Content]
    internal float _fadeOutDuration = 0.2f;

    [Content]
    internal Ease _fadeOutEase = Ease.Linear;

    [Content]
    internal Signal _eventShow = new();

    [Content]
    internal Signal _eventHide = new();

    [Content]
    internal CanvasGroup? _canvasGroup;

    public Action? OnShow;
    public Action? OnShowComplete;
    public Action? OnHide;
    public Action? OnHideComplete;

    private Tween? _tween;

    private CanvasGroup canvasGroup =>
        _canvasGroup.Exists()
            ? _canvasGroup
            : _canvasGroup =
                Get<CanvasGroup>()
                ?? throw new InvalidOperationException(
                    $"{SceneObject} has no canvas group for its UI group."
                );

    protected override void OnDestroy() => _tween?.Kill();

    /// <summary>Shows the object and fades it in from the alpha it has, in the share of the fade-in that is missing.</summary>
    public void Show()
    {
        gameObjectCached.Show();
        var group = canvasGroup;
        (group.BlocksPointer, group.Interactable) = (true, true);
        var alpha = group.Alpha;
        OnShow?.Invoke();
        _eventShow.Raise();
        _tween?.Kill();
        var fade = group.Fade(1f, _fadeInDuration * (1f - alpha)).SetEase(_fadeInEase);
        fade.OnComplete = RaiseShowComplete;
        _tween = fade;
    }

    /// <summary>Stops taking input and fades out, then hides the object. An inactive object is left alone.</summary>
    public void Hide(bool immediately)
    {
        if (!gameObjectCached.IsActive)
            return;
        var group = canvasGroup;
        (group.BlocksPointer, group.Interactable) = (false, false);
        OnHide?.Invoke();
        _eventHide.Raise();
        _tween?.Kill();
        _tween = null;
        if (immediately)
        {
            FinishHide();
            return;
        }
        var fade = group.Fade(0f, _fadeOutDuration).SetEase(_fadeOutEase);
        fade.OnComplete = FinishHide;
        _tween = fade;
    }

    private void RaiseShowComplete() => OnShowComplete?.Invoke();

    private void FinishHide()
    {
        OnHideComplete?.Invoke();
        gameObjectCached.Hide();
    }
}
