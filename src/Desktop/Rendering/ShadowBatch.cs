using Raylib_cs;
using RayMesh = Raylib_cs.Mesh;

namespace Desktop;

/// <summary>
/// Small shadow casters drawn together: their corners are placed in the world here and go up in one buffer, which
/// spares the driver a draw for each of the many parts of every rider and bike. The depth program reads nothing but
/// positions, so nothing else goes up. Each batch of a frame has a buffer of its own, since rewriting a buffer that
/// a draw of the same frame still reads would wait for that draw.
/// </summary>
internal sealed unsafe class ShadowBatch : IDisposable
{
    private const int MaxVertices = LitBatch.MaxVertices;
    private const int MaxIndices = LitBatch.MaxIndices;

    private readonly List<RayMesh> _buffers = [];
    private int _current;
    private int _vertices;
    private int _indices;

    /// <summary>Adds a caster that has its corners in memory; false for one that must be drawn on its own.</summary>
    /// <param name="draw">Draws the batch so far, when this caster does not fit in it.</param>
    public bool TryAdd(GpuMesh mesh, in Matrix4x4 world, Action draw)
    {
        if (mesh.Packed is not { } packed)
            return false;
        var (vertices, indices) = (packed.Positions.Length, packed.Indices.Length * (mesh.IsClosed ? 1 : 2));
        if (_vertices + vertices > MaxVertices || _indices + indices > MaxIndices)
            draw();
        if (_current == _buffers.Count)
            _buffers.Add(Make());
        var buffer = _buffers[_current];
        packed.PlaceInto(world, (Vector3*)buffer.Vertices + _vertices, buffer.Indices + _indices, _vertices);
        if (!mesh.IsClosed)
            AddBackSides(buffer.Indices + _indices, packed.Indices.Length);
        _vertices += vertices;
        _indices += indices;
        return true;
    }

    /// <summary>Sends what was added and draws it, placed as it is, with the program that is bound.</summary>
    public void Draw()
    {
        if (_indices == 0)
            return;
        var buffer = _buffers[_current];
        Raylib.UpdateMeshBuffer(buffer, 0, buffer.Vertices, _vertices * sizeof(Vector3), 0);
        Raylib.UpdateMeshBuffer(
            buffer,
            RayMesh.VboIdIndexIndices,
            buffer.Indices,
            _indices * sizeof(ushort),
            0
        );
        Rlgl.EnableVertexArray(buffer.VaoId);
        Rlgl.DrawVertexArrayElements(0, _indices, null);
        (_current, _vertices, _indices) = (_current + 1, 0, 0);
    }

    /// <summary>
    /// The pass keeps only the faces that look towards the sun. An open shape goes in with each of its triangles
    /// turned round as well, so that it throws a shadow whichever way it faces.
    /// </summary>
    private static void AddBackSides(ushort* indices, int count)
    {
        var turned = indices + count;
        for (var t = 0; t < count; t += 3)
            (turned[t], turned[t + 1], turned[t + 2]) = (indices[t], indices[t + 2], indices[t + 1]);
    }

    /// <summary>Once a frame: its buffers are free again.</summary>
    public void EndFrame() => (_current, _vertices, _indices) = (0, 0, 0);

    public void Dispose()
    {
        foreach (var buffer in _buffers)
            Raylib.UnloadMesh(buffer);
        _buffers.Clear();
    }

    private static RayMesh Make()
    {
        var buffer = new RayMesh
        {
            VertexCount = MaxVertices,
            TriangleCount = MaxIndices / 3,
            Vertices = (float*)Raylib.MemAlloc(MaxVertices * (uint)sizeof(Vector3)),
            Indices = (ushort*)Raylib.MemAlloc(MaxIndices * sizeof(ushort)),
        };
        Raylib.UploadMesh(ref buffer, true);
        return buffer;
    }
}
