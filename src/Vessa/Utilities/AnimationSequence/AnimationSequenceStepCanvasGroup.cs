/*
 * Turns the step's settings into one fade of the target canvas group, reading its alpha first and
 * leaving it at the end alpha for later steps.
 */
namespace Vessa;

/// <summary>Fades a canvas group.</summary>
public sealed class AnimationSequenceStepCanvasGroup : AnimationSequenceStepAction<CanvasGroup>
{
    [Content]
    internal float _alpha = 1f;

    [Content]
    internal float _alphaStart;

    private protected override string Kind => "Fade";

    public override Tweener? GetTween(AnimationSequence animation)
    {
        var group = Target(animation);
        var current = group.Alpha;
        var end = _relative ? current + _alpha : _alpha;
        // With a speed of 0.5, an absolute fade from 0.25 to 1 takes 0.75 / 0.5 = 1.5 seconds.
        var tween = group
            .Fade(end, DurationOver(MathF.Abs(_alpha - current)))
            .ChangeStartValue(_changeStartValue ? _alphaStart : current);
        group.Alpha = end;
        return tween;
    }

    private protected override CanvasGroup? Own(AnimationSequence animation) => animation.Get<CanvasGroup>();
}
