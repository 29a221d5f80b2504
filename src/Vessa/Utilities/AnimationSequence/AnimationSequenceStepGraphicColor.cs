/*
 * Builds a colour tween for the animation's own graphic or the one named in content, then leaves
 * the graphic at the end colour, which a later step on it reads as current.
 */
namespace Vessa;

/// <summary>Colours a UI graphic.</summary>
public sealed class AnimationSequenceStepGraphicColor : AnimationSequenceStepAction<Graphic>
{
    [Content]
    internal Color _value = Color.White;

    [Content]
    internal Color _valueStart = Color.White;

    private protected override string Kind => "Color";

    public override Tweener? GetTween(AnimationSequence animation)
    {
        var graphic = Target(animation);
        var current = graphic.Color;
        // A relative step adds its value to the current colour, so the white default is then an
        // amount to add, not a target.
        var end = _relative ? current + _value : _value;
        var tween = graphic
            .ChangeColor(end, DurationOver(MathF.Abs(_value.Magnitude() - current.Magnitude())))
            .ChangeStartValue(_changeStartValue ? _valueStart : current);
        graphic.Color = end;
        return tween;
    }

    private protected override Graphic? Own(AnimationSequence animation) => animation.graphic;
}
