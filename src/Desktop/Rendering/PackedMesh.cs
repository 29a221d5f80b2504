namespace Desktop;

/// <summary>
/// A mesh laid out for the GPU with as few corners as it can: corners that agree in everything are shared. A flat
/// mesh, whose every triangle has one normal and one colour, shares more: GL takes a flat value from a triangle's last
/// corner, so only that corner needs the triangle's normal and colour, and the other two may be any corner at the same
/// place. Most of our meshes are flat and most of their corners end up shared, which spares the vertex program.
/// </summary>
internal sealed class PackedMesh
{
    /// <summary>How near two normals must lie, as the cosine between them, to count as one face's.</summary>
    private const float SameNormal = 0.99999f;

    // Packing runs on the drawing thread alone, often many meshes in a frame: the working lists are kept for the next.
    private static readonly FlatBuilder s_flat = new();
    private static readonly Dictionary<(Vector3, Vector3, Engine.Color, Vector2), int> s_seen = [];
    private static readonly List<int> s_firstOfEach = [];

    private PackedMesh(
        Vector3[] positions,
        Vector3[] normals,
        Engine.Color[] colors,
        Vector2[]? uvs,
        int[] indices,
        bool isFlat
    ) =>
        (Positions, Normals, Colors, UVs, Indices, IsFlat) = (
            positions,
            normals,
            colors,
            uvs,
            indices,
            isFlat
        );

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Engine.Color[] Colors { get; }
    public Vector2[]? UVs { get; }
    public int[] Indices { get; }

    /// <summary>Whether it must be drawn with flat normals and colours, taken from each triangle's last corner.</summary>
    public bool IsFlat { get; }

    /// <summary>
    /// Writes the corners placed in the world by <paramref name="world"/>, and the indices shifted past the
    /// <paramref name="before"/> corners already in a batch's buffers.
    /// </summary>
    public unsafe void PlaceInto(in Matrix4x4 world, Vector3* positions, ushort* indices, int before)
    {
        for (var i = 0; i < Positions.Length; i++)
            positions[i] = Vector3.Transform(Positions[i], world);
        for (var i = 0; i < Indices.Length; i++)
            indices[i] = (ushort)(Indices[i] + before);
    }

    /// <summary>Packs the triangles in use; a flat layout for a flat mesh without texture coordinates.</summary>
    public static PackedMesh Pack(Engine.Mesh mesh) =>
        mesh.UVs is null && IsFlatShaded(mesh) ? PackFlat(mesh) : PackShared(mesh);

    public static bool IsFlatShaded(Engine.Mesh mesh)
    {
        var (indices, normals, colors) = (mesh.Indices, mesh.Normals, mesh.Colors);
        for (var t = 0; t + 3 <= mesh.IndexCount; t += 3)
        {
            var (a, b, c) = (indices[t], indices[t + 1], indices[t + 2]);
            if (
                colors[a] != colors[b]
                || colors[a] != colors[c]
                || Vector3.Dot(normals[a], normals[b]) < SameNormal
                || Vector3.Dot(normals[a], normals[c]) < SameNormal
            )
                return false;
        }
        return true;
    }

    /// <summary>Shares the corners that agree in place, normal, colour and texture point.</summary>
    private static PackedMesh PackShared(Engine.Mesh mesh)
    {
        var uvs = mesh.UVs;
        var (seen, firstOfEach) = (s_seen, s_firstOfEach);
        var indices = new int[mesh.IndexCount / 3 * 3];
        for (var i = 0; i < indices.Length; i++)
        {
            var from = mesh.Indices[i];
            var key = (mesh.Positions[from], mesh.Normals[from], mesh.Colors[from], uvs?[from] ?? default);
            if (!seen.TryGetValue(key, out var to))
            {
                seen[key] = to = firstOfEach.Count;
                firstOfEach.Add(from);
            }
            indices[i] = to;
        }
        var count = firstOfEach.Count;
        var (positions, normals, colors) = (new Vector3[count], new Vector3[count], new Engine.Color[count]);
        var packedUVs = uvs is null ? null : new Vector2[count];
        for (var v = 0; v < count; v++)
        {
            var from = firstOfEach[v];
            (positions[v], normals[v], colors[v]) = (
                mesh.Positions[from],
                mesh.Normals[from],
                mesh.Colors[from]
            );
            packedUVs?[v] = uvs![from];
        }
        seen.Clear();
        firstOfEach.Clear();
        return new PackedMesh(positions, normals, colors, packedUVs, indices, isFlat: false);
    }

