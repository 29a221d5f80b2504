using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// Makes its object move by physics: a dynamic body by forces, contacts and gravity, a kinematic one only by its
/// velocity and by writes to its transform. The colliders on its object and below it, down to the next body, are its
/// shape. The transform is the truth: a write to it, or to a parent, moves the body.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class Rigidbody : Component
{
    private const float SmallestMass = 1e-3f; // kilograms

    [Content]
    internal float _mass = 1f; // kilograms

    [Content]
    internal bool _isKinematic;

    [Content]
    internal bool _usesGravity = true;

    [Content]
    internal float _drag; // share of the velocity lost per second

    [Content]
    internal float _angularDrag = 0.05f; // share of the turning lost per second

    [Content]
    internal Freeze _freeze;

    [Content]
    internal bool _isContinuous;

    [Content]
    internal bool _interpolates = true;

    private Action? _onMoved;
    private Vector3 _shownPosition;
    private Quaternion _shownRotation = Quaternion.Identity;
    private Vector3 _shownLocalPosition;
    private Quaternion _shownLocalRotation = Quaternion.Identity;
    private Vector3 _previousPosition;
    private Quaternion _previousRotation = Quaternion.Identity;
    private bool _hasMovedInStep;

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, SmallestMass);
            UpdateMass();
        }
    }

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (Body is null)
                return;
            Body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            // A kinematic body may carry triangles that have no mass, and a dynamic one needs its mass back.
            PhysicsSystem.ReshapeAll(this);
        }
    }

    public bool UsesGravity
    {
        get => _usesGravity;
        set
        {
            _usesGravity = value;
            if (Body is not null)
                Body.AffectedByGravity = value;
        }
    }

    public float Drag
    {
        get => _drag;
        set
        {
            _drag = MathF.Max(value, 0f);
            ApplyDamping();
        }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(value, 0f);
            ApplyDamping();
        }
    }

    public Freeze Freeze
    {
        get => _freeze;
        set
        {
            _freeze = value;
            if (Body is not null)
                Body.AllowedMotion = AllowedMotion(value);
        }
    }

    /// <summary>Sweeps the body's motion within a step so that it cannot pass through thin or fast things.</summary>
    public bool IsContinuous
    {
        get => _isContinuous;
        set
        {
            _isContinuous = value;
            if (Body is not null)
                Body.EnableCcd = value;
        }
    }

    /// <summary>Whether its transform is placed between the last two steps when drawn.</summary>
    public bool Interpolates
    {
        get => _interpolates;
        set => _interpolates = value;
    }

    /// <summary>Metres per second.</summary>
    public Vector3 Velocity
    {
        get => Body?.Velocity.ToEngine() ?? default;
        set
        {
            if (Body is null)
                return;
            var velocity = value.ToJitter();
            ref var data = ref Body.Data;
            // The library grows a continuous body's boxes by its speed, and at every change of its velocity puts
            // them in its tree anew, looking for all that they now reach. A bike sets its velocity in every step;
            // while the body is awake and no faster than before, the boxes that it has cover the step already.
            if (
                _isContinuous
                && data.IsActive
                && data.MotionType == MotionType.Dynamic
                && (_freeze & Freeze.Position) == 0
                && velocity.LengthSquared() <= data.Velocity.LengthSquared()
            )
            {
                data.Velocity = velocity;
                // As the library's own setter does, so that a body kept moving never falls asleep.
                if (!MathHelper.CloseToZero(velocity))
                    Body.SetActivationState(true);
            }
            else if ((_freeze & Freeze.Position) == 0)
            {
                TreeRefit.SetVelocity(Body, velocity);
            }
            else
            {
                Body.Velocity = velocity;
            }
        }
    }

    /// <summary>Degrees per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => (Body?.AngularVelocity.ToEngine() ?? default) * Maths.Degrees(1f);
        set
        {
            if (Body is not null)
                Body.AngularVelocity = (value * Maths.Radians(1f)).ToJitter();
        }
    }

    /// <summary>The body's own position, which its transform shows between steps only approximately.</summary>
    public Vector3 Position
    {
        get => Body?.Position.ToEngine() ?? Transform.Position;
        set => Teleport(value, Rotation);
    }

    public Quaternion Rotation
    {
        get => Body?.Orientation.ToEngine() ?? Transform.Rotation;
        set => Teleport(Position, value);
    }

    public bool IsSleeping => Body is { IsActive: false };

    internal JBody? Body { get; private set; }
    internal List<Collider> Colliders { get; } = [];
    internal bool IsMoved { get; set; }

    /// <summary>The last settling pass that showed this body again after a parent moved it, and how often.</summary>
    internal int SettledInPass { get; set; }

    internal int ReshowsInPass { get; set; }

    /// <summary>Whether its transform now shows a pose between steps rather than the body's own.</summary>
    internal bool IsShowingBlend { get; private set; }

    protected override void OnCreate()
    {
        _onMoved = () => PhysicsSystem.MarkMoved(this);
        Transform.Moved += _onMoved;
    }

    protected override void OnEnable()
    {
        var body = PhysicsSystem.World.CreateRigidBody();
        body.Tag = this;
        body.Position = Transform.Position.ToJitter();
        body.Orientation = Transform.Rotation.ToJitter();
        body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = _usesGravity;
        body.AllowedMotion = AllowedMotion(_freeze);
        body.EnableCcd = _isContinuous;
        Body = body;
        ApplyDamping();
        ShowOwnPose();
        (_previousPosition, _previousRotation) = (Transform.Position, Transform.Rotation);
        PhysicsSystem.AddBody(this);
        UpdateMass();
    }

    protected override void OnDisable()
    {
        PhysicsSystem.RemoveBody(this);
        Body = null;
        IsShowingBlend = false;
    }

    protected override void OnDestroy() => Transform.Moved -= _onMoved;

    /// <summary>Newtons, applied over the next step.</summary>
    public void AddForce(Vector3 force) => Body?.AddForce(force.ToJitter());

    /// <summary>Newton seconds: a change of velocity times mass, at once.</summary>
    public void AddImpulse(Vector3 impulse) => Body?.ApplyImpulse(impulse.ToJitter());

    public void AddImpulseAtPoint(Vector3 impulse, Vector3 worldPoint) =>
        Body?.ApplyImpulse(impulse.ToJitter(), worldPoint.ToJitter());

    /// <summary>Takes in a write to the transform, or a move of a parent that carries the body along.</summary>
    /// <returns>Whether the body moved.</returns>
    internal bool TakeTransform()
    {
        if (Body is null)
            return false;
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        if (IsNear(position, _shownPosition) && IsNear(rotation, _shownRotation))
            return false;
        var body = Body;
        var isPositionWritten = Transform.LocalPosition != _shownLocalPosition;
        var isRotationWritten = Transform.LocalRotation != _shownLocalRotation;
        // Where the shown local pose lies now: an ancestor's motion, also when the body's own pose was written too,
        // as a bike writes its lean while a turning platform carries it.
        var parent = Transform.Parent;
        var carriedPosition = parent?.ToWorld(_shownLocalPosition) ?? _shownLocalPosition;
        var carriedRotation = parent is null ? _shownLocalRotation : parent.Rotation * _shownLocalRotation;
        var (bodyPosition, bodyRotation) = (body.Position.ToEngine(), body.Orientation.ToEngine());
        var isPlaced = false;
        if (!IsNear(carriedPosition, _shownPosition) || !IsNear(carriedRotation, _shownRotation))
        {
            // Carry the body, and its last step, by the same motion.
            var turn = carriedRotation * Quaternion.Inverse(_shownRotation);
            bodyPosition = carriedPosition + turn * (bodyPosition - _shownPosition);
            bodyRotation = Quaternion.Normalize(turn * bodyRotation);
            _previousPosition = carriedPosition + turn * (_previousPosition - _shownPosition);
            _previousRotation = Quaternion.Normalize(turn * _previousRotation);
            isPlaced = true;
        }
        // What was written is taken as it is; what was not keeps the body's own value, which a drawn blend may hide.
        // Each placing discards the body's saved contacts, so only what changed is placed.
        if (isPositionWritten)
        {
            if (!IsNear(position, bodyPosition))
                (bodyPosition, isPlaced) = (position, true);
            _previousPosition = position;
        }
        if (isRotationWritten)
        {
            if (!IsNear(rotation, bodyRotation))
                (bodyRotation, isPlaced) = (rotation, true);
            _previousRotation = rotation;
        }
        if (isPlaced)
            TreeRefit.Place(body, bodyPosition.ToJitter(), bodyRotation.ToJitter());
        RememberShown(position, rotation);
        IsShowingBlend = !IsNear(position, bodyPosition) || !IsNear(rotation, bodyRotation);
        return true;
    }

    internal void BeforeStep()
    {
        if (Body is null)
            return;
        _previousPosition = Body.Position.ToEngine();
        _previousRotation = Body.Orientation.ToEngine();
    }

    /// <summary>Writes the body's pose back to its transform.</summary>
    internal void AfterStep()
    {
        if (Body is null)
            return;
        var (position, rotation) = (Body.Position.ToEngine(), Body.Orientation.ToEngine());
        _hasMovedInStep = position != _previousPosition || rotation != _previousRotation;
        if (_hasMovedInStep || IsShowingBlend)
            ShowOwnPose();
    }

    /// <summary>Shows the pose at a share of the way from the last step's start to its end.</summary>
    internal void ShowBlend(float blend)
    {
        if (Body is null || !_interpolates || !_hasMovedInStep)
            return;
        var position = Vector3.Lerp(_previousPosition, Body.Position.ToEngine(), blend);
        var rotation = Quaternion.Slerp(_previousRotation, Body.Orientation.ToEngine(), blend);
        Show(position, rotation);
        IsShowingBlend = true;
    }

    /// <summary>Shows again the pose it last showed, after a write to a parent body's transform moved it too.</summary>
    internal void Reshow()
    {
        if (
            Body is not null
            && (!IsNear(Transform.Position, _shownPosition) || !IsNear(Transform.Rotation, _shownRotation))
        )
            Show(_shownPosition, _shownRotation);
    }

    internal void ShowOwnPose()
    {
        if (Body is null)
            return;
        Show(Body.Position.ToEngine(), Body.Orientation.ToEngine());
        IsShowingBlend = false;
    }

    /// <summary>Takes mass and surface anew after a change of its colliders.</summary>
    internal void UpdateMass()
    {
        if (Body is null)
            return;
        var hasMassless = false;
        var surface = PhysicsMaterial.Default;
        foreach (var collider in Colliders)
        {
            hasMassless |= collider.Shapes.Count > 0 && collider.Shapes[0] is MeshTriangleShape;
            if (!collider.IsTrigger && surface == PhysicsMaterial.Default)
                surface = collider.Material;
        }
        PhysicsSystem.SetSurface(Body, surface);
        if (hasMassless || Body.Shapes.Count == 0)
            Body.SetMassInertia(Jitter2.LinearMath.JSymmetricMatrix.Identity, _mass);
        else
            Body.SetMassInertia(_mass);
    }

    private void Teleport(Vector3 position, Quaternion rotation)
    {
        if (Body is null)
        {
            Transform.SetPose(position, rotation);
            return;
        }
        var (isMoved, isTurned) = (
            !IsNear(position, Body.Position.ToEngine()),
            !IsNear(rotation, Body.Orientation.ToEngine())
        );
        if (isMoved || isTurned)
            TreeRefit.Place(
                Body,
                isMoved ? position.ToJitter() : Body.Position,
                isTurned ? Quaternion.Normalize(rotation).ToJitter() : Body.Orientation
            );
        (_previousPosition, _previousRotation) = (position, rotation);
        ShowOwnPose();
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        // A pose that is not a number never compares equal to itself, and would be shown again and again.
        if (
            !float.IsFinite(
                position.X + position.Y + position.Z + rotation.X + rotation.Y + rotation.Z + rotation.W
            )
        )
            return;
        Transform.SetPose(position, rotation);
        RememberShown(Transform.Position, Transform.Rotation);
    }

    private void RememberShown(Vector3 position, Quaternion rotation)
    {
        (_shownPosition, _shownRotation) = (position, rotation);
        (_shownLocalPosition, _shownLocalRotation) = (Transform.LocalPosition, Transform.LocalRotation);
    }

    private void ApplyDamping()
    {
        if (Body is not null)
            Body.Damping = (PerStep(_drag), PerStep(_angularDrag));

        static float PerStep(float perSecond) => Maths.Clamp01(1f - MathF.Exp(-perSecond * Time.PhysicsStep));
    }

    private static MotionAxes AllowedMotion(Freeze freeze)
    {
        var allowed = MotionAxes.All;
        Take(Freeze.PositionX, MotionAxes.LinearX);
        Take(Freeze.PositionY, MotionAxes.LinearY);
        Take(Freeze.PositionZ, MotionAxes.LinearZ);
        Take(Freeze.RotationX, MotionAxes.AngularX);
        Take(Freeze.RotationY, MotionAxes.AngularY);
        Take(Freeze.RotationZ, MotionAxes.AngularZ);
        return allowed;

        void Take(Freeze locked, MotionAxes axis)
        {
            if ((freeze & locked) != 0)
                allowed &= ~axis;
        }
    }

    private static bool IsNear(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    private static bool IsNear(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 1f - 1e-7f;
}
