using Raylib_cs;
using RayMesh = Raylib_cs.Mesh;

namespace Desktop;

/// <summary>The GPU copies of meshes: uploaded when first drawn, uploaded again when a mesh changes.</summary>
internal sealed unsafe class GpuMeshes
{
    /// <summary>GL draws our indices as 16-bit numbers, so bigger meshes go up in pieces.</summary>
    private const int MaxPieceVertices = 65535;

    /// <summary>Meshes of at most this many packed corners keep them in memory too, to be drawn in batches.</summary>
    private const int MaxBatchedVertices = 2048;

    private readonly GpuCopies<Engine.Mesh, GpuMesh> _copies = new(Release);

    public int Count => _copies.Count;

    /// <summary>The pieces to draw for a mesh, brought up to date.</summary>
    public GpuMesh Get(Engine.Mesh mesh)
    {
        if (!_copies.TryGet(mesh, out var entry))
        {
            entry = new GpuMesh { Version = mesh.Version };
            Upload(mesh, entry);
            _copies.Add(mesh, entry);
        }
        else if (entry.Version != mesh.Version)
        {
            entry.Version = mesh.Version;
            if (entry.IsDynamic && entry.Pieces.Count == 1)
                Update(mesh, entry);
            else
            {
                Release(entry);
                UploadDynamic(mesh, entry);
            }
        }
        return entry;
    }

    public void EndFrame() => _copies.EndFrame();

    public void Clear() => _copies.Clear();

    /// <summary>A mesh that has not changed yet goes up packed, and is expected to stay as it is.</summary>
    private static void Upload(Engine.Mesh mesh, GpuMesh entry)
    {
        var packed = PackedMesh.Pack(mesh);
        entry.IsFlat = packed.IsFlat;
        entry.IsClosed = Shapes.IsClosed(mesh);
        entry.Packed = packed.Positions.Length <= MaxBatchedVertices ? packed : null;
        var source = new Source(packed.Positions, packed.Normals, packed.Colors, packed.UVs);
        var indices = packed.Indices;
        if (packed.Positions.Length <= MaxPieceVertices)
        {
            var piece = Allocate(packed.Positions.Length, indices.Length, packed.UVs is not null);
            Fill(ref piece, source, indices, null);
            piece.TriangleCount = indices.Length / 3;
            Raylib.UploadMesh(ref piece, false);
            DropVertices(ref piece);
            entry.Pieces.Add(piece);
            return;
        }
        // Cut into runs of whole triangles whose corners fit in 16 bits.
        var remap = new Dictionary<int, int>();
        var first = 0;
        for (var i = 0; i + 3 <= indices.Length; i += 3)
        {
            var fresh = 0;
            for (var corner = i; corner < i + 3; corner++)
                fresh += remap.ContainsKey(indices[corner]) ? 0 : 1;
            if (remap.Count + fresh > MaxPieceVertices)
            {
                entry.Pieces.Add(UploadPiece(source, indices.AsSpan(first, i - first), remap));
                (remap, first) = ([], i);
            }
            for (var corner = i; corner < i + 3; corner++)
                remap.TryAdd(indices[corner], remap.Count);
        }
        entry.Pieces.Add(UploadPiece(source, indices.AsSpan(first), remap));
    }

    /// <summary>
    /// A mesh that is rewritten in place, such as a particle system's, goes up as it is, with room for all its
    /// indices: it later uses more of them than it did at its upload.
    /// </summary>
    private static void UploadDynamic(Engine.Mesh mesh, GpuMesh entry)
    {
        entry.IsDynamic = true;
        entry.IsFlat = false;
        entry.IsClosed = false;
        entry.Packed = null;
        if (mesh.Positions.Length > MaxPieceVertices)
        {
            Upload(mesh, entry);
            entry.IsDynamic = false;
            return;
        }
        var piece = Allocate(mesh.Positions.Length, mesh.Indices.Length, mesh.UVs is not null);
        Fill(ref piece, Source.Of(mesh), mesh.Indices.AsSpan(0, mesh.IndexCount), null);
        piece.TriangleCount = mesh.Indices.Length / 3;
        Raylib.UploadMesh(ref piece, true);
        piece.TriangleCount = mesh.IndexCount / 3;
        entry.Pieces.Add(piece);
    }