    /// <summary>
    /// Each triangle is turned, keeping its winding, so that its last corner is one that already carries its face,
    /// else one that carries no face yet; only where neither exists does a place get another corner.
    /// </summary>
    private static PackedMesh PackFlat(Engine.Mesh mesh)
    {
        var builder = s_flat;
        var source = mesh.Indices;
        var indices = new int[mesh.IndexCount / 3 * 3];
        Span<int> corners = stackalloc int[3];
        for (var t = 0; t < indices.Length; t += 3)
        {
            var first = source[t];
            var (normal, color) = (mesh.Normals[first], mesh.Colors[first]);
            for (var i = 0; i < 3; i++)
                corners[i] = builder.Place(mesh.Positions[source[t + i]]);
            var (turn, last) = builder.Carrier(corners, normal, color);
            indices[t] = builder.Any(corners[(turn + 1) % 3]);
            indices[t + 1] = builder.Any(corners[(turn + 2) % 3]);
            indices[t + 2] = last;
        }
        return builder.Build(indices);
    }

    /// <summary>Corners grouped by place, each carrying a face or none.</summary>
    private sealed class FlatBuilder
    {
        private readonly Dictionary<Vector3, int> _places = [];
        private readonly List<Vector3> _placePositions = [];
        private readonly List<int> _firstAt = [];
        private readonly List<int> _placeOf = [];
        private readonly List<int> _nextAt = [];
        private readonly List<bool> _carries = [];
        private readonly List<Vector3> _normals = [];
        private readonly List<Engine.Color> _colors = [];

        public int Place(Vector3 position)
        {
            if (!_places.TryGetValue(position, out var place))
            {
                _places[position] = place = _placePositions.Count;
                _placePositions.Add(position);
                _firstAt.Add(-1);
            }
            return place;
        }

        /// <summary>Which corner of the triangle comes last, and the vertex that carries its face there.</summary>
        public (int Turn, int Vertex) Carrier(ReadOnlySpan<int> places, Vector3 normal, Engine.Color color)
        {
            for (var i = 0; i < 3; i++)
            {
                for (var v = _firstAt[places[i]]; v >= 0; v = _nextAt[v])
                {
                    if (_carries[v] && _colors[v] == color && Vector3.Dot(_normals[v], normal) >= SameNormal)
                        return (i, v);
                }
            }
            for (var i = 0; i < 3; i++)
            {
                for (var v = _firstAt[places[i]]; v >= 0; v = _nextAt[v])
                {
                    if (!_carries[v])
                    {
                        Carry(v, normal, color);
                        return (i, v);
                    }
                }
            }
            var made = Add(places[0]);
            Carry(made, normal, color);
            return (0, made);
        }

        /// <summary>Any vertex at a place, made if there is none.</summary>
        public int Any(int place) => _firstAt[place] is >= 0 and var first ? first : Add(place);

        /// <summary>The packed mesh, after which the builder is empty again.</summary>
        public PackedMesh Build(int[] indices)
        {
            var positions = new Vector3[_placeOf.Count];
            for (var v = 0; v < positions.Length; v++)
                positions[v] = _placePositions[_placeOf[v]];
            var packed = new PackedMesh(positions, [.. _normals], [.. _colors], null, indices, isFlat: true);
            _places.Clear();
            _placePositions.Clear();
            _firstAt.Clear();
            _placeOf.Clear();
            _nextAt.Clear();
            _carries.Clear();
            _normals.Clear();
            _colors.Clear();
            return packed;
        }

        private int Add(int place)
        {
            var vertex = _placeOf.Count;
            _placeOf.Add(place);
            _nextAt.Add(_firstAt[place]);
            _firstAt[place] = vertex;
            _carries.Add(false);
            // A vertex that carries no face still needs a normal: its triangles never read it.
            _normals.Add(Vector3.Up);
            _colors.Add(Engine.Color.White);
            return vertex;
        }

        private void Carry(int vertex, Vector3 normal, Engine.Color color)
        {
            _carries[vertex] = true;
            _normals[vertex] = normal;
            _colors[vertex] = color;
        }
    }
}
