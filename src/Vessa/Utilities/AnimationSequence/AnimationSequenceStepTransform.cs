namespace Vessa;

/// <summary>The shared settings of the steps that move, turn or scale the transform.</summary>
public abstract class AnimationSequenceStepTransform : AnimationSequenceStepAction<Transform>
{
    [Content]
    internal Vector3 _value;

    [Content]
    internal Vector3 _valueStart;

    private protected override Transform? Own(AnimationSequence animation) => animation.Transform;

    /// <summary>The start and end of the tween from the target's current value, which is left at the end.</summary>
    private protected (Vector3 Start, Vector3 End) Ends(Vector3 current) =>
        (_changeStartValue ? _valueStart : current, _relative ? current + _value : _value);
}
