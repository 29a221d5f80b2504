namespace Engine;

/// <summary>How a collider's surface slides and bounces. Two touching surfaces use the average of each value.</summary>
public sealed record PhysicsMaterial(float Friction = PhysicsMaterial.DefaultFriction, float Bounciness = 0f)
{
    public const float DefaultFriction = 0.6f;

    public static PhysicsMaterial Default { get; } = new();
}
