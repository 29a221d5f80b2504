/*
 * Builds a colour tween for a sprite renderer, found on the animation's object or named in
 * content, and leaves the renderer at the end colour.
 */
namespace Vessa;

/// <summary>Colours a sprite renderer.</summary>
public sealed class AnimationSequenceStepSpriteRenderer : AnimationSequenceStepAction<SpriteRenderer>
{
    [Content]
    internal Color _value = Color.White;

    [Content]
    internal Color _valueStart = Color.White;

    private protected override string Kind => "Color";

    public override Tweener? GetTween(AnimationSequence animation)
    {
        var renderer = Target(animation);
        var current = renderer.Color;
        var end = _relative ? current + _value : _value;
        // The start is set explicitly because the next statement moves the renderer to its end
        // colour while the sequence is still being built.
        var tween = renderer
            .ChangeColor(end, DurationOver(MathF.Abs(_value.Magnitude() - current.Magnitude())))
            .ChangeStartValue(_changeStartValue ? _valueStart : current);
        renderer.Color = end;
        return tween;
    }

    private protected override SpriteRenderer? Own(AnimationSequence animation) =>
        animation.Get<SpriteRenderer>();
}
