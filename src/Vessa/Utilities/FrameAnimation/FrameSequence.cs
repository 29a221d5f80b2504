namespace Vessa;

/// <summary>Builds the timeline of a frame-by-frame animation: each frame shown for one frame time.</summary>
internal static class FrameSequence
{
    /// <param name="afterFrame">Called after each frame's time with the frame number (from 1) and the count.</param>
    public static Sequence Build(
        int count,
        float fps,
        int loopCount,
        LoopKind loopType,
        SceneElement owner,
        Action<int> show,
        Action<int, int>? afterFrame = null
    )
    {
        var sequence = new Sequence().SetOwner(owner).SetAutoKill(false).SetLoops(loopCount, loopType);
        var frameTime = 1f / fps;
        for (var i = 0; i < count; i++)
        {
            var frame = i;
            sequence.AppendCallback(() => show(frame));
            sequence.AppendInterval(frameTime);
            if (afterFrame is not null)
                sequence.AppendCallback(() => afterFrame(frame + 1, count));
        }
        sequence.Pause();
        return sequence;
    }
}
