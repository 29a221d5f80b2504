namespace Engine;

/// <summary>
/// How a collider's surface slides and bounces. Two touching surfaces use the average of each value; the friction is
/// the smaller of the two where either side asks for that.
/// </summary>
public sealed record PhysicsMaterial(
    float Friction = PhysicsMaterial.DefaultFriction,
    float Bounciness = 0f,
    FrictionCombine FrictionCombine = FrictionCombine.Average
)
{
    public const float DefaultFriction = 0.6f;

    public static PhysicsMaterial Default { get; } = new();

    /// <summary>The friction of a contact between two surfaces.</summary>
    public static float MixFriction(PhysicsMaterial a, PhysicsMaterial b) =>
        a.FrictionCombine == FrictionCombine.Minimum || b.FrictionCombine == FrictionCombine.Minimum
            ? MathF.Min(a.Friction, b.Friction)
            : (a.Friction + b.Friction) / 2f;
}
