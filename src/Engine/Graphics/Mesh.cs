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

    /// <summary>How far in metres the first coarser copy may stray from the mesh; each level after doubles it.</summary>
    internal const float CoarseCell = 0.01f;

    internal const int CoarsestLevel = 5;

    /// <summary>Meshes with fewer corners than this, as a plain box has, are drawn as they are at every size.</summary>
    private const int LeastCoarsened = 48;

    /// <summary>The share of its corners that a coarser copy must at least save to be kept.</summary>
    private const float LeastSaving = 0.2f;

    /// <summary>A copy strays by no more than the mesh's longest side over this, so that it keeps the mesh's outline.</summary>
    private const float OutlineShares = 2f;

    private Task<Mesh>?[]? _coarser;

    /// <summary>
    /// This mesh for where it is seen small: a copy whose surface keeps within <see cref="CoarseCell"/> metres
    /// doubled <paramref name="level"/> times of this one's. The first ask starts the copy on a worker, and
    /// until it is done this mesh stands in, so that no frame waits. The mesh itself where a copy would save little,
    /// or where it changes, as a particle system's does.
    /// </summary>
    internal Mesh Coarser(int level) =>
        MakeCoarser(level) is { IsCompletedSuccessfully: true } made ? made.Result : this;

    /// <summary>The making of the copy that <see cref="Coarser"/> answers once it is done; null where none is made.</summary>
    internal Task<Mesh>? MakeCoarser(int level)
    {
        if (level < 0 || Version != 0 || Positions.Length < LeastCoarsened || UVs is not null)
            return null;
        level = Math.Min(level, CoarsestLevel);
        var longest = MathF.Max(Bounds.Size.X, MathF.Max(Bounds.Size.Y, Bounds.Size.Z));
        while (level >= 0 && CoarseCell * (1 << level) * OutlineShares > longest)
            level--;
        if (level < 0)
            return null;
        _coarser ??= new Task<Mesh>?[CoarsestLevel + 1];
        return _coarser[level] ??= StartCoarser(CoarseCell * (1 << level));
    }

    /// <summary>
    /// Apart from <see cref="MakeCoarser"/>, whose every call would otherwise make the closure. A copy that fails is
    /// logged, and the mesh stands in for it for good.
    /// </summary>
    private Task<Mesh> StartCoarser(float error) =>
        Task.Run(() =>
        {
            try
            {
                var coarse = Shapes.Coarsen(this, error);
                var pays = coarse.Positions.Length <= Positions.Length * (1f - LeastSaving);
                return pays && coarse.IndexCount > 0 ? coarse : this;
            }
            catch (Exception failure)
            {
                Log.Error($"A coarser copy of {this} could not be made", failure);
                return this;
            }
        });

    /// <summary>After the arrays have been rewritten: takes the first <paramref name="indexCount"/> indices and the given bounds.</summary>
    public void MarkChanged(int indexCount, Bounds bounds)
    {
        IndexCount = Math.Clamp(indexCount, 0, Indices.Length);
        Bounds = bounds;
        Version++;
    }
}
