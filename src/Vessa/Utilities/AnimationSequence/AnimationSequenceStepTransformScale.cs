/*
 * Tweens the local scale between the inherited ends, where a relative value is added, not
 * multiplied: on an axis at 2, a value of 0.5 ends at 2.5.
 */
namespace Vessa;

/// <summary>Scales the local scale.</summary>
public sealed class AnimationSequenceStepTransformScale : AnimationSequenceStepTransform
{
    private protected override string Kind => "Scale";

    public override Tweener? GetTween(AnimationSequence animation)
    {
        var transform = Target(animation);
        var current = transform.LocalScale;
        var (start, end) = Ends(current);
        var tween = transform
            .Scale(end, DurationOver(Vector3.Distance(_value, current)))
            .ChangeStartValue(start);
        transform.LocalScale = end;
        return tween;
    }
}
