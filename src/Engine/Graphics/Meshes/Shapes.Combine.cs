namespace Engine;

public static partial class Shapes
{
    /// <summary>
    /// One mesh of many placed parts, so that static scenery that shares a material is drawn at once. Texture
    /// coordinates are kept only if every part has them.
    /// </summary>
    public static Mesh Combine(ReadOnlySpan<MeshPart> parts)
    {
        var (vertices, indices, hasUVs) = (0, 0, true);
        foreach (var part in parts)
        {
            vertices += part.Mesh.Positions.Length;
            indices += part.Mesh.IndexCount;
            hasUVs &= part.Mesh.UVs is not null;
        }
        var positions = new Vector3[vertices];
        var normals = new Vector3[vertices];
        var colors = new Color[vertices];
        var uvs = hasUVs ? new Vector2[vertices] : null;
        var combined = new int[indices];
        var (vertex, index) = (0, 0);
        foreach (var part in parts)
        {
            var mesh = part.Mesh;
            // Normals go through the inverse transpose, which keeps them square to surfaces under uneven scale.
            Matrix4x4.Invert(part.Transform, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Positions.Length; i++)
            {
                positions[vertex + i] = Vector3.Transform(mesh.Positions[i], part.Transform);
                normals[vertex + i] = Vector3.TransformNormal(mesh.Normals[i], normalMatrix).Unit;
                colors[vertex + i] = mesh.Colors[i] * part.Tint;
                if (uvs is not null)
                    uvs[vertex + i] = mesh.UVs![i];
            }
            // A mirroring transform turns clockwise corners anticlockwise, so they are put back in order.
            var isMirrored = part.Transform.GetDeterminant() < 0f;
            for (var i = 0; i < mesh.IndexCount; i++)
            {
                var corner =
                    isMirrored && i % 3 != 0
                        ? i % 3 == 1
                            ? i + 1
                            : i - 1
                        : i;
                combined[index + i] = vertex + mesh.Indices[corner];
            }
            (vertex, index) = (vertex + mesh.Positions.Length, index + mesh.IndexCount);
        }
        return new Mesh(positions, normals, colors, combined) { UVs = uvs };
    }
}
