namespace Engine;

/// <summary>
/// A place to look from that a <see cref="CameraBrain"/> can hand to the real camera. The enabled one of highest
/// priority is live. This plain kind stands where its transform is, keeps its offset to a follow target and turns
/// toward a look-at target.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public class VirtualCamera : Component
{
    private static int s_enablings;

    [Content]
    public int Priority { get; set; } = 10;

    /// <summary>Vertical, in degrees.</summary>
    [Content]
    public float FieldOfView { get; set; } = 60f;

    [Content]
    public float NearClip { get; set; } = 0.3f;

    [Content]
    public float FarClip { get; set; } = 300f;

    [Content]
    public Transform? Follow { get; set; }

    [Content]
    public Transform? LookAt { get; set; }

    private Vector3 _followOffset;
    private Transform? _offsetFrom;

    internal static Roster<VirtualCamera> Running { get; } = new();

    /// <summary>Rises with each enabling, so that of two cameras of equal priority the later one wins.</summary>
    internal int EnabledAt { get; private set; }

    public CameraPose Pose => new(Transform.Position, Transform.Rotation, FieldOfView, NearClip, FarClip);

    protected override void OnEnable()
    {
        EnabledAt = ++s_enablings;
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Puts the camera at a pose at once, with no damping; it carries on from there.</summary>
    public virtual void ForcePosition(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        _offsetFrom = null;
    }

    /// <summary>The live one of the running cameras: the highest priority, and the latest enabled of equals.</summary>
    internal static VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var camera in Running.Members)
        {
            if (
                best is null
                || camera.Priority > best.Priority
                || camera.Priority == best.Priority && camera.EnabledAt > best.EnabledAt
            )
                best = camera;
        }
        return best;
    }

    /// <summary>Moves the camera for this frame, after everything that it watches has moved.</summary>
    internal virtual void UpdateCamera(float seconds)
    {
        if (Follow.Exists())
        {
            if (_offsetFrom != Follow)
                (_offsetFrom, _followOffset) = (Follow, Transform.Position - Follow.Position);
            Transform.Position = Follow.Position + _followOffset;
        }
        Aim();
    }

    /// <summary>Turns toward the look-at target, if there is one.</summary>
    private protected void Aim()
    {
        if (LookAt.Exists() && LookAt.Position - Transform.Position is var toTarget && !toTarget.IsNearZero)
            Transform.Rotation = Quaternion.Facing(toTarget);
    }
}
