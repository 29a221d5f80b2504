namespace Vessa;

/// <summary>Scales the popup, or a part of it, up evenly.</summary>
public sealed class PopupAnimationScale : PopupAnimation
{
    /// <summary>Null for the popup's own transform.</summary>
    [Content]
    internal Transform? _target;

    [Content]
    internal float _scaleStart = 0.3f;

    [Content]
    internal float _scaleEnd = 1f;

    [Content]
    internal Ease _ease = Ease.OutBack;

    public override string displayName => "Scale";

    public override Tween? GetTween(Popup popup, float duration) =>
        (_target ?? popup.transformCached)
            .Scale(_scaleEnd, duration)
            .ChangeStartValue(new Vector3(_scaleStart))
            .SetEase(_ease);
}
