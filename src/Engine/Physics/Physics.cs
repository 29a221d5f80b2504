using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// The physics world's settings and queries. Queries see every transform write made so far, honour a layer mask, and
/// pass through triggers unless asked not to.
/// </summary>
public static class Physics
{
    private static readonly DynamicTree.RayCastFilterPre s_acceptRay = Accepts;
    private static readonly DynamicTree.SweepCastFilterPre s_acceptSweep = Accepts;
    private static LayerMask s_mask;
    private static bool s_hitsTriggers;

    /// <summary>Metres per second squared.</summary>
    public static Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            PhysicsSystem.World.Gravity = value.ToJitter();
        }
    } = new(0f, -9.81f, 0f);

    /// <summary>The nearest collider along a ray, within <paramref name="maxDistance"/> metres.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool hitsTriggers = false
    )
    {
        hit = default;
        var unit = direction.Unit;
        if (unit == Vector3.Zero || !Begin(mask, hitsTriggers))
            return false;
        var found = PhysicsSystem.World.DynamicTree.RayCast(
            origin.ToJitter(),
            unit.ToJitter(),
            maxDistance,
            s_acceptRay,
            null,
            out var proxy,
            out var normal,
            out var lambda
        );
        if (!found || proxy is not IColliderPart part)
            return false;
        hit = new RaycastHit(part.Owner, origin + unit * lambda, normal.ToEngine(), lambda);
        return true;
    }

    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null
    ) => Raycast(ray.Origin, ray.Direction, out hit, maxDistance, mask);

    /// <summary>Moves a box, half extents and turn given, along a direction and gives the first collider it meets.</summary>
    public static bool BoxCast(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        out RaycastHit hit,
        Quaternion rotation,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool hitsTriggers = false
    )
    {
        hit = default;
        var unit = direction.Unit;
        if (unit == Vector3.Zero || !Begin(mask, hitsTriggers))
            return false;
        var found = PhysicsSystem.World.DynamicTree.SweepCastBox(
            Vector3.Max(halfExtents, new Vector3(1e-4f)).ToJitter(),
            rotation.ToJitter(),
            center.ToJitter(),
            unit.ToJitter(),
            maxDistance,
            s_acceptSweep,
            null,
            out var proxy,
            out _,
            out var pointB,
            out var normal,
            out var lambda
        );
        return found && Hit(proxy, pointB, normal, lambda, out hit);
    }

    private static bool Begin(LayerMask? mask, bool hitsTriggers)
    {
        PhysicsSystem.Sync();
        (s_mask, s_hitsTriggers) = (mask ?? LayerMask.All, hitsTriggers);
        return true;
    }

    private static bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is IColliderPart { Owner: var owner }
        && owner.IsInWorld
        && s_mask.Contains(owner.Layer)
        && (s_hitsTriggers || !owner.IsTrigger);

    private static bool Hit(
        IDynamicTreeProxy? proxy,
        JVector point,
        JVector normal,
        float lambda,
        out RaycastHit hit
    )
    {
        hit = default;
        if (proxy is not IColliderPart part)
            return false;
        // The sweep's normal points from the moving shape to what it met; a hit's points back out of the surface.
        hit = new RaycastHit(part.Owner, point.ToEngine(), -normal.ToEngine(), lambda);
        return true;
    }
}
