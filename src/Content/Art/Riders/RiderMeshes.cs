namespace Content;

/// <summary>The pieces of a rider being built, by bone and by material, each in its bone's space.</summary>
public sealed class RiderMeshes
{
    private readonly Dictionary<string, (Pieces Solid, Pieces Glow, Pieces Glass)> _bones = [];

    public Pieces Solid(string bone) => Of(bone).Solid;

    public Pieces Glow(string bone) => Of(bone).Glow;

    public Pieces Glass(string bone) => Of(bone).Glass;

    /// <summary>Draws what each bone has collected on that bone.</summary>
    public void DrawOn(Func<string, SceneObject> bone)
    {
        foreach (var (name, (solid, glow, glass)) in _bones)
        {
            var on = bone(name);
            if (!solid.IsEmpty)
                Model.Draw(on, solid.Build(), ArtMaterials.Toy);
            if (!glow.IsEmpty)
                Model.DrawChild(on, "Glow", glow.Build(), ArtMaterials.Glow, castsShadow: false);
            if (!glass.IsEmpty)
                Model.DrawChild(on, "Glass", glass.Build(), ArtMaterials.Glass);
        }
    }

    private (Pieces Solid, Pieces Glow, Pieces Glass) Of(string bone)
    {
        if (!_bones.TryGetValue(bone, out var pieces))
            _bones[bone] = pieces = (new Pieces(), new Pieces(), new Pieces());
        return pieces;
    }
}
