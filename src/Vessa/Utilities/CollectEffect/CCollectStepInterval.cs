namespace Vessa;

/// <summary>A pause in the item's flight.</summary>
public sealed class CCollectStepInterval : CCollectStep
{
    /// <summary>Seconds.</summary>
    [Content]
    internal float _duration;

    public override string displayName => "Interval";

    public override void Apply(CCollectItem item) => item.sequence?.AppendInterval(_duration);
}
