namespace Engine;

/// <summary>One point where two solid colliders touch. The normal points out of the other collider, toward this one.</summary>
public readonly record struct ContactPoint(
    Collider ThisCollider,
    Collider OtherCollider,
    Vector3 Point,
    Vector3 Normal
);
