using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// The contact of two capsules, found exactly from the nearest points of their axes. The physics library finds every
/// contact by a general search, which refines a deep overlap step by step: riders that drive into each other in a
/// crowd overlap deeply in every step, and in a field of them that search cost more than any other part of a step.
/// </summary>
internal static class RodContact
{
    private const float Parallel = 1e-9f; // squared lengths and determinants below which axes count as points or parallel

    /// <summary>
    /// Registers the contact of two shapes in the world as the library's own detection would, when both are plain
    /// capsules; answers whether they were, and so whether the library must leave the pair alone.
    /// </summary>
    public static bool Touch(World world, ColliderShape first, ColliderShape second)
    {
        if (first.Rod is not { } rodA || second.Rod is not { } rodB)
            return false;
        var (a, b) = (first, second);
        // The library keeps a pair's shapes in the order of their ids, and the normal from the first to the second.
        if (b.ShapeId < a.ShapeId)
            (a, b, rodA, rodB) = (b, a, rodB, rodA);
        var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
        ref var dataA = ref bodyA.Data;
        ref var dataB = ref bodyB.Data;
        if (
            (!dataA.IsActive && !dataB.IsActive)
            || (dataA.MotionType != MotionType.Dynamic && dataB.MotionType != MotionType.Dynamic)
        )
            return true;
        var (centreA, axisA) = Axis(a, rodA.HalfAxis, dataA);
        var (centreB, axisB) = Axis(b, rodB.HalfAxis, dataB);
        var (nearA, nearB) = Nearest(centreA - axisA, 2f * axisA, centreB - axisB, 2f * axisB);
        var between = nearB - nearA;
        var distance = between.Length();
        var reach = rodA.Radius + rodB.Radius;
        if (distance >= reach)
            return true;
        var normal = distance > 1e-6f ? between * (1f / distance) : Across(axisA);
        // The deepest point of each inside the other.
        var pointA = nearA + normal * rodA.Radius;
        var pointB = nearB - normal * rodB.Radius;
        if (world.EnableAuxiliaryContactPoints)
        {
            var manifold = default(CollisionManifold);
            manifold.BuildManifold(a, b, pointA, pointB, normal);
            world.RegisterContact(a.ShapeId, b.ShapeId, bodyA, bodyB, normal, ref manifold);
        }
        else
        {
            world.RegisterContact(a.ShapeId, b.ShapeId, bodyA, bodyB, pointA, pointB, normal);
        }
        return true;
    }

    /// <summary>The capsule's centre and half axis in the world.</summary>
    private static (JVector Centre, JVector HalfAxis) Axis(
        ColliderShape shape,
        in JVector halfAxis,
        in RigidBodyData body
    ) =>
        (
            body.Position + JVector.Transform(shape.Translation, body.Orientation),
            JVector.Transform(halfAxis, body.Orientation)
        );

    /// <summary>The nearest points of two segments, each given by its start and its length and direction.</summary>
    private static (JVector OnFirst, JVector OnSecond) Nearest(
        JVector start1,
        JVector along1,
        JVector start2,
        JVector along2
    )
    {
        var r = start1 - start2;
        var (a, e, f) = (along1.LengthSquared(), along2.LengthSquared(), JVector.Dot(along2, r));
        float s,
            t;
        if (a <= Parallel && e <= Parallel)
        {
            (s, t) = (0f, 0f);
        }
        else if (a <= Parallel)
        {
            (s, t) = (0f, Math.Clamp(f / e, 0f, 1f));
        }
        else
        {
            var c = JVector.Dot(along1, r);
            if (e <= Parallel)
            {
                (s, t) = (Math.Clamp(-c / a, 0f, 1f), 0f);
            }
            else
            {
                var b = JVector.Dot(along1, along2);
                var denominator = a * e - b * b;
                s = denominator > Parallel ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                    (s, t) = (Math.Clamp(-c / a, 0f, 1f), 0f);
                else if (t > 1f)
                    (s, t) = (Math.Clamp((b - c) / a, 0f, 1f), 1f);
            }
        }
        return (start1 + along1 * s, start2 + along2 * t);
    }

    /// <summary>A direction square to an axis, for two axes that cross: any way out is as short.</summary>
    private static JVector Across(in JVector axis)
    {
        var side = JVector.Cross(axis, JVector.UnitY);
        if (side.LengthSquared() <= Parallel)
            side = JVector.Cross(axis, JVector.UnitX);
        return side.LengthSquared() <= Parallel ? JVector.UnitY : JVector.Normalize(side);
    }
}
