using System.Runtime.InteropServices;

namespace Content;

/// <summary>
/// Gathers placed scenery and draws it as one mesh per material and square of ground, since scenery never moves: the
/// squares let a camera and the sun's view leave out what lies beyond them.
/// </summary>
public sealed class SceneryBatch
{
    private const float CellSize = 24f; // metres on a side of a square of ground drawn as one mesh

    private readonly List<MeshPart> _bodies = [];
    private readonly List<MeshPart> _lit = [];

    public int Count => _bodies.Count;

    /// <param name="yaw">Degrees about the vertical.</param>
    public SceneryBatch Add(ScenePiece piece, Vector3 at, float yaw = 0f, float scale = 1f)
    {
        var placed = Pieces.Place(at, Quaternion.FromEuler(0, yaw, 0), new Vector3(scale));
        _bodies.Add(new MeshPart(piece.Body, placed));
        if (piece.Lit is { } lit)
            _lit.Add(new MeshPart(lit, placed));
        return this;
    }

    /// <summary>A new child of the parent that draws everything gathered.</summary>
    public SceneObject Build(SceneObject parent, string name)
    {
        var batch = parent.AddChild(name);
        foreach (var mesh in Shapes.CombineByArea(CollectionsMarshal.AsSpan(_bodies), CellSize))
            Model.DrawChild(batch, "Area", mesh, ArtMaterials.Toy);
        foreach (var mesh in Shapes.CombineByArea(CollectionsMarshal.AsSpan(_lit), CellSize))
            Model.DrawChild(batch, "Lit", mesh, ArtMaterials.Glow, castsShadow: false);
        return batch;
    }
}
