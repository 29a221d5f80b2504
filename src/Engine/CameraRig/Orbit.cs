namespace Engine;

/// <summary>A ring around a free-look camera's target, in metres above it and away from it.</summary>
public readonly record struct Orbit(float Height, float Radius);
