namespace Engine;

/// <summary>
/// Triangles with a normal and a colour at each vertex, and texture coordinates where a material has a texture.
/// Seen from the front, a triangle's corners run clockwise. A mesh whose arrays are rewritten in place, such as a
/// particle system's, calls <see cref="MarkChanged"/> afterwards.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices) : Asset
{
    public Vector3[] Positions { get; } = positions;
    public Vector3[] Normals { get; } = normals;
    public Color[] Colors { get; } = colors;
    public int[] Indices { get; } = indices;

    /// <summary>From (0, 0) at the texture's bottom left to (1, 1); null for an untextured mesh.</summary>
    public Vector2[]? UVs { get; init; }

    /// <summary>How many of <see cref="Indices"/> are in use, from the first.</summary>
    public int IndexCount { get; private set; } = indices.Length;

    /// <summary>Rises with every change, which tells a renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; private set; } = Bounds.Around(positions);

    /// <summary>The cube in metres within which the first coarser copy merges corners; each level after doubles it.</summary>
    internal const float CoarseCell = 0.01f;

    internal const int CoarsestLevel = 5;

    /// <summary>Meshes with fewer corners than this are drawn as they are at every size.</summary>
    private const int LeastCoarsened = 240;

    /// <summary>The share of its corners that a coarser copy must at least save to be kept.</summary>
    private const float LeastSaving = 0.2f;

    /// <summary>The cube's least share of the mesh's longest side, so that a copy keeps the mesh's outline.</summary>
    private const float CellsAcross = 3f;

    private Mesh?[]? _coarser;

    /// <summary>
    /// This mesh for where it is seen small: a copy that merges corners within a cube of <see cref="CoarseCell"/>
    /// metres doubled <paramref name="level"/> times, made when first asked for. The mesh itself where a copy would
    /// save little, or where it changes, as a particle system's does.
    /// </summary>
    internal Mesh Coarser(int level)
    {
        if (level < 0 || Version != 0 || Positions.Length < LeastCoarsened || UVs is not null)
            return this;
        level = Math.Min(level, CoarsestLevel);
        var longest = MathF.Max(Bounds.Size.X, MathF.Max(Bounds.Size.Y, Bounds.Size.Z));
        while (level >= 0 && CoarseCell * (1 << level) * CellsAcross > longest)
            level--;
        if (level < 0)
            return this;
        _coarser ??= new Mesh?[CoarsestLevel + 1];
        if (_coarser[level] is { } made)
            return made;
        var coarse = Shapes.Coarsen(this, CoarseCell * (1 << level));
        return _coarser[level] =
            coarse.Positions.Length <= Positions.Length * (1f - LeastSaving) && coarse.IndexCount > 0
                ? coarse
                : this;
    }

    /// <summary>After the arrays have been rewritten: takes the first <paramref name="indexCount"/> indices and the given bounds.</summary>
    public void MarkChanged(int indexCount, Bounds bounds)
    {
        IndexCount = Math.Clamp(indexCount, 0, Indices.Length);
        Bounds = bounds;
        Version++;
    }
}
