namespace Engine;

/// <summary>Triangles with a normal and a colour at each vertex. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices) : Asset
{
    public Vector3[] Positions { get; } = positions;
    public Vector3[] Normals { get; } = normals;
    public Color[] Colors { get; } = colors;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Bounds.Around(positions);
}
