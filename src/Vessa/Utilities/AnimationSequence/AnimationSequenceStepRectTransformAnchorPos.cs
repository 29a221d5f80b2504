/*
 * Tweens x and y only: the z of the inherited value and start settings is dropped before the end
 * and the distance are worked out.
 */
namespace Vessa;

/// <summary>Moves a rectangle's anchored position in x and y.</summary>
public sealed class AnimationSequenceStepRectTransformAnchorPos : AnimationSequenceStepRectTransform
{
    private protected override string Kind => "Anchor Move";

    public override Tweener? GetTween(AnimationSequence animation)
    {
        var rect = Target(animation);
        var current = rect.AnchoredPosition;
        var value = _value.AsVector2();
        // From (10, 0), a value of (5, 0) ends at (15, 0) when relative and at (5, 0) otherwise.
        var end = _relative ? current + value : value;
        var tween = rect.MoveAnchored(end, DurationOver(Vector2.Distance(value, current)), _snapping)
            .ChangeStartValue(_changeStartValue ? _valueStart.AsVector2() : current);
        rect.AnchoredPosition = end;
        return tween;
    }
}
