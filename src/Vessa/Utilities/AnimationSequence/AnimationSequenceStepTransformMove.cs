/*
 * Tweens the local position through its own getter and setter, the setter rounding each value when
 * snapping is on.
 */
namespace Vessa;

/// <summary>Moves the local position.</summary>
public sealed class AnimationSequenceStepTransformMove : AnimationSequenceStepTransform
{
    /// <summary>Whether the position keeps to whole units on the way.</summary>
    [Content]
    internal bool _snapping;

    private protected override string Kind => "Local Move";

    public override Tweener? GetTween(AnimationSequence animation)
    {
        var transform = Target(animation);
        var current = transform.LocalPosition;
        var (start, end) = Ends(current);
        // Copied so that the setter keeps the choice made when the tween was built, whatever the
        // field becomes later.
        var snapping = _snapping;
        var tween = Tween
            .To(
                () => transform.LocalPosition,
                value => transform.LocalPosition = snapping ? Vector3.Round(value) : value,
                end,
                DurationOver(Vector3.Distance(_value, current))
            )
            .SetOwner(transform)
            .ChangeStartValue(start);
        // Assigned without rounding, so a later step starts from the exact end even with snapping
        // on.
        transform.LocalPosition = end;
        return tween;
    }
}
