using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A convex shape placed, turned and scaled in its body's frame.</summary>
internal sealed class ColliderShape(
    Collider owner,
    RigidBodyShape shape,
    JVector translation,
    JMatrix linear,
    Quaternion frame
) : TransformedShape(shape, translation, linear), IColliderPart
{
    public Collider Owner { get; } = owner;

    /// <summary>How the collider's own axes are turned in its body's frame.</summary>
    public Quaternion Frame { get; } = frame;

    public bool IsBox => OriginalShape is BoxShape;
}
