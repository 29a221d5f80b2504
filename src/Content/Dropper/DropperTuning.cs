using Game;

namespace Content;

/// <summary>
/// How a Dropper fall rides: fast enough down that the shaft rushes by, and across quick enough, with a bike that
/// turns almost at once, that a gap a band away can be reached.
/// </summary>
public static class DropperTuning
{
    public const float FallSpeed = -10f; // m/s, the fastest fall
    public const float DriftSpeed = 6f; // m/s across while steering
    private static readonly Vector2 s_turnRate = new(420f, 900f); // degrees per second, small turn to about-face

    public static FactoryDropper Factory() =>
        new()
        {
            _levels = [.. DropperLevels.References],
            _gravity = FallSpeed,
            _bikeForceVelocity = DriftSpeed,
            _onAirRotationSpeed = s_turnRate,
            _onAirRotationCurve = Curve.Linear((0f, 0f), (1f, 1f)),
        };
}
