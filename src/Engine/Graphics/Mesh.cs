namespace Engine;

/// <summary>
/// Triangles with a normal and a colour at each vertex, and texture coordinates where a material has a texture.
/// Seen from the front, a triangle's corners run clockwise. A mesh whose arrays are rewritten in place, such as a
/// particle system's, calls <see cref="MarkChanged"/> afterwards.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices) : Asset
{
    public Vector3[] Positions { get; } = positions;
    public Vector3[] Normals { get; } = normals;
    public Color[] Colors { get; } = colors;
    public int[] Indices { get; } = indices;

    /// <summary>From (0, 0) at the texture's bottom left to (1, 1); null for an untextured mesh.</summary>
    public Vector2[]? UVs { get; init; }

    /// <summary>How many of <see cref="Indices"/> are in use, from the first.</summary>
    public int IndexCount { get; private set; } = indices.Length;

    /// <summary>Rises with every change, which tells a renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; private set; } = Bounds.Around(positions);

    /// <summary>After the arrays have been rewritten: takes the first <paramref name="indexCount"/> indices and the given bounds.</summary>
    public void MarkChanged(int indexCount, Bounds bounds)
    {
        IndexCount = Math.Clamp(indexCount, 0, Indices.Length);
        Bounds = bounds;
        Version++;
    }
}
