namespace Game.Bike;

/// <summary>
/// Casts three ground rays each physics step into the rider's grounding report and, on snap or slide ground, turns the
/// bike's horizontal velocity along the ground and sets the slope speed factor.
/// </summary>
[ExecutionOrder(10)]
public sealed class BikeRaycast : MonoCached
{
    private const float FlatHeight = 0.01f; // metres between the end hits that still count as flat

    [Content]
    internal RaySensor? _rayForward;

    [Content]
    internal RaySensor? _rayCenter;

    [Content]
    internal RaySensor? _rayBackward;

    private IBike? _bike;
    private Vector3 _headPoint;
    private Vector3 _tailPoint;
    private Vector3 _forwardVector;
    private Vector3 _rightVector;
    private Vector3 _adjustedForward;
    private Vector3 _flatVelocity;
    private Vector3 _projectedVelocity;
    private float _heightDifference;
    private float _slopeAngle; // degrees
    private float _slopeEffect; // 0 to 1
    private Vector3 _adjustedVelocity;

    private IBike Bike => _bike ??= Require<IBike>();

    public CharacterGroundingReport GroundingReport => Bike.Controller().Character.GroundingReport;

    /// <summary>
    /// Once a physics step, after the controller has set the step's velocity: each run shortens the horizontal speed
    /// on a slope, so a run each frame would slide slower the higher the frame rate.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (GameStatic.Minigame is not { } mode)
            return;
        if (mode.Type != MinigameType.ParkourRace || Bike.Controller().Character.IsPlayer)
            ForceUpdateVelocity();
    }

    public void ForceUpdateVelocity()
    {
        var report = GroundingReport;
        report.HitForward = Cast(_rayForward);
        report.HitCenter = Cast(_rayCenter);
        report.HitBack = Cast(_rayBackward);
        if (IsIgnored())
        {
            Bike.Controller().VelocityFactor.value = 1f;
            return;
        }
        AdjustBikeRotation();
    }

    /// <summary>True when the ground under the bike is left alone this frame.</summary>
    public bool IsIgnored()
    {
        var controller = Bike.Controller();
        if (controller.IsOverrideVelocityY.value || BoosterStatic.JetpackActived.value)
            return true;
        var report = GroundingReport;
        return !IsAdjustable(report.HitForward)
            || !IsAdjustable(report.HitCenter)
            || !IsAdjustable(report.HitBack);
    }

    private static bool IsAdjustable(RaycastHit? hit) =>
        hit is { Collider: { } collider }
        && collider.SceneObject.Tag is GameConstant.TagCheckSnap or GameConstant.TagSlide;

    private static RaycastHit? Cast(RaySensor? sensor)
    {
        if (!sensor.Exists())
            return null;
        sensor.Cast();
        return sensor.Hit;
    }

    private void AdjustBikeRotation()
    {
        var report = GroundingReport;
        var controller = Bike.Controller();
        var config = controller.Config();
        var body = controller.rb;
        var velocity = body.Velocity;
        var normal = report.HitCenter!.Value.Normal;

        _headPoint = report.HitForward!.Value.Point;
        _tailPoint = report.HitBack!.Value.Point;
        _forwardVector = (_headPoint - _tailPoint).Unit;
        _rightVector = Vector3.Cross(_forwardVector, normal).Unit;
        _adjustedForward = Vector3.Cross(normal, _rightVector).Unit;
        _flatVelocity = velocity.XZ();
        _projectedVelocity =
            normal.LengthSquared() < float.Epsilon
                ? _flatVelocity
                : _flatVelocity - normal * (Vector3.Dot(_flatVelocity, normal) / normal.LengthSquared());
        _heightDifference = _headPoint.Y - _tailPoint.Y;
        _slopeAngle = AngleFromUp(normal);
        _slopeEffect = Maths.Clamp01(_slopeAngle / config.maxSlopeAngle);
        report.SlopeAngle = _slopeAngle;

        var factor = 1f;
        var isNormalWorld = GameStatic.Minigame?.Type == MinigameType.ParkourNormal;
        if (MathF.Abs(_heightDifference) <= FlatHeight)
            report.IsSlope = false;
        else if (_heightDifference > FlatHeight)
        {
            report.IsSlope = true;
            if (isNormalWorld)
                factor = 1f - config.slopeUpReductionFactor * _slopeEffect;
        }
        else
        {
            report.IsSlope = true;
            // The angle in degrees is clamped here, not the slope effect: only nearly flat ground speeds up.
            if (isNormalWorld)
                factor = Maths.Lerp(config.slopeDownIncreaseFactor, 0f, Maths.Clamp01(_slopeAngle)) + 1f;
        }
        controller.VelocityFactor.value = factor;

        _adjustedVelocity = _adjustedForward * _projectedVelocity.Length();
        body.Velocity = new Vector3(_adjustedVelocity.X, velocity.Y, _adjustedVelocity.Z);
    }

    private static float AngleFromUp(Vector3 normal)
    {
        var lengths = normal.Length();
        if (lengths < 1e-15f)
            return 0f;
        var cos = Math.Clamp(normal.Y / lengths, -1f, 1f);
        return Maths.Degrees(MathF.Acos(cos));
    }
}
