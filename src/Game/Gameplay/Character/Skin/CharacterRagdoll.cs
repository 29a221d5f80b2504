namespace Game;

/// <summary>A skin copy's limbs that fall as rigid bodies when thrown.</summary>
public sealed class CharacterRagdoll : MonoCached
{
    public const string KeptLayer = "Character";

    /// <summary>A ragdoll that stays in the world is thrown this much harder and wider, from a little further on.</summary>
    private const float KeptForceFactor = 4f;

    private const float KeptRadiusFactor = 3f;
    private const float KeptCentreShift = 0.15f; // metres along the world's forward

    [Content]
    internal CharacterIK? _IK;

    [Content]
    internal Part[] _parts = [];

    /// <summary>The centre of the throw; the ragdoll's own position without one.</summary>
    [Content]
    internal Transform? _forcePoint;

    /// <summary>Newtons, applied over one physics step.</summary>
    [Content]
    internal float _explodeForce = 250f;

    [Content]
    internal float _explodeRadius = 10f; // metres, where the throw has faded out

    private Tween? _tween;

    public IReadOnlyList<Part> Parts => _parts;

    protected override void OnDestroy() => _tween?.Kill();

    /// <summary>
    /// Lets the limbs go and throws them apart. A ragdoll that is not removed after <paramref name="duration"/>
    /// seconds is thrown harder and stays in the world on the rider layer.
    /// </summary>
    public void Explode(bool autoRemove, float duration)
    {
        _IK?.Init(CharacterIK.IKType.None);
        var centre = _forcePoint.Exists() ? _forcePoint.Position : Transform.Position;
        var (force, radius) = (_explodeForce, _explodeRadius);
        if (!autoRemove)
        {
            centre += Vector3.Forward * KeptCentreShift;
            force *= KeptForceFactor;
            radius *= KeptRadiusFactor;
        }
        foreach (var part in _parts)
        {
            if (!part.rigidbody.Exists())
                continue;
            // The body joins the world first, so that its collider belongs to it from the start.
            part.rigidbody.Enabled = true;
            part.rigidbody.IsKinematic = false;
            part.transform?.SetParent(Transform, keepWorldPose: true);
            if (part.collider.Exists())
                part.collider.Enabled = true;
            Throw(part.rigidbody, part.collider, force * Time.PhysicsStep, centre, radius);
        }
        _tween?.Kill();
        _tween = null;
        if (autoRemove)
            _tween = Tween.DelayedCall(duration, SceneObject.Destroy).SetOwner(this);
        else
            SetLayer(KeptLayer);
    }

    /// <summary>The ragdoll and its active descendants take the layer.</summary>
    public void SetLayer(string layerName) => SceneObject.SetLayerRecursively(Layer.Named(layerName));

    /// <summary>
    /// Takes every rigid body below it as a part, held kinematic with its collider off until thrown. The body is off
    /// too: a body below the rider's own would not ride along with it.
    /// </summary>
    public void GetParts()
    {
        var parts = new List<Part>();
        foreach (var body in GetAllInChildren<Rigidbody>(includeHidden: true))
        {
            var collider = body.Get<Collider>();
            (body.IsKinematic, body.Enabled) = (true, false);
            collider?.Enabled = false;
            parts.Add(
                new Part
                {
                    transform = body.Transform,
                    rigidbody = body,
                    collider = collider,
                }
            );
        }
        _parts = [.. parts];
    }

    /// <summary>
    /// An impulse away from the centre, full there and fading out at the radius. It acts on the middle of the limb's
    /// collider, so that a limb also tumbles, as a body whose limbs hang together would make it.
    /// </summary>
    private static void Throw(Rigidbody body, Collider? collider, float impulse, Vector3 centre, float radius)
    {
        var distance = Vector3.Distance(body.Position, centre);
        if (distance > radius)
            return;
        var push = (body.Position - centre).Unit * impulse * (1f - distance / radius);
        var at = collider.Exists() ? collider.Transform.ToWorld(collider.Center) : body.Position;
        body.AddImpulseAtPoint(push, at);
    }

    /// <summary>One limb: its transform, body and collider.</summary>
    public sealed class Part
    {
        public Transform? transform;
        public Rigidbody? rigidbody;
        public Collider? collider;
    }
}
