namespace Vessa;

/// <summary>A step that tweens the item, placed on its timeline as content says.</summary>
public class CCollectStepAction : CCollectStep
{
    [Content]
    internal AddType _addType;

    /// <summary>Seconds into the timeline, for <see cref="CCollectStep.AddType.Insert"/>.</summary>
    [Content]
    internal float _insertTime;

    /// <summary>Seconds.</summary>
    [Content]
    internal float _duration = 1f;

    [Content]
    internal Ease _ease = Ease.Linear;

    [Content]
    internal UpdateType _updateType;

    [Content]
    internal bool _isIndependentUpdate;

    [Content]
    internal int _loopTime;

    [Content]
    internal LoopKind _loopType;

    public override void Apply(CCollectItem item)
    {
        if (item.sequence is not { } sequence || GetTween(item) is not { } tween)
            return;
        tween.SetEase(_ease).SetUpdate(_updateType, _isIndependentUpdate).SetLoops(_loopTime, _loopType);
        switch (_addType)
        {
            case AddType.Join:
                sequence.Join(tween);
                break;
            case AddType.Insert:
                sequence.Insert(_insertTime, tween);
                break;
            default:
                sequence.Append(tween);
                break;
        }
    }

    /// <summary>The step's tween; none in the base.</summary>
    public virtual Tweener? GetTween(CCollectItem item) => null;
}
