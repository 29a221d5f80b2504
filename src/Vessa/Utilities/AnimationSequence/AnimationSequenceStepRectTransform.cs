namespace Vessa;

/// <summary>The shared settings of the steps that move a rectangle's anchored position.</summary>
public abstract class AnimationSequenceStepRectTransform : AnimationSequenceStepAction<RectTransform>
{
    [Content]
    internal Vector3 _value;

    [Content]
    internal Vector3 _valueStart;

    /// <summary>Whether the position keeps to whole canvas units on the way.</summary>
    [Content]
    internal bool _snapping;

    private protected override RectTransform? Own(AnimationSequence animation) => animation.rectTransform;
}
