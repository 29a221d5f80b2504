namespace Engine;

/// <summary>A mesh placed for combining, with a colour that multiplies its own.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Transform)
{
    public Color Tint { get; init; } = Color.White;
}
