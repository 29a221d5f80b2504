using Game.Bike;

namespace Content;

/// <summary>
/// How every bike rides. The riding model's code defaults are a slow, twitchy bike; these make it quick and forgiving:
/// full speed within a second, turns that keep their speed, a short crisp jump and useful steering in the air.
/// </summary>
public static class RiderTuning
{
    /// <summary>Stronger than the earth's, so that a jump is short and a landing comes when the rider expects it.</summary>
    public static readonly Vector3 Gravity = new(0, -24f, 0); // m/s²

    public const float TopSpeed = 10f; // m/s
    public const float SecondsToTopSpeed = 0.8f;
    public const float SecondsToStop = 0.45f;

    /// <summary>Only a turn back counts as sharp, so holding forward and a side keeps the speed.</summary>
    public const float SharpTurn = 120f; // degrees

    public const float JumpHeight = 2.4f; // metres

    public static BikeConfig Bike() =>
        new()
        {
            forwardSpeed = TopSpeed,
            maxSpeedInSecond = SecondsToTopSpeed,
            stopInSecond = SecondsToStop,
            moveForwardLessThan = SharpTurn,
            tiltAngle = 18f,
            tiltAngleRatio = 0.6f,
            tiltSmoothTime = 0.12f,
            wheelRadius = 0.34f,
            maxSteeringAngle = 28f,
            rotationSpeedLimit = new(150f, 340f),
            rotationCurve = Curve.Linear((0f, 0f), (1f, 1f)),
            speedFactorOnRotation = new(1f, 1f),
            speedCurveOnRotation = Curve.Constant(0f),
            onAirRotationSpeed = new(110f, 220f),
            onAirRotationCurve = Curve.Linear((0f, 0f), (1f, 1f)),
            groundCoyoteTime = 0.15f,
            jumpHeight = JumpHeight,
            jumpForwardRatio = 1.1f,
            jumpMinVelocity = 3f,
        };
}
