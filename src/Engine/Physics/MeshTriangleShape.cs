using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>One triangle of a non-convex mesh collider, its corners already in its body's frame.</summary>
internal sealed class MeshTriangleShape(Collider owner, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index),
        IColliderPart
{
    public Collider Owner { get; } = owner;
}
