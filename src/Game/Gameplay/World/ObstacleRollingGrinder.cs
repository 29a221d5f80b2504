namespace Game;

/// <summary>A grinder that spins about its own z axis without end.</summary>
public sealed class ObstacleRollingGrinder : MonoCached
{
    [Content]
    internal float _rotateSpeed = 360f; // degrees per second

    /// <summary>Kept for the layout tools; the spin does not read it.</summary>
    [Content]
    internal Direction _direction = Direction.Right;

    private Tween? _tween;

    public enum Direction
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    protected override void OnFirstFrame()
    {
        if (_rotateSpeed <= 0f)
            return;
        var start = Transform.LocalAngles;
        _tween = Transform
            .RotateLocal(start + new Vector3(0, 0, 360), 360f / _rotateSpeed, RotateMode.Full)
            .ChangeStartValue(start)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopKind.Restart);
    }

    protected override void OnDestroy() => _tween?.Kill();
}
