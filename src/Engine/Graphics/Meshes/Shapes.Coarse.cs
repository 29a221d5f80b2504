namespace Engine;

public static partial class Shapes
{
    /// <summary>
    /// A coarser copy of a mesh, for where it is seen too small for its detail: corners that share a cube of
    /// <paramref name="cell"/> metres merge at their mean, and triangles that shrink to a line or a point, that turn
    /// to face the other way, or that repeat another, go. Faces stay flat and keep their colours.
    /// </summary>
    public static Mesh Coarsen(Mesh mesh, float cell)
    {
        var positions = mesh.Positions;
        var clusterOf = new int[positions.Length];
        var clusters = new Dictionary<(int, int, int), int>();
        var sums = new List<Vector3>();
        var counts = new List<int>();
        for (var i = 0; i < positions.Length; i++)
        {
            var scaled = positions[i] / cell;
            var key = ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y), (int)MathF.Floor(scaled.Z));
            if (!clusters.TryGetValue(key, out var cluster))
            {
                clusters[key] = cluster = sums.Count;
                sums.Add(Vector3.Zero);
                counts.Add(0);
            }
            clusterOf[i] = cluster;
            sums[cluster] += positions[i];
            counts[cluster]++;
        }
        var means = new Vector3[sums.Count];
        for (var i = 0; i < means.Length; i++)
            means[i] = sums[i] / counts[i];

        var builder = new MeshBuilder();
        var kept = new HashSet<(int, int, int)>();
        var (indices, uvs) = (mesh.Indices, mesh.UVs);
        for (var t = 0; t + 3 <= mesh.IndexCount; t += 3)
        {
            var (i0, i1, i2) = (indices[t], indices[t + 1], indices[t + 2]);
            var (a, b, c) = (clusterOf[i0], clusterOf[i1], clusterOf[i2]);
            if (a == b || b == c || a == c)
                continue;
            // The same three corners in the same turn are one triangle, whichever corner comes first.
            var first = Math.Min(a, Math.Min(b, c));
            var turned =
                first == a ? (a, b, c)
                : first == b ? (b, c, a)
                : (c, a, b);
            if (!kept.Add(turned))
                continue;
            var facing = Vector3.Cross(positions[i1] - positions[i0], positions[i2] - positions[i0]);
            if (Vector3.Dot(Vector3.Cross(means[b] - means[a], means[c] - means[a]), facing) <= 0f)
                continue;
            if (uvs is null)
                builder.Triangle(means[a], means[b], means[c], mesh.Colors[i0]);
            else
                builder.Triangle(means[a], means[b], means[c], mesh.Colors[i0], uvs[i0], uvs[i1], uvs[i2]);
        }
        return builder.Build(withUVs: uvs is not null);
    }
}
