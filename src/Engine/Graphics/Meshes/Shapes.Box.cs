namespace Engine;

/// <summary>Chunky low-poly shapes with flat faces and one colour, centred on the origin unless said otherwise.</summary>
public static partial class Shapes
{
    /// <summary>The bevel of a box when none is given, as a share of its smallest side.</summary>
    private const float DefaultBevelShare = 0.12f;

    /// <summary>A box whose edges and corners are cut off by <paramref name="bevel"/> metres; negative picks a chunky default.</summary>
    public static Mesh Box(Vector3 size, Color color, float bevel = -1f)
    {
        var half = size / 2f;
        var smallest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        bevel = Math.Clamp(bevel < 0 ? 2f * smallest * DefaultBevelShare : bevel, 0f, smallest * 0.999f);
        var builder = new MeshBuilder();
        Span<float> signs = [-1f, 1f];
        // Each corner of the box has three vertices, one pushed out along each axis.
        Vector3 Corner(float sx, float sy, float sz, int axis)
        {
            var inset = half - new Vector3(bevel);
            var point = new Vector3(sx * inset.X, sy * inset.Y, sz * inset.Z);
            point[axis] = new Vector3(sx, sy, sz)[axis] * half[axis];
            return point;
        }
        Vector3 Signs(int axis, float s, int u, float su, int v, float sv)
        {
            var signed = default(Vector3);
            (signed[axis], signed[u], signed[v]) = (s, su, sv);
            return signed;
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var s in signs)
            {
                var c = new Vector3[4];
                var corners = new[] { (-1f, -1f), (-1f, 1f), (1f, 1f), (1f, -1f) };
                for (var i = 0; i < 4; i++)
                {
                    var signed = Signs(axis, s, u, corners[i].Item1, v, corners[i].Item2);
                    c[i] = Corner(signed.X, signed.Y, signed.Z, axis);
                }
                builder.QuadFacingOut(c[0], c[1], c[2], c[3], Vector3.Zero, color);
                // The bevel along the edge between this face and the next axis's face of each sign.
                foreach (var su in signs)
                {
                    var low = Signs(axis, s, u, su, v, -1f);
                    var high = Signs(axis, s, u, su, v, 1f);
                    builder.QuadFacingOut(
                        Corner(low.X, low.Y, low.Z, axis),
                        Corner(low.X, low.Y, low.Z, u),
                        Corner(high.X, high.Y, high.Z, u),
                        Corner(high.X, high.Y, high.Z, axis),
                        Vector3.Zero,
                        color
                    );
                }
            }
        }
        foreach (var sx in signs)
        foreach (var sy in signs)
        foreach (var sz in signs)
            builder.TriangleFacingOut(
                Corner(sx, sy, sz, 0),
                Corner(sx, sy, sz, 1),
                Corner(sx, sy, sz, 2),
                Vector3.Zero,
                color
            );
        return builder.Build();
    }

    /// <summary>A ramp that rises along +z from nothing at its back to its full height at its front, over the box of <paramref name="size"/>.</summary>
    public static Mesh Wedge(Vector3 size, Color color)
    {
        var h = size / 2f;
        // The centroid of the side triangle, which lies inside.
        var centre = new Vector3(0, -h.Y / 3f, h.Z / 3f);
        Vector3 backLeft = new(-h.X, -h.Y, -h.Z),
            backRight = new(h.X, -h.Y, -h.Z),
            frontLeft = new(-h.X, -h.Y, h.Z),
            frontRight = new(h.X, -h.Y, h.Z),
            topLeft = new(-h.X, h.Y, h.Z),
            topRight = new(h.X, h.Y, h.Z);
        return new MeshBuilder()
            .QuadFacingOut(backLeft, backRight, frontRight, frontLeft, centre, color)
            .QuadFacingOut(backLeft, backRight, topRight, topLeft, centre, color)
            .QuadFacingOut(frontLeft, frontRight, topRight, topLeft, centre, color)
            .TriangleFacingOut(backLeft, frontLeft, topLeft, centre, color)
            .TriangleFacingOut(backRight, frontRight, topRight, centre, color)
            .Build();
    }

    /// <summary>A flat rectangle facing up, with texture coordinates across it.</summary>
    public static Mesh Plane(Vector2 size, Color color)
    {
        var h = size / 2f;
        Vector3 a = new(-h.X, 0, -h.Y),
            b = new(-h.X, 0, h.Y),
            c = new(h.X, 0, h.Y),
            d = new(h.X, 0, -h.Y);
        return new MeshBuilder()
            .Triangle(a, b, c, color, new(0, 0), new(0, 1), new(1, 1))
            .Triangle(a, c, d, color, new(0, 0), new(1, 1), new(1, 0))
            .Build(withUVs: true);
    }
}
