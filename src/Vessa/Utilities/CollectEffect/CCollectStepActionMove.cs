namespace Vessa;

/// <summary>Moves the item: out of the burst into its place, or from its place to the destination.</summary>
public class CCollectStepActionMove : CCollectStepAction
{
    public enum Journey
    {
        Spawn = 0,
        Return = 1,
    }

    [Content]
    internal Journey _journey;

    /// <summary>Whether a spawn move starts at the burst's centre rather than off the item's place.</summary>
    [Content]
    internal bool _startAtCenter;

    /// <summary>Pixels from the item's place where a spawn move starts.</summary>
    [Content]
    internal Vector3 _startOffset;

    public override Tweener? GetTween(CCollectItem item)
    {
        var transform = item.Transform;
        if (_journey == Journey.Return)
            return transform.Move(item.destination!.position, _duration);
        var end = transform.LocalPosition;
        return transform.MoveLocal(end, _duration).ChangeStartValue(SpawnStart(item, end));
    }

    /// <summary>The local point where a spawn move starts.</summary>
    private protected Vector3 SpawnStart(CCollectItem item, Vector3 place) =>
        _startAtCenter ? Vector3.Zero : place + _startOffset * item.rectTransform.GetUnitPerPixel();
}
