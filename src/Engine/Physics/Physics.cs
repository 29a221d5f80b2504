using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// The physics world's settings and queries. Which layers collide is a matrix that starts full. Queries see every
/// transform write made so far, honour a layer mask, and pass through triggers unless asked not to.
/// </summary>
public static class Physics
{
    private static readonly uint[] s_collides = CreateMatrix();
    private static readonly List<IDynamicTreeProxy> s_candidates = new(capacity: 64);
    private static readonly DynamicTree.RayCastFilterPre s_acceptRay = Accepts;
    private static readonly DynamicTree.SweepCastFilterPre s_acceptSweep = Accepts;
    private static readonly ByDistance s_byDistance = new();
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

    public static bool LayersCollide(Layer a, Layer b) => (s_collides[a.Index] >> b.Index & 1) != 0;

    /// <summary>Sets whether colliders on two layers touch and overlap; queries go by their own masks.</summary>
    public static void SetLayersCollide(Layer a, Layer b, bool collide)
    {
        if (collide)
        {
            s_collides[a.Index] |= 1u << b.Index;
            s_collides[b.Index] |= 1u << a.Index;
        }
        else
        {
            s_collides[a.Index] &= ~(1u << b.Index);
            s_collides[b.Index] &= ~(1u << a.Index);
        }
    }

    /// <summary>The layers that collide with one layer.</summary>
    public static LayerMask CollisionMask(Layer layer) => new(s_collides[layer.Index]);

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

    /// <summary>Every collider along a ray, nearest first, once each, into a list that it clears first.</summary>
    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        List<RaycastHit> hits,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool hitsTriggers = false
    )
    {
        hits.Clear();
        var unit = direction.Unit;
        if (unit == Vector3.Zero || !Begin(mask, hitsTriggers))
            return 0;
        var (from, along) = (origin.ToJitter(), unit.ToJitter());
        var sink = new ProxySink(s_candidates);
        PhysicsSystem.World.DynamicTree.Query(ref sink, from, along);
        foreach (var candidate in s_candidates)
        {
            if (
                Accepts(candidate)
                && candidate is RigidBodyShape shape
                && shape.RayCast(from, along, out var normal, out var lambda)
                && lambda <= maxDistance
            )
                hits.Add(
                    new RaycastHit(
                        ((IColliderPart)shape).Owner,
                        origin + unit * lambda,
                        normal.ToEngine(),
                        lambda
                    )
                );
        }
        s_candidates.Clear();
        hits.Sort(s_byDistance);
        // A mesh of many triangles is one collider.
        var kept = 0;
        for (var i = 0; i < hits.Count; i++)
        {
            if (!IsListed(hits, kept, hits[i].Collider))
                hits[kept++] = hits[i];
        }
        hits.RemoveRange(kept, hits.Count - kept);
        return kept;
    }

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

    /// <summary>Moves a ball along a direction and gives the first collider it meets.</summary>
    public static bool SphereCast(
        Vector3 center,
        float radius,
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
        var found = PhysicsSystem.World.DynamicTree.SweepCastSphere(
            MathF.Max(radius, 1e-4f),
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

    /// <summary>The colliders that a turned box overlaps, once each, into a list that it clears first.</summary>
    public static int OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        List<Collider> colliders,
        LayerMask? mask = null,
        bool hitsTriggers = false
    )
    {
        var box = SupportPrimitives.CreateBox(halfExtents.ToJitter());
        var extents = new Bounds(Vector3.Zero, halfExtents * 2f).Transformed(
            Matrix4x4.CreateFromQuaternion(rotation)
        );
        return Overlap(
            box,
            center,
            rotation,
            new Bounds(center, extents.Size),
            colliders,
            mask,
            hitsTriggers
        );
    }

    /// <summary>The colliders that a ball overlaps, once each, into a list that it clears first.</summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> colliders,
        LayerMask? mask = null,
        bool hitsTriggers = false
    ) =>
        Overlap(
            SupportPrimitives.CreateSphere(radius),
            center,
            Quaternion.Identity,
            new Bounds(center, new Vector3(radius * 2f)),
            colliders,
            mask,
            hitsTriggers
        );

    private static int Overlap<TShape>(
        TShape query,
        Vector3 center,
        Quaternion rotation,
        Bounds bounds,
        List<Collider> colliders,
        LayerMask? mask,
        bool hitsTriggers
    )
        where TShape : ISupportMappable
    {
        colliders.Clear();
        if (!Begin(mask, hitsTriggers))
            return 0;
        var sink = new ProxySink(s_candidates);
        var box = new JBoundingBox(bounds.Min.ToJitter(), bounds.Max.ToJitter());
        PhysicsSystem.World.DynamicTree.Query(ref sink, box);
        var (at, turn) = (center.ToJitter(), rotation.ToJitter());
        foreach (var candidate in s_candidates)
        {
            if (
                Accepts(candidate)
                && candidate is RigidBodyShape shape
                && !colliders.Contains(((IColliderPart)shape).Owner)
                && NarrowPhase.Overlap(
                    query,
                    shape,
                    turn,
                    shape.RigidBody.Orientation,
                    at,
                    shape.RigidBody.Position
                )
            )
                colliders.Add(((IColliderPart)shape).Owner);
        }
        s_candidates.Clear();
        return colliders.Count;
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

    private static bool IsListed(List<RaycastHit> hits, int count, Collider? collider)
    {
        for (var i = 0; i < count; i++)
        {
            if (hits[i].Collider == collider)
                return true;
        }
        return false;
    }

    private static uint[] CreateMatrix()
    {
        var matrix = new uint[Layer.MaxCount];
        Array.Fill(matrix, uint.MaxValue);
        return matrix;
    }

    private sealed class ByDistance : IComparer<RaycastHit>
    {
        public int Compare(RaycastHit x, RaycastHit y) => x.Distance.CompareTo(y.Distance);
    }
}
