namespace Vessa;

/// <summary>Moves the text's local position from one point to another, each fixed or random.</summary>
public sealed class TextAnimationLocalMove : TextAnimation
{
    /// <summary>How a point is chosen.</summary>
    public enum Point
    {
        Absolutely = 0,
        Random = 1,
    }

    /// <summary>Transform to move; the text's own when empty.</summary>
    [Content]
    internal Transform? _target;

    [Content]
    internal Config _startConfig = new();

    [Content]
    internal Config _endConfig = new();

    /// <summary>Whether the points keep their depth; else it is 0.</summary>
    [Content]
    internal bool _is3D;

    [Content]
    internal Ease _ease = Ease.OutSine;

    public override string displayName => "Local Move";

    public override Tween? GetTween(UIFloatingTextBase textBase, float duration)
    {
        var target = _target.Exists() ? _target : textBase.Transform;
        var start = Flatten(_startConfig.GetPoint());
        var end = Flatten(_endConfig.GetPoint());
        return target.MoveLocal(end, duration).ChangeStartValue(start).SetEase(_ease);
    }

    private Vector3 Flatten(Vector3 point) => _is3D ? point : point with { Z = 0f };

    /// <summary>One end of the move.</summary>
    public sealed class Config
    {
        [Content]
        internal Point type;

        [Content]
        internal Vector3 absolutePoint;

        [Content]
        internal float randomRadius;

        /// <summary>The fixed point, or a random one inside the sphere of the radius around the origin.</summary>
        public Vector3 GetPoint() => type == Point.Random ? Rng.InUnitSphere * randomRadius : absolutePoint;
    }
}
