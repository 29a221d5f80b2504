using RayMesh = Raylib_cs.Mesh;

namespace Desktop;

/// <summary>A mesh's copy on the GPU: one piece, or several where it has too many corners for 16-bit indices.</summary>
internal sealed class GpuMesh
{
    public List<RayMesh> Pieces { get; } = [];

    /// <summary>Laid out to be drawn with flat normals and colours; see <see cref="PackedMesh"/>.</summary>
    public bool IsFlat { get; set; }

    /// <summary>A small mesh that does not change keeps its packed corners, to be drawn in batches.</summary>
    public PackedMesh? Packed { get; set; }

    /// <summary>The whole surface of solids, whose faces that look away from the sun need not go into the shadow map.</summary>
    public bool IsClosed { get; set; }

    public int Version { get; set; }

    public bool IsDynamic { get; set; }
}
