namespace Vessa;

/// <summary>A wait at the end of the sequence.</summary>
public sealed class AnimationSequenceStepInterval : AnimationSequenceStep
{
    /// <summary>Seconds.</summary>
    [Content]
    internal float _duration;

    public override string displayName => "Interval";

    public override void AddToSequence(AnimationSequence animation) =>
        animation.sequence.AppendInterval(_duration);
}
