namespace TolvikCommon;

/// <summary>Calls back when the device's pull swings back and forth often enough, wide enough and fast enough.</summary>
public sealed class ShakeDetector : Component
{
    /// <summary>Below this product of lengths, in squared g, the angle between two pulls counts as none.</summary>
    private const float NoLength = 1e-15f;

    [Content]
    public int NumChangeAccelerationToShake { get; set; } = 4;

    /// <summary>Seconds within which each swing must follow the one before.</summary>
    [Content]
    public float MaxTimeToChangeAcceleration { get; set; } = 0.5f;

    /// <summary>Degrees that a swing must turn the pull by.</summary>
    [Content]
    public float MinAngleChangeAcceleration { get; set; } = 60f;

    private Action? _action;
    private bool _isRunning;
    private Vector2 _reference;
    private float _referenceTime;
    private int _count;
    private float _lastAngle;

    protected override void OnUpdate()
    {
        if (!_isRunning)
            return;
        var now = Time.Unscaled;
        var current = Pull();
        if (now - _referenceTime >= MaxTimeToChangeAcceleration)
            Restart(current, now);
        var angle = SignedAngle(current, _reference);
        if (
            _lastAngle * angle <= 0f
            && MathF.Abs(angle) > MinAngleChangeAcceleration
            && now - _referenceTime < MaxTimeToChangeAcceleration
        )
        {
            _count++;
            _reference = current;
            _referenceTime = now;
            _lastAngle = angle;
        }
        if (_count >= NumChangeAccelerationToShake)
        {
            Log.Info("Shake Detected");
            _action?.Invoke();
        }
    }

    public void WaitingShake(Action action)
    {
        _action = action;
        _isRunning = true;
        _reference = new Vector2(0f, -1f);
        _referenceTime = Time.Unscaled;
        _count = 0;
        _lastAngle = 0f;
    }

    public void Stop() => _isRunning = false;

    /// <summary>The device's acceleration in g; a desktop is always at rest.</summary>
    public static Vector3 GetAcceleration() => Motion.Acceleration;

    private static Vector2 Pull()
    {
        var acceleration = GetAcceleration();
        return new Vector2(acceleration.X, acceleration.Y);
    }

    private void Restart(Vector2 current, float now)
    {
        _reference = current;
        _referenceTime = now;
        _count = 0;
        _lastAngle = 0f;
    }

    /// <summary>Degrees from the reference to the current pull, positive when the turn's cross product is not negative.</summary>
    private static float SignedAngle(Vector2 current, Vector2 reference)
    {
        var lengths = current.Length() * reference.Length();
        var degrees =
            lengths < NoLength
                ? 0f
                : MathF.Acos(Math.Clamp(Vector2.Dot(current, reference) / lengths, -1f, 1f))
                    * (180f / MathF.PI);
        return current.X * reference.Y - current.Y * reference.X >= 0f ? degrees : -degrees;
    }
}
