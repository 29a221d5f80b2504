/*
 * Builds a tween of the entity's anchored position between the two ends that the base class picks.
 */
namespace Vessa;

/// <summary>Moves the entity's anchored position.</summary>
public sealed class ViewTransitionTransformMove : ViewTransitionTransform
{
    public override string displayName => "Transform Move";

    public override Tween? GetTween(ViewTransitionEntity entity, float duration)
    {
        // An anchored position needs a rect transform; without one the null makes the view's
        // sequence skip this piece.
        if (entity.rectTransform is not { } rect)
            return null;
        var (start, end) = Ends(rect.AnchoredPosition3D);
        return Tween
            .To(() => rect.AnchoredPosition3D, value => rect.AnchoredPosition3D = value, end, duration)
            .ChangeStartValue(start)
            .SetEase(_ease)
            .SetOwner(rect);
    }
}
