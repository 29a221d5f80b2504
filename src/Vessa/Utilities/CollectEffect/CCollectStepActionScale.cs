namespace Vessa;

/// <summary>Scales the item to a value.</summary>
public sealed class CCollectStepActionScale : CCollectStepAction
{
    [Content]
    internal Vector3 _value = Vector3.One;

    public override Tweener? GetTween(CCollectItem item) => item.Transform.Scale(_value, _duration);
}
