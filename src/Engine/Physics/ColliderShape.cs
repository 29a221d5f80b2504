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
    private const float Rigidity = 1e-4f; // how far from a pure turn the placement may be, as a share

    public Collider Owner { get; } = owner;

    /// <summary>How the collider's own axes are turned in its body's frame.</summary>
    public Quaternion Frame { get; } = frame;

    public bool IsBox => OriginalShape is BoxShape;

    /// <summary>
    /// For a capsule that is turned but not scaled: half its axis, from its centre to the middle of one end, in its
    /// body's frame, and its radius in metres.
    /// </summary>
    public (JVector HalfAxis, float Radius)? Rod { get; } = RodOf(shape, linear);

    private static (JVector HalfAxis, float Radius)? RodOf(RigidBodyShape shape, in JMatrix linear)
    {
        if (shape is not CapsuleShape capsule)
            return null;
        var (x, y, z) = (
            JVector.Transform(JVector.UnitX, linear),
            JVector.Transform(JVector.UnitY, linear),
            JVector.Transform(JVector.UnitZ, linear)
        );
        var isTurnOnly =
            MathF.Abs(x.LengthSquared() - 1f) < Rigidity
            && MathF.Abs(y.LengthSquared() - 1f) < Rigidity
            && MathF.Abs(z.LengthSquared() - 1f) < Rigidity
            && MathF.Abs(JVector.Dot(x, y)) < Rigidity
            && MathF.Abs(JVector.Dot(y, z)) < Rigidity
            && MathF.Abs(JVector.Dot(z, x)) < Rigidity;
        return isTurnOnly ? (y * (capsule.Length / 2f), capsule.Radius) : null;
    }
}
