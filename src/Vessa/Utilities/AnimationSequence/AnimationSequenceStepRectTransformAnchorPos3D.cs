/*
 * Tweens all three axes, so z counts in the end position and in a speed-based duration.
 */
namespace Vessa;

/// <summary>Moves a rectangle's anchored position on all three axes.</summary>
public sealed class AnimationSequenceStepRectTransformAnchorPos3D : AnimationSequenceStepRectTransform
{
    private protected override string Kind => "Anchor Move 3D";

    public override Tweener? GetTween(AnimationSequence animation)
    {
        var rect = Target(animation);
        var current = rect.AnchoredPosition3D;
        var end = _relative ? current + _value : _value;
        // At speed 10, an absolute move from (0, 0, 0) to (3, 4, 0) covers 5 units in 0.5 seconds.
        var tween = rect.MoveAnchored3D(end, DurationOver(Vector3.Distance(_value, current)), _snapping)
            .ChangeStartValue(_changeStartValue ? _valueStart : current);
        rect.AnchoredPosition3D = end;
        return tween;
    }
}
