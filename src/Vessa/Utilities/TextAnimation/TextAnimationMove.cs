namespace Vessa;

/// <summary>Moves the text out from where it stands to a random point around it, or between two local points.</summary>
public sealed class TextAnimationMove : TextAnimation
{
    public enum MoveType
    {
        RandomInCircle = 0,
        LocalMove = 1,
    }

    /// <summary>Transform to move; the text's own when empty.</summary>
    [Content]
    internal Transform? _target;

    [Content]
    internal MoveType _type = MoveType.RandomInCircle;

    /// <summary>Metres from the text's position to the end of a circle move.</summary>
    [Content]
    internal float _radius = 1.25f;

    [Content]
    internal MoveLocalConfig _localConfig = new();

    /// <summary>Whether a circle move lies in the ground plane (x, z) rather than the screen plane (x, y).</summary>
    [Content]
    internal bool _is3D;

    [Content]
    internal Ease _ease = Ease.OutSine;

    public override string displayName => "Move";

    public override Tween? GetTween(UIFloatingTextBase textBase, float duration)
    {
        var target = _target.Exists() ? _target : textBase.Transform;
        if (_type == MoveType.LocalMove)
        {
            var end = _localConfig.GetEndPoint();
            var start = _localConfig.GetStartPoint();
            return target.MoveLocal(end, duration).ChangeStartValue(start).SetEase(_ease);
        }
        var from = target.Position;
        var offset = RandomDirection() * _radius;
        var to = from + (_is3D ? new Vector3(offset.X, 0f, offset.Y) : new Vector3(offset.X, offset.Y, 0f));
        return target.Move(to, duration).ChangeStartValue(from).SetEase(_ease);
    }

    /// <summary>The two ends of a local move, each a fixed point or a random point on a circle.</summary>
    public sealed class MoveLocalConfig
    {
        [Content]
        internal MoveType startType = MoveType.RandomInCircle;

        [Content]
        internal float startRadius;

        [Content]
        internal Vector3 startPosition;

        [Content]
        internal MoveType endType = MoveType.LocalMove;

        [Content]
        internal float endRadius;

        [Content]
        internal Vector3 endPosition;

        /// <summary>Whether a circle point lies in the ground plane (x, z) rather than the screen plane (x, y).</summary>
        [Content]
        internal bool is3D;

        public Vector3 GetStartPoint() => PointOf(startType, startRadius, startPosition);

        public Vector3 GetEndPoint() => PointOf(endType, endRadius, endPosition);

        private Vector3 PointOf(MoveType type, float radius, Vector3 position)
        {
            if (type == MoveType.LocalMove)
                return position;
            var offset = RandomDirection() * radius;
            return is3D ? new Vector3(offset.X, 0f, offset.Y) : new Vector3(offset.X, offset.Y, 0f);
        }
    }
}
