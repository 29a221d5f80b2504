namespace Game;

/// <summary>Swings its model back and forth about one axis, without end.</summary>
public sealed class PlatformSwing : Component
{
    /// <summary>The transform that swings.</summary>
    [Content]
    internal Transform? _model;

    [Content]
    internal Config _config = new();

    private Tween? _tween;

    protected override void OnFirstFrame() => StartSwing();

    protected override void OnDestroy() => _tween?.Kill();

    /// <summary>Starts the swing again from the settings as they are now.</summary>
    public void Validate() => StartSwing();

    /// <summary>The local angles at the two ends of a swing, in degrees.</summary>
    public static (Vector3 Start, Vector3 End) Ends(Direction3D direction, float swingAngle) =>
        direction switch
        {
            Direction3D.Left => (new Vector3(0, 0, swingAngle), new Vector3(0, 0, -swingAngle)),
            Direction3D.Forward => (new Vector3(swingAngle, 0, 0), new Vector3(-swingAngle, 0, 0)),
            Direction3D.Back => (new Vector3(-swingAngle, 0, 0), new Vector3(swingAngle, 0, 0)),
            _ => (new Vector3(0, 0, -swingAngle), new Vector3(0, 0, swingAngle)),
        };

    private void StartSwing()
    {
        _tween?.Kill();
        if (!_model.Exists())
            return;
        var (start, end) = Ends(_config.Direction, _config.SwingAngle);
        // Through the angles in between, so that a swing wider than a right angle still passes the bottom.
        _tween = _model
            .RotateLocal(end, _config.Duration, RotateMode.Full)
            .ChangeStartValue(start)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopKind.Yoyo);
        _tween.Goto(_config.StartTime * _config.Duration, andPlay: true);
    }

    /// <summary>The width, pace, axis and phase of the swing.</summary>
    public sealed class Config
    {
        public float SwingAngle = 60f; // degrees to each side
        public float Duration = 2.5f; // seconds from one side to the other

        /// <summary>The axis and sense of the swing.</summary>
        public Direction3D Direction = Direction3D.Right;

        /// <summary>The phase at start, as a share of <see cref="Duration"/>.</summary>
        public float StartTime;
    }
}
