using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// Places a body of the physics library, or changes its velocity, as the library's own setters do, but puts its
/// boxes in the library's tree anew only where they have left the room that the tree gave them. The setters take
/// every box out and put it back, pairing it again with everything that it reaches: a field of riders, each turned
/// and sped up in every step, spent more on that than on the rest of the tree's work, and more the closer they rode.
/// </summary>
internal static class TreeRefit
{
    /// <summary>Moves a dynamic or kinematic body at once, which forgets its contacts and wakes it.</summary>
    public static void Place(JBody body, JVector position, JQuaternion orientation)
    {
        ref var data = ref body.Data;
        data.Position = position;
        data.Orientation = orientation;
        UpdateWorldInertia(body);
        body.ClearContactCache();
        body.SetActivationState(true);
        Refit(body);
    }

    /// <summary>Sets the velocity of a dynamic or kinematic body whose linear motion is free on every axis.</summary>
    public static void SetVelocity(JBody body, JVector velocity)
    {
        ref var data = ref body.Data;
        var before = data.Velocity;
        data.Velocity = velocity;
        var isKinematic = data.MotionType == MotionType.Kinematic;
        // A continuous body's boxes cover its sweep over the next step, which its speed sets.
        if (before != velocity && NeedsSweptBoxes(body.World, body))
            Refit(body);
        if (isKinematic ? velocity != JVector.Zero : !MathHelper.CloseToZero(velocity))
            body.SetActivationState(true);
    }

    /// <summary>Brings the body's boxes up to date, putting in the tree anew those that left their room there.</summary>
    private static void Refit(JBody body)
    {
        var world = body.World;
        var tree = world.DynamicTree;
        var step = BroadphaseStep(world);
        foreach (var shape in body.Shapes)
        {
            shape.UpdateWorldBoundingBox(step);
            if (!tree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.Contains(shape.WorldBoundingBox))
                tree.Update(shape, step);
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "UpdateWorldInertia")]
    private static extern void UpdateWorldInertia(JBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "NeedsCcdBounds")]
    private static extern bool NeedsSweptBoxes(World world, JBody body);

    /// <summary>Seconds of the last step, by which the library sweeps a continuous body's boxes.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "get_BroadphaseStepDt")]
    private static extern float BroadphaseStep(World world);
}
