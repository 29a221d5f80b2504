using Raylib_cs;
using RayMesh = Raylib_cs.Mesh;

namespace Desktop;

/// <summary>
/// Small flat opaque meshes drawn together, a run for each material: their corners, normals and colours are placed in
/// the world here and go up in as few buffers as they fit in, which spares the driver a draw for each of the many
/// parts of every rider and bike. Each buffer is written once a frame, since rewriting one that a draw of the same
/// frame still reads would wait for that draw.
/// </summary>
internal sealed unsafe class LitBatch : IDisposable
{
    /// <summary>GL draws our indices as 16-bit numbers; the shadow batch keeps the same limits.</summary>
    internal const int MaxVertices = 65535;

    /// <summary>Room for the indices of that many corners: a flat mesh's packing leaves one or two triangles a corner.</summary>
    internal const int MaxIndices = MaxVertices * 5;

    /// <summary>How many materials are remembered, with their lists, before all are let go.</summary>
    private const int MostMaterials = 64;

    private readonly Dictionary<Engine.Material, List<(PackedMesh Mesh, Matrix4x4 World)>> _byMaterial = new(
        ReferenceEqualityComparer.Instance
    );
    private readonly List<RayMesh> _buffers = [];
    private readonly List<(Engine.Material Material, int Buffer, int First, int Count)> _runs = [];
    private RayMesh _staging;
    private int _current;

    /// <summary>Whether a batch draws such a mesh: a small flat one, in a material without a texture.</summary>
    public static bool Takes(GpuMesh mesh, Engine.Material material) =>
        mesh.Packed is { IsFlat: true } && material.Texture is null;

    /// <summary>Keeps a mesh for its material's run; false for one that must be drawn on its own.</summary>
    public bool TryAdd(GpuMesh mesh, Engine.Material material, in Matrix4x4 world)
    {
        if (!Takes(mesh, material))
            return false;
        if (!_byMaterial.TryGetValue(material, out var members))
            _byMaterial[material] = members = [];
        members.Add((mesh.Packed!, world));
        return true;
    }

    /// <summary>
    /// Draws what was added: <paramref name="setMaterial"/> readies the bound flat program for each run's material,
    /// whose meshes are then drawn placed as they are.
    /// </summary>
    public void Draw(Action<Engine.Material> setMaterial)
    {
        MakeStaging();
        var (vertices, indices) = (0, 0);
        foreach (var (material, members) in _byMaterial)
        {
            if (members.Count == 0)
                continue;
            var first = indices;
            foreach (var (mesh, world) in members)
            {
                if (
                    vertices + mesh.Positions.Length > MaxVertices
                    || indices + mesh.Indices.Length > MaxIndices
                )
                {
                    if (indices > first)
                        _runs.Add((material, _current, first, indices - first));
                    Send(vertices, indices);
                    (vertices, indices, first) = (0, 0, 0);
                }
                Place(vertices, indices, mesh, world);
                vertices += mesh.Positions.Length;
                indices += mesh.Indices.Length;
            }
            if (indices > first)
                _runs.Add((material, _current, first, indices - first));
            members.Clear();
        }
        Send(vertices, indices);
        foreach (var (material, buffer, first, count) in _runs)
        {
            setMaterial(material);
            Rlgl.EnableVertexArray(_buffers[buffer].VaoId);
            Rlgl.DrawVertexArrayElements(first, count, null);
        }
        _runs.Clear();
    }

    /// <summary>Once a frame: its buffers are free again, and the materials of scenes gone are let go now and then.</summary>
    public void EndFrame()
    {
        _current = 0;
        if (_byMaterial.Count > MostMaterials)
            _byMaterial.Clear();
    }

    public void Dispose()
    {
        foreach (var buffer in _buffers)
            Raylib.UnloadMesh(buffer);
        _buffers.Clear();
        if (_staging.Vertices != null)
        {
            Raylib.MemFree(_staging.Vertices);
            Raylib.MemFree(_staging.Normals);
            Raylib.MemFree(_staging.Colors);
            Raylib.MemFree(_staging.Indices);
        }
        _staging = default;
    }

    private void Place(int vertices, int indices, PackedMesh mesh, in Matrix4x4 world)
    {
        // Normals go through the inverse transpose, which keeps them square to surfaces under uneven scale.
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        mesh.PlaceInto(world, (Vector3*)_staging.Vertices + vertices, _staging.Indices + indices, vertices);
        var normals = (Vector3*)_staging.Normals + vertices;
        var colors = (uint*)_staging.Colors + vertices;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            normals[i] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], normalMatrix));
            colors[i] = mesh.Colors[i].Pack();
        }
    }

    /// <summary>Copies the staged corners into the frame's next buffer.</summary>
    private void Send(int vertices, int indices)
    {
        if (indices == 0)
            return;
        if (_current == _buffers.Count)
            _buffers.Add(MakeBuffer());
        var buffer = _buffers[_current++];
        Raylib.UpdateMeshBuffer(buffer, 0, _staging.Vertices, vertices * sizeof(Vector3), 0);
        Raylib.UpdateMeshBuffer(buffer, 2, _staging.Normals, vertices * sizeof(Vector3), 0);
        Raylib.UpdateMeshBuffer(buffer, 3, _staging.Colors, vertices * sizeof(uint), 0);
        Raylib.UpdateMeshBuffer(
            buffer,
            RayMesh.VboIdIndexIndices,
            _staging.Indices,
            indices * sizeof(ushort),
            0
        );
    }

    private void MakeStaging()
    {
        if (_staging.Vertices != null)
            return;
        _staging = new RayMesh
        {
            VertexCount = MaxVertices,
            TriangleCount = MaxIndices / 3,
            Vertices = (float*)Raylib.MemAlloc(MaxVertices * (uint)sizeof(Vector3)),
            Normals = (float*)Raylib.MemAlloc(MaxVertices * (uint)sizeof(Vector3)),
            Colors = (byte*)Raylib.MemAlloc(MaxVertices * sizeof(uint)),
            Indices = (ushort*)Raylib.MemAlloc(MaxIndices * sizeof(ushort)),
        };
    }

    /// <summary>A buffer on the GPU of the staging's size; the staging itself stays ours.</summary>
    private RayMesh MakeBuffer()
    {
        var buffer = _staging;
        Raylib.UploadMesh(ref buffer, true);
        buffer.Vertices = null;
        buffer.Normals = null;
        buffer.Colors = null;
        buffer.Indices = null;
        return buffer;
    }
}
