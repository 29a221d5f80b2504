/*
 * Tweens the text's canvas group from _fadeStart to _fadeEnd, by default 0 to 1, eased by _curve.
 */
namespace Vessa;

/// <summary>Fades the text's canvas group.</summary>
public sealed class TextAnimationFade : TextAnimation
{
    [Content]
    internal float _fadeStart;

    [Content]
    internal float _fadeEnd = 1f;

    [Content]
    internal Curve _curve = Curve.Linear((0f, 0f), (1f, 1f));

    public override string displayName => "Fade";

    /// <summary>
    /// The text must already have its canvas group here.
    /// </summary>
    public override Tween? GetTween(UIFloatingTextBase textBase, float duration) =>
        textBase.CanvasGroup!.Fade(_fadeEnd, duration).ChangeStartValue(_fadeStart).SetEase(_curve);
}
