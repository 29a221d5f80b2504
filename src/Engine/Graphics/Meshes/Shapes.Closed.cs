namespace Engine;

public static partial class Shapes
{
    /// <summary>
    /// Whether a mesh is the whole surface of solids: every edge, by place, runs one way in one triangle and back in
    /// another. Seen from any side, such a mesh's faces that look away lie behind those that look towards.
    /// </summary>
    public static bool IsClosed(Mesh mesh)
    {
        var places = new Places();
        var edges = new HashSet<(int From, int To)>();
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        for (var t = 0; t + 3 <= mesh.IndexCount; t += 3)
        {
            var (a, b, c) = (
                places.Of(positions[indices[t]]),
                places.Of(positions[indices[t + 1]]),
                places.Of(positions[indices[t + 2]])
            );
            // A triangle with two corners at one place covers nothing and closes nothing.
            if (a == b || b == c || c == a)
                continue;
            if (!edges.Add((a, b)) || !edges.Add((b, c)) || !edges.Add((c, a)))
                return false;
        }
        foreach (var (from, to) in edges)
        {
            if (!edges.Contains((to, from)))
                return false;
        }
        return true;
    }
}
