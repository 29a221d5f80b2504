namespace Content;

/// <summary>What one moving part of a bike collects, by material: paint that a skin tints, the rest, and lamps.</summary>
public sealed class BikePieces
{
    public Pieces Paint { get; } = new();
    public Pieces Parts { get; } = new();
    public Pieces Lamps { get; } = new();
    public Pieces Glass { get; } = new();

    /// <summary>Draws on the object: the rest on it, paint on a child "Paint", lamps and glass on children of their own.</summary>
    public void DrawOn(SceneObject on)
    {
        if (!Parts.IsEmpty)
            Model.Draw(on, Parts.Build(), ArtMaterials.Toy);
        if (!Paint.IsEmpty)
            Model.DrawChild(on, "Paint", Paint.Build(), ArtMaterials.Glossy);
        if (!Lamps.IsEmpty)
            Model.DrawChild(on, "Lamps", Lamps.Build(), ArtMaterials.Glow, castsShadow: false);
        if (!Glass.IsEmpty)
            Model.DrawChild(on, "Glass", Glass.Build(), ArtMaterials.Glass);
    }
}
