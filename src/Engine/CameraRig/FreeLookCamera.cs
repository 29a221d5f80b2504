namespace Engine;

/// <summary>
/// Orbits its follow target: the X axis turns it around (degrees), the Y axis moves it from the bottom orbit (0)
/// through the middle one to the top orbit (1). It looks at its look-at target, or else at its follow target.
/// </summary>
public sealed class FreeLookCamera : VirtualCamera
{
    private const int ForcedOrbitSamples = 100;

    [Content]
    public OrbitBinding Binding { get; set; } = OrbitBinding.SimpleFollowWithWorldUp;

    [Content]
    public Orbit TopOrbit { get; set; } = new(4.5f, 1.75f);

    [Content]
    public Orbit MiddleOrbit { get; set; } = new(2.5f, 3f);

    [Content]
    public Orbit BottomOrbit { get; set; } = new(0.4f, 1.3f);

    [Content]
    public OrbitAxis XAxis { get; set; } = new() { Speed = 300f };

    [Content]
    public OrbitAxis YAxis { get; set; } = new() { Value = 0.5f, Speed = 2f };

    /// <summary>Seconds in which the camera makes up most of the way to its orbit point; 0 keeps it on the point.</summary>
    [Content]
    public float PositionDamping { get; set; } = 0.2f;

    private Vector3 _velocity;
    private bool _isPlaced;
    private float _heading; // degrees, of the camera as seen from its target

    /// <summary>Height and radius at a Y value, going straight from one orbit to the next.</summary>
    public Orbit OrbitAt(float y)
    {
        y = Maths.Clamp01(y);
        var (from, to, t) =
            y < 0.5f ? (BottomOrbit, MiddleOrbit, y * 2f) : (MiddleOrbit, TopOrbit, y * 2f - 1f);
        return new Orbit(float.Lerp(from.Height, to.Height, t), float.Lerp(from.Radius, to.Radius, t));
    }

    /// <summary>Also sets the axes to where the position lies on the orbits, so that the orbit goes on from there.</summary>
    public override void ForcePosition(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        (_velocity, _isPlaced) = (Vector3.Zero, true);
        if (!Follow.Exists())
            return;
        var offset = position - Follow.Position;
        _heading = HeadingOf(offset, _heading);
        XAxis.Value = Binding == OrbitBinding.WorldSpace ? _heading : 0f;
        YAxis.Value = NearestY(offset.Y, float.Hypot(offset.X, offset.Z));
    }

    internal override void UpdateCamera(float seconds)
    {
        XAxis.ReadInput(seconds);
        YAxis.ReadInput(seconds);
        XAxis.Value = Maths.Wrap(XAxis.Value, 360f) % 360f;
        YAxis.Value = Maths.Clamp01(YAxis.Value);
        if (!Follow.Exists())
        {
            Aim();
            return;
        }
        var target = Follow.Position;
        if (Binding == OrbitBinding.WorldSpace)
        {
            _heading = XAxis.Value;
        }
        else if (_isPlaced)
        {
            // The turn carries the camera round the target at once, so that damping cannot take it back.
            if (XAxis.Value != 0f)
            {
                var turn = Quaternion.About(Vector3.Up, XAxis.Value);
                Transform.Position = target + turn * (Transform.Position - target);
                _velocity = turn * _velocity;
            }
            _heading = HeadingOf(Transform.Position - target, _heading + XAxis.Value);
            XAxis.Value = 0f;
        }
        else
        {
            _heading += XAxis.Value;
            XAxis.Value = 0f;
        }
        var orbit = OrbitAt(YAxis.Value);
        var goal =
            target + Quaternion.About(Vector3.Up, _heading) * new Vector3(0f, orbit.Height, -orbit.Radius);
        var position = _isPlaced && PositionDamping > 0f ? Damp(Transform.Position, goal, seconds) : goal;
        _isPlaced = true;
        var look = LookAt.Exists() ? LookAt.Position : target;
        Transform.SetPose(
            position,
            look - position is var toLook && !toLook.IsNearZero
                ? Quaternion.Facing(toLook)
                : Transform.Rotation
        );
    }

    /// <summary>The heading from the target to a camera behind it; the old heading when the camera is right above.</summary>
    private static float HeadingOf(Vector3 offset, float fallback) =>
        float.Hypot(offset.X, offset.Z) < 1e-4f
            ? fallback
            : Maths.Wrap(Maths.Degrees(MathF.Atan2(-offset.X, -offset.Z)), 360f);

    private float NearestY(float height, float radius)
    {
        var (best, bestGap) = (YAxis.Value, float.MaxValue);
        for (var i = 0; i <= ForcedOrbitSamples; i++)
        {
            var y = i / (float)ForcedOrbitSamples;
            var orbit = OrbitAt(y);
            var gap = float.Hypot(orbit.Height - height, orbit.Radius - radius);
            if (gap < bestGap)
                (best, bestGap) = (y, gap);
        }
        return best;
    }

    private Vector3 Damp(Vector3 from, Vector3 to, float seconds) =>
        new(
            Maths.Damp(from.X, to.X, ref _velocity.X, PositionDamping, seconds),
            Maths.Damp(from.Y, to.Y, ref _velocity.Y, PositionDamping, seconds),
            Maths.Damp(from.Z, to.Z, ref _velocity.Z, PositionDamping, seconds)
        );
}
