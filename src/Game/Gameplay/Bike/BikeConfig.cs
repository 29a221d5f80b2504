namespace Game.Bike;

/// <summary>The riding model's physics settings; content may override every value.</summary>
public sealed class BikeConfig
{
    public float forwardSpeed = 3f; // m/s
    public float maxSpeedInSecond = 3f; // seconds from rest to full speed
    public float stopInSecond = 1f; // seconds from full speed to rest
    public float moveForwardLessThan = 10f; // degrees; a larger turn difference is a sharp turn
    public float tiltSmoothTime = 0.05f; // seconds
    public float tiltAngle = 35f; // degrees
    public float tiltAngleRatio = 5f; // lean degrees per degree of turn difference
    public float wheelRadius = 0.3f; // metres
    public float wheelRotateMaxPerFrame = 360f; // degrees
    public float maxSteeringAngle = 30f; // degrees
    public float steeringSmoothTime = 0.1f; // seconds
    public Vector2 rotationSpeedLimit = new(50, 280); // degrees per second
    public Curve rotationCurve = Curve.Empty;
    public Vector2 speedFactorOnRotation = new(1, 1);
    public Curve speedCurveOnRotation = Curve.Empty;
    public Vector2 onAirRotationSpeed = new(40, 40); // degrees per second
    public Curve onAirRotationCurve = Curve.Empty;
    public float groundCoyoteTime = 0.15f; // seconds
    public float jumpHeight = 4f; // metres, before the bike's scale
    public float jumpForwardRatio = 1.2f;
    public float jumpMinVelocity = 1f; // m/s
    public float maxSlopeAngle = 75f; // degrees
    public float slopeUpReductionFactor = 0.5f;
    public float slopeDownIncreaseFactor = 0.5f;
    public Curve slopeDownCurve = Curve.Empty;
    public Vector2 stopIfOusideDotWall = new(0.1f, 0.85f);

    /// <summary>m/s².</summary>
    public float acceleration => forwardSpeed / maxSpeedInSecond;

    /// <summary>m/s².</summary>
    public float deceleration => forwardSpeed / stopInSecond;
}
