/*
 * Tweens the alpha of the popup's canvas group to 1.
 */
namespace Vessa;

/// <summary>Fades the popup's canvas group in.</summary>
public sealed class PopupAnimationFade : PopupAnimation
{
    public override string displayName => "Fade";

    public override Tween? GetTween(Popup popup, float duration)
    {
        var group = popup.canvasGroup;
        // The forced start of 0 gives a visible fade even when the group already stands at 1.
        return Tween
            .To(() => group.Alpha, value => group.Alpha = value, 1f, duration)
            .ChangeStartValue(0f)
            .SetOwner(group);
    }
}
