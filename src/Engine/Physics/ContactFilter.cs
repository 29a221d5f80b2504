using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Decides which shapes touch, by the layer matrix and the layers that colliders ignore, and mends contacts. A round
/// shape sliding over flush boxes meets their edges and is kicked up by the edges' slanted normals; on a box, the
/// contact takes the box's face normal nearest to the one found instead.
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    private readonly TriangleEdgeCollisionFilter _triangleEdges = new();

    public static ContactFilter Instance { get; } = new();

    /// <summary>
    /// Which pairs of the tree's boxes the world keeps track of as they overlap: none of one body's own, and none
    /// with a trigger, which finds its overlaps itself. A rider's ground trigger would otherwise pair with every floor
    /// tile and every rider near it, and each such pair be looked at in every step.
    /// </summary>
    public static bool MayTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        World.DefaultDynamicTreeFilter(proxyA, proxyB)
        && proxyA is not IColliderPart { Owner.IsTrigger: true }
        && proxyB is not IColliderPart { Owner.IsTrigger: true };

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderPart a || proxyB is not IColliderPart b)
            return true;
        // Triggers find their overlaps themselves; bodies that cannot be pushed need no contact.
        if (a.Owner.IsTrigger || b.Owner.IsTrigger || !Collider.Meet(a.Owner, b.Owner))
            return false;
        var (isDynamicA, isDynamicB) = (IsDynamic(a.Owner), IsDynamic(b.Owner));
        // Two bodies that push each other meet by their ordinary contacts alone: riders are thicker than a step of
        // their motion, and sweeping each one against every other of a crowd within reach, pass after pass, cost
        // more than the rest of the step. Sweeps stay for what a body cannot push: scenery and moving platforms.
        if (isDynamicA && isDynamicB)
        {
            var world = ((RigidBodyShape)proxyA).RigidBody.World;
            // Two capsules touch here, exactly, rather than by the library's general search.
            return !IsSweeping(world)
                && !(
                    proxyA is ColliderShape shapeA
                    && proxyB is ColliderShape shapeB
                    && RodContact.Touch(world, shapeA, shapeB)
                );
        }
        if (!isDynamicA && !isDynamicB)
            return false;
        // A body that already touches what it would be swept against is held off it by that contact in this step.
        return !IsSweeping(((RigidBodyShape)proxyA).RigidBody.World) || !IsTouching(proxyA, proxyB);
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (shapeA is TriangleShape || shapeB is TriangleShape)
            return _triangleEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
        var boxA = shapeA is ColliderShape { IsBox: true } a && !IsDynamic(a.Owner) ? a : null;
        var boxB = shapeB is ColliderShape { IsBox: true } b && !IsDynamic(b.Owner) ? b : null;
        // The normal pushes B along it, so it leaves A's faces outward and enters B's faces.
        if (boxA is not null)
            normal = NearestFace(boxA, normal.ToEngine()).ToJitter();
        else if (boxB is not null)
            normal = -NearestFace(boxB, -normal.ToEngine()).ToJitter();
        return true;
    }

    private static Vector3 NearestFace(ColliderShape box, Vector3 direction)
    {
        var turn = box.RigidBody.Orientation.ToEngine() * box.Frame;
        var local = Quaternion.Inverse(turn) * direction;
        var magnitude = Vector3.Abs(local);
        var face =
            magnitude.X >= magnitude.Y && magnitude.X >= magnitude.Z ? new Vector3(MathF.Sign(local.X), 0, 0)
            : magnitude.Y >= magnitude.Z ? new Vector3(0, MathF.Sign(local.Y), 0)
            : new Vector3(0, 0, MathF.Sign(local.Z));
        return turn * face;
    }

    /// <summary>Whether the world is sweeping its continuous bodies' motion, which asks this filter too.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "get_IsDiscoveringCcdContacts")]
    private static extern bool IsSweeping(World world);

    /// <summary>Whether the pair has a contact that this step's detection found.</summary>
    private static bool IsTouching(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        // The library keeps a pair under the ids of its shapes, the smaller first.
        var (first, second) = a.ShapeId < b.ShapeId ? (a, b) : (b, a);
        return a.RigidBody.World.GetArbiter(first.ShapeId, second.ShapeId, out var arbiter)
            && (arbiter.Handle.Data.UsageMask & ContactData.MaskContactAll) != 0;
    }

    private static bool IsDynamic(Collider collider) => collider.AttachedRigidbody is { IsKinematic: false };
}
