namespace Vessa;

/// <summary>Scales the text uniformly.</summary>
public sealed class TextAnimationScale : TextAnimation
{
    /// <summary>Transform to scale; the text's own when empty.</summary>
    [Content]
    internal Transform? _target;

    [Content]
    internal float _scaleStart = 0.3f;

    [Content]
    internal float _scaleEnd = 1f;

    /// <summary>Whether <see cref="_curve"/> eases the scale instead of <see cref="_ease"/>.</summary>
    [Content]
    internal bool _useCurve;

    [Content]
    internal Ease _ease = Ease.OutBack;

    [Content]
    internal Curve? _curve;

    public override Tween? GetTween(UIFloatingTextBase textBase, float duration)
    {
        var target = _target.Exists() ? _target : textBase.Transform;
        var tween = target.Scale(_scaleEnd, duration).ChangeStartValue(new Vector3(_scaleStart));
        return _useCurve && _curve is not null ? tween.SetEase(_curve) : tween.SetEase(_ease);
    }
}
