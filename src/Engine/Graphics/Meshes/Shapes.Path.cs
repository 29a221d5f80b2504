namespace Engine;

public static partial class Shapes
{
    /// <summary>
    /// Sweeps a cross-section along a path, for tubes and curved rails. The section's points are (right, up)
    /// offsets in metres from the path, in order clockwise as seen looking along the path. A closed section joins its
    /// last point to its first and gets flat caps at both ends; an open one, such as a trough's, stays open.
    /// </summary>
    public static Mesh Extrude(
        ReadOnlySpan<Vector3> path,
        ReadOnlySpan<Vector2> section,
        Color color,
        bool isClosed
    )
    {
        var builder = new MeshBuilder();
        if (path.Length < 2 || section.Length < 2)
            return builder.Build();
        var rings = new Vector3[path.Length][];
        var up = Vector3.Up;
        for (var i = 0; i < path.Length; i++)
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Unit;
            // Carry the last up along the bend, so that a section never flips where the path turns steeply.
            up = up.ProjectOnPlane(along).Unit is { IsNearZero: false } carried
                ? carried
                : along.AxisTowards(Vector3.Up);
            var right = Vector3.Cross(up, along);
            rings[i] = new Vector3[section.Length];
            for (var j = 0; j < section.Length; j++)
                rings[i][j] = path[i] + right * section[j].X + up * section[j].Y;
        }
        var edges = isClosed ? section.Length : section.Length - 1;
        for (var i = 0; i + 1 < path.Length; i++)
        {
            for (var j = 0; j < edges; j++)
            {
                var next = (j + 1) % section.Length;
                builder.Quad(rings[i][j], rings[i + 1][j], rings[i + 1][next], rings[i][next], color);
            }
        }
        if (isClosed)
        {
            Cap(builder, rings[0], path[1] - path[0], color);
            Cap(builder, rings[^1], path[^2] - path[^1], color);
        }
        return builder.Build();
    }

    /// <summary>Closes the end of a convex section with a fan that faces away from the path.</summary>
    private static void Cap(MeshBuilder builder, Vector3[] ring, Vector3 inward, Color color)
    {
        var centre = Vector3.Zero;
        foreach (var point in ring)
            centre += point / ring.Length;
        for (var j = 0; j < ring.Length; j++)
            builder.TriangleFacingOut(centre, ring[j], ring[(j + 1) % ring.Length], centre + inward, color);
    }
}
