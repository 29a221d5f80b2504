namespace Engine;

/// <summary>Collects flat-shaded triangles, each with its own corners, and makes a mesh of them.</summary>
public sealed class MeshBuilder
{
    /// <summary>Twice the area below which a triangle counts as a point or a line and is left out, in square metres.</summary>
    private const float SmallestArea = 1e-6f;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uvs = [];

    public int VertexCount => _positions.Count;

    /// <summary>Corners clockwise as seen from the front, which is the side that the normal faces.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) =>
        Triangle(a, b, c, color, default, default, default);

    public MeshBuilder Triangle(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Color color,
        Vector2 uvA,
        Vector2 uvB,
        Vector2 uvC
    )
    {
        var cross = Vector3.Cross(b - a, c - a);
        if (cross.LengthSquared() < SmallestArea * SmallestArea)
            return this;
        var normal = Vector3.Normalize(cross);
        _positions.AddRange([a, b, c]);
        _normals.AddRange([normal, normal, normal]);
        _colors.AddRange([color, color, color]);
        _uvs.AddRange([uvA, uvB, uvC]);
        return this;
    }

    /// <summary>Two triangles of four corners in order around the face, clockwise as seen from the front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>A triangle that faces away from <paramref name="inside"/>, whatever the order of its corners.</summary>
    public MeshBuilder TriangleFacingOut(Vector3 a, Vector3 b, Vector3 c, Vector3 inside, Color color) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), a - inside) >= 0f
            ? Triangle(a, b, c, color)
            : Triangle(a, c, b, color);

    /// <summary>A face of four corners in order around it that faces away from <paramref name="inside"/>.</summary>
    public MeshBuilder QuadFacingOut(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 d,
        Vector3 inside,
        Color color
    ) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a) + Vector3.Cross(c - a, d - a), (a + b + c + d) / 4f - inside)
        >= 0f
            ? Quad(a, b, c, d, color)
            : Quad(a, d, c, b, color);

    /// <summary>Texture coordinates are kept only when asked for, since untextured meshes need none.</summary>
    public Mesh Build(bool withUVs = false)
    {
        var indices = new int[_positions.Count];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i;
        return new Mesh([.. _positions], [.. _normals], [.. _colors], indices)
        {
            UVs = withUVs ? [.. _uvs] : null,
        };
    }
}