    private static RayMesh UploadPiece(Source source, ReadOnlySpan<int> indices, Dictionary<int, int> remap)
    {
        var piece = Allocate(remap.Count, indices.Length, source.UVs is not null);
        Fill(ref piece, source, indices, remap);
        piece.TriangleCount = indices.Length / 3;
        Raylib.UploadMesh(ref piece, false);
        DropVertices(ref piece);
        return piece;
    }

    /// <summary>
    /// A piece that is never updated draws from its GPU buffers alone, so its copy of the vertices in memory goes at
    /// once. The indices stay: drawing asks whether a piece has them.
    /// </summary>
    private static void DropVertices(ref RayMesh piece)
    {
        Raylib.MemFree(piece.Vertices);
        Raylib.MemFree(piece.Normals);
        Raylib.MemFree(piece.Colors);
        Raylib.MemFree(piece.TexCoords);
        piece.Vertices = null;
        piece.Normals = null;
        piece.Colors = null;
        piece.TexCoords = null;
    }

    private static void Update(Engine.Mesh mesh, GpuMesh entry)
    {
        var piece = entry.Pieces[0];
        Fill(ref piece, Source.Of(mesh), mesh.Indices.AsSpan(0, mesh.IndexCount), null);
        piece.TriangleCount = mesh.IndexCount / 3;
        var vertices = mesh.Positions.Length;
        Raylib.UpdateMeshBuffer(piece, 0, piece.Vertices, vertices * 12, 0);
        Raylib.UpdateMeshBuffer(piece, 2, piece.Normals, vertices * 12, 0);
        Raylib.UpdateMeshBuffer(piece, 3, piece.Colors, vertices * 4, 0);
        if (piece.TexCoords != null)
            Raylib.UpdateMeshBuffer(piece, 1, piece.TexCoords, vertices * 8, 0);
        Raylib.UpdateMeshBuffer(piece, RayMesh.VboIdIndexIndices, piece.Indices, mesh.IndexCount * 2, 0);
        entry.Pieces[0] = piece;
    }

    private static RayMesh Allocate(int vertices, int indices, bool hasUVs) =>
        new()
        {
            VertexCount = vertices,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertices * 12)),
            Normals = (float*)Raylib.MemAlloc((uint)(vertices * 12)),
            Colors = (byte*)Raylib.MemAlloc((uint)(vertices * 4)),
            TexCoords = hasUVs ? (float*)Raylib.MemAlloc((uint)(vertices * 8)) : null,
            Indices = (ushort*)Raylib.MemAlloc((uint)Math.Max(indices * 2, 2)),
        };

    /// <summary>Copies the vertices, all of them or those that <paramref name="remap"/> names, and the given indices.</summary>
    private static void Fill(
        ref RayMesh piece,
        Source source,
        ReadOnlySpan<int> indices,
        Dictionary<int, int>? remap
    )
    {
        if (remap is null)
        {
            for (var i = 0; i < source.Positions.Length; i++)
                Copy(source, i, piece, i);
            for (var i = 0; i < indices.Length; i++)
                piece.Indices[i] = (ushort)indices[i];
            return;
        }
        foreach (var (from, to) in remap)
            Copy(source, from, piece, to);
        for (var i = 0; i < indices.Length; i++)
            piece.Indices[i] = (ushort)remap[indices[i]];
    }

    private static void Copy(Source source, int from, in RayMesh piece, int to)
    {
        ((Vector3*)piece.Vertices)[to] = source.Positions[from];
        ((Vector3*)piece.Normals)[to] = source.Normals[from];
        ((uint*)piece.Colors)[to] = source.Colors[from].Pack();
        if (piece.TexCoords != null)
            ((Vector2*)piece.TexCoords)[to] = source.UVs![from];
    }

    private static void Release(GpuMesh entry)
    {
        foreach (var piece in entry.Pieces)
            Raylib.UnloadMesh(piece);
        entry.Pieces.Clear();
    }

    /// <summary>The vertex arrays of a mesh's copy, whichever way it was laid out.</summary>
    private readonly record struct Source(
        Vector3[] Positions,
        Vector3[] Normals,
        Engine.Color[] Colors,
        Vector2[]? UVs
    )
    {
        public static Source Of(Engine.Mesh mesh) => new(mesh.Positions, mesh.Normals, mesh.Colors, mesh.UVs);
    }
}
