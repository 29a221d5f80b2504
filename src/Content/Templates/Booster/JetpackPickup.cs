using Game;

namespace Content;

/// <summary>
/// A jetpack that spins over a round stand beside the track, with a green ad badge on a rewarded one. Riding into it
/// starts the jetpack, free or after an ad.
/// </summary>
public static class JetpackPickup
{
    private const float StandRadius = 0.75f; // metres
    private const float StandHeight = 0.3f;
    private const float Hover = 0.9f; // metres of the pack's foot above the stand
    private const float TriggerRadius = 0.9f; // metres: clear of a rider revived up to 1.6 m from the deck's middle

    private static readonly Color s_stand = Color.Hex(0x5B5BD6);
    private static readonly Color s_ring = Color.Hex(0xFFC52E);
    private static readonly Color s_badge = Color.Hex(0x35C759);
    private static readonly Color s_mark = Color.Hex(0xFFF8EC);

    /// <param name="id">The key of its saved taken flag; it must not change between versions.</param>
    public static Template Make(string id, bool isReward) =>
        new(
            isReward ? "Jetpack (ad)" : "Jetpack",
            root =>
            {
                Model.Draw(
                    root,
                    new Pieces()
                        .Add(
                            Shapes.Cylinder(StandRadius, StandHeight, 16, s_stand, 0.06f),
                            new(0, StandHeight / 2f, 0)
                        )
                        .Add(
                            Shapes.Torus(StandRadius * 0.8f, 0.06f, 16, 6, s_ring),
                            new(0, StandHeight + 0.02f, 0)
                        )
                        .Build(),
                    ArtMaterials.Glossy
                );
                var model = root.AddChild("Model", new Vector3(0, StandHeight + Hover, 0));
                var pack = model.AddChild("Pack", new Vector3(0, -0.35f, 0.1f));
                pack.Transform.LocalScale = new Vector3(1.4f);
                Model.Draw(pack, JetpackModels.Pack(), ArtMaterials.Glossy);
                Model.DrawChild(
                    pack,
                    "Flames",
                    JetpackModels.Flames(),
                    ArtMaterials.Glow,
                    castsShadow: false
                );

                var badge = root.AddChild("Ad Badge", new Vector3(0, StandHeight + Hover + 1f, 0));
                Model.Draw(
                    badge,
                    new Pieces()
                        .Add(Shapes.Cylinder(0.3f, 0.08f, 16, s_badge), Vector3.Zero, new(90, 0, 0))
                        .Add(Shapes.Cone(0.16f, 0.05f, 3, s_mark), new(0.02f, 0, 0.05f), new(90, 0, 90))
                        .Build(),
                    ArtMaterials.Glow,
                    castsShadow: false
                );

                root.Add(
                    new CapsuleCollider
                    {
                        Radius = TriggerRadius,
                        Height = 3f,
                        Center = new Vector3(0, 1.5f, 0),
                        IsTrigger = true,
                    }
                );
                root.Add(
                    new BoosterJetpackReward
                    {
                        _model = model.Transform,
                        _goAds = badge,
                        _isReward = isReward,
                        _ID = id,
                    }
                );
            }
        );
}
