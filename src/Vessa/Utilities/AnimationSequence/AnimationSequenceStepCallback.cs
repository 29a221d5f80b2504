namespace Vessa;

/// <summary>Raises a wired event at the end of the sequence, or at a time.</summary>
public sealed class AnimationSequenceStepCallback : AnimationSequenceStep
{
    [Content]
    internal bool _isInserted;

    /// <summary>Seconds into the sequence, when inserted.</summary>
    [Content]
    internal float _insertTime;

    [Content]
    internal Signal _callback = new();

    public override string displayName => "Callback";

    public override void AddToSequence(AnimationSequence animation)
    {
        if (_isInserted)
            animation.sequence.InsertCallback(_insertTime, _callback.Raise);
        else
            animation.sequence.AppendCallback(_callback.Raise);
    }
}
