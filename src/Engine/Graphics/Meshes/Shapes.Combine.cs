using System.Runtime.InteropServices;

namespace Engine;

public static partial class Shapes
{
    /// <summary>
    /// Combines placed parts into one mesh for each square of ground <paramref name="cellSize"/> metres on a side that
    /// holds the middle of a part, so that a camera, and the sun's view for shadows, can leave out the squares that
    /// they do not see. The squares run from the parts' least corner, and their meshes come in order of the squares.
    /// </summary>
    public static List<Mesh> CombineByArea(ReadOnlySpan<MeshPart> parts, float cellSize)
    {
        if (parts.IsEmpty)
            return [];
        var middles = new Vector2[parts.Length];
        var least = new Vector2(float.PositiveInfinity);
        for (var i = 0; i < parts.Length; i++)
        {
            var centre = parts[i].Mesh.Bounds.Transformed(parts[i].Transform).Center;
            middles[i] = new Vector2(centre.X, centre.Z);
            least = Vector2.Min(least, middles[i]);
        }
        var cells = new SortedDictionary<(int X, int Z), List<MeshPart>>();
        for (var i = 0; i < parts.Length; i++)
        {
            var cell = (middles[i] - least) / cellSize;
            var key = ((int)cell.X, (int)cell.Y);
            if (!cells.TryGetValue(key, out var members))
                cells[key] = members = [];
            members.Add(parts[i]);
        }
        return [.. cells.Values.Select(members => Combine(CollectionsMarshal.AsSpan(members)))];
    }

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
