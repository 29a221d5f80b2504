/*
 * Builds a tween of the entity's local scale; with the default fields it grows from zero to the
 * scale found when the sequence is built.
 */
namespace Vessa;

/// <summary>Scales the entity's local scale.</summary>
public sealed class ViewTransitionTransformScale : ViewTransitionTransform
{
    public override string displayName => "RectTransform Scale";

    public override Tween? GetTween(ViewTransitionEntity entity, float duration)
    {
        var transform = entity.transformCached;
        var (start, end) = Ends(transform.LocalScale);
        return transform.Scale(end, duration).ChangeStartValue(start).SetEase(_ease);
    }
}
