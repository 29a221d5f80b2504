/*
 * Holds a ball's radius and has PhysicsSystem reshape the collider whenever it is set.
 */
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A ball about the collider's centre.</summary>
public sealed class SphereCollider : Collider
{
    [Content]
    internal float _radius = 0.5f; // metres

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            PhysicsSystem.Reshape(this);
        }
    }

    /// <summary>
    /// Only the shape is held to SmallestSize; Radius still reads back as set.
    /// </summary>
    internal override RigidBodyShape MakeShape() => new SphereShape(MathF.Max(_radius, SmallestSize));
}
