using System.Runtime.InteropServices;

namespace Content;

/// <summary>Gathers placed scenery and draws it as one mesh per material, since scenery never moves.</summary>
public sealed class SceneryBatch
{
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
        if (_bodies.Count > 0)
            Model.Draw(batch, Shapes.Combine(CollectionsMarshal.AsSpan(_bodies)), ArtMaterials.Toy);
        if (_lit.Count > 0)
            Model.DrawChild(
                batch,
                "Lit",
                Shapes.Combine(CollectionsMarshal.AsSpan(_lit)),
                ArtMaterials.Glow,
                castsShadow: false
            );
        return batch;
    }
}
