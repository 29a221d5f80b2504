namespace Engine;

/// <summary>
/// The unit shapes that a particle mesh repeats, wound clockwise as seen from outside, and the picture that soft
/// particles wear.
/// </summary>
internal static class ParticleShapes
{
    private const int DotSize = 64; // pixels across the soft dot
    private const float DotCore = 0.45f; // share of the dot's radius that is solid before its glow fades

    private static readonly int[] s_quadIndices = [0, 1, 2, 0, 2, 3];

    /// <summary>Where a square's corners, in <see cref="Square"/>'s order, sit on its picture.</summary>
    public static readonly Vector2[] SquareUVs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>A white dot: a solid core and a glow that fades to clear at its rim.</summary>
    public static Texture SoftDot { get; } = new PixelTexture(DotSize, DotSize, PaintDot);

    private static readonly (Vector3[] Corners, Vector3[] Normals, int[] Indices) s_quad = (
        new Vector3[4],
        new Vector3[4],
        s_quadIndices
    );
    private static readonly (Vector3[] Corners, Vector3[] Normals, int[] Indices) s_cube = MakeCube();
    private static readonly (Vector3[] Corners, Vector3[] Normals, int[] Indices) s_tetrahedron =
        MakeTetrahedron();

    /// <summary>Corners reach 1 from the centre along each axis; a quad's corners are made from the camera's axes instead.</summary>
    public static (Vector3[] Corners, Vector3[] Normals, int[] Indices) Of(ParticleForm form) =>
        form switch
        {
            ParticleForm.Cube => s_cube,
            ParticleForm.Tetrahedron => s_tetrahedron,
            _ => s_quad,
        };

    /// <summary>Whether the form is a flat square turned to the camera.</summary>
    public static bool IsFlat(ParticleForm form) => form is ParticleForm.Quad or ParticleForm.Soft;

    private static uint[] PaintDot()
    {
        var pixels = new uint[DotSize * DotSize];
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                var d = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(DotSize / 2f)) / (DotSize / 2f);
                var glow = MathF.Pow(Maths.Clamp01(1f - d * d), 2f);
                var core = Maths.Clamp01((DotCore + 0.12f - d) / 0.12f);
                var alpha = MathF.Max(glow * 0.55f, core);
                pixels[y * DotSize + x] = Color.White.WithAlpha(alpha).Pack();
            }
        }
        return pixels;
    }

    /// <summary>The four corners of a square, clockwise as seen by a viewer whose right and up they are.</summary>
    public static void Square(Vector3 center, Vector3 right, Vector3 up, Span<Vector3> corners)
    {
        corners[0] = center - right - up;
        corners[1] = center - right + up;
        corners[2] = center + right + up;
        corners[3] = center + right - up;
    }

    private static (Vector3[], Vector3[], int[]) MakeCube()
    {
        Vector3[] faces =
        [
            Vector3.Right,
            Vector3.Left,
            Vector3.Up,
            Vector3.Down,
            Vector3.Forward,
            Vector3.Back,
        ];
        var corners = new Vector3[24];
        var normals = new Vector3[24];
        var indices = new int[36];
        for (var face = 0; face < faces.Length; face++)
        {
            var normal = faces[face];
            var up = MathF.Abs(normal.Y) > 0.5f ? Vector3.Forward : Vector3.Up;
            // Seen from outside the viewer looks along -normal, and right is up × forward.
            var right = Vector3.Cross(up, -normal);
            Square(normal, right, up, corners.AsSpan(face * 4, 4));
            normals.AsSpan(face * 4, 4).Fill(normal);
            for (var i = 0; i < 6; i++)
                indices[face * 6 + i] = face * 4 + s_quadIndices[i];
        }
        return (corners, normals, indices);
    }

    private static (Vector3[], Vector3[], int[]) MakeTetrahedron()
    {
        Vector3[] points = [new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)];
        int[][] faces =
        [
            [0, 1, 2],
            [0, 1, 3],
            [0, 2, 3],
            [1, 2, 3],
        ];
        var corners = new Vector3[12];
        var normals = new Vector3[12];
        var indices = new int[12];
        for (var face = 0; face < faces.Length; face++)
        {
            var (a, b, c) = (points[faces[face][0]], points[faces[face][1]], points[faces[face][2]]);
            var outward = (a + b + c).Unit;
            // Clockwise from outside means that (b - a) × (c - a) points outward.
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) < 0f)
                (b, c) = (c, b);
            (corners[face * 3], corners[face * 3 + 1], corners[face * 3 + 2]) = (
                a / MathF.Sqrt(3f),
                b / MathF.Sqrt(3f),
                c / MathF.Sqrt(3f)
            );
            normals.AsSpan(face * 3, 3).Fill(outward);
            (indices[face * 3], indices[face * 3 + 1], indices[face * 3 + 2]) = (
                face * 3,
                face * 3 + 1,
                face * 3 + 2
            );
        }
        return (corners, normals, indices);
    }
}
