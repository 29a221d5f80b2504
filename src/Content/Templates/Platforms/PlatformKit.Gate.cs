/*
 * Builds the arch that leads into another world. The frame is merged into one mesh, while the
 * pillars' colliders, the portal, the ad badge and the name are separate children of the root. The
 * Gate component goes on the root after the badge and label exist, because it is handed both along
 * with the config. Putting the tree on the block layer comes last, since that walk reaches only
 * children already added.
 */
using Game;
using Vessa;

namespace Content;

public static partial class PlatformKit
{
    private const float GateWidth = 4f; // metres between the pillars
    private const float GateHeight = 3.6f; // metres to the lintel
    private const float PillarSize = 0.5f; // metres
    private const float NameHeight = 0.9f; // metres of the name's lettering band above the lintel
    /// <summary>
    /// Lengths in metres are divided by this for canvas units, so a 0.9 m band is 90 units high.
    /// </summary>
    private const float CanvasScale = 0.01f; // metres to a canvas unit

    private static readonly Color s_portal = Color.Hex(0x9FE8FF);
    private static readonly Color s_adBadge = Color.Hex(0x35C759);

    /// <summary>
    /// An arch into the world of <paramref name="config"/>, with the world's name above it and, while locked, a green
    /// ad badge; the player riding into its glowing portal is taken there.
    /// </summary>
    public static Template Gate(GateConfig config) =>
        new(
            $"Gate {config.ID}",
            root =>
            {
                var arch = new Pieces();
                // Pillar centres sit at x = ±(4 + 0.5) / 2 = ±2.25, which puts their inner faces
                // at ±2 and leaves the full 4 m open.
                foreach (var side in new[] { -1f, 1f })
                    arch.Add(
                        Shapes.Box(new Vector3(PillarSize, GateHeight, PillarSize), KitColors.Frame),
                        new(side * (GateWidth + PillarSize) / 2f, GateHeight / 2f, 0)
                    );
                // The lintel spans both pillars, 4 + 2 * 0.5 = 5 m, and runs from 3.6 m up to 4.1
                // m.
                arch.Add(
                    Shapes.Box(
                        new Vector3(GateWidth + 2f * PillarSize, PillarSize, PillarSize),
                        KitColors.Frame
                    ),
                    new(0, GateHeight + PillarSize / 2f, 0)
                );
                Draw(root.AddChild("Arch"), arch.Build());
                // These boxes repeat the position and size of the drawn pillars, so a change to
                // one loop must be made in the other too.
                foreach (var side in new[] { -1f, 1f })
                    root.AddChild(
                            "Pillar",
                            new Vector3(side * (GateWidth + PillarSize) / 2f, GateHeight / 2f, 0)
                        )
                        .Add(new BoxCollider { Size = new Vector3(PillarSize, GateHeight, PillarSize) });

                var portal = root.AddChild("Portal", new Vector3(0, GateHeight / 2f, 0));
                Draw(
                    portal,
                    Shapes.Box(new Vector3(GateWidth, GateHeight, 0.1f), s_portal, 0.03f),
                    ArtMaterials.Glow
                ).CastsShadow = false;
                // Mesh and collider are both centred on the portal object, which stands at half
                // the gate's height, so neither needs an offset.
                portal.Add(new BoxCollider { Size = new Vector3(GateWidth, GateHeight, 0.1f) });
                portal.Add<GateCollision>();

                // The badge is centred on the arch's top right corner at (2, 4.1), level with the
                // front face of the frame at z = -0.25.
                var badge = root.AddChild(
                    "Ad Badge",
                    new Vector3(GateWidth / 2f, GateHeight + PillarSize, -PillarSize / 2f)
                );
                // The disc is tipped from lying flat to facing the riders. The three-sided cone
                // sits 0.06 m forward, just past the disc's face at 0.05 m.
                Draw(
                    badge,
                    new Pieces()
                        .AddPlaced(
                            Shapes.Cylinder(0.38f, 0.1f, 16, s_adBadge),
                            Pieces.Place(
                                Vector3.Zero,
                                Quaternion.Between(Vector3.Up, Vector3.Back),
                                Vector3.One
                            )
                        )
                        .AddPlaced(
                            Shapes.Cone(0.2f, 0.06f, 3, KitColors.Mark),
                            Pieces.Place(
                                new Vector3(0.03f, 0, -0.06f),
                                Quaternion.Between(Vector3.Up, Vector3.Back)
                                    * Quaternion.About(Vector3.Up, 90f),
                                Vector3.One
                            )
                        )
                        .Build()
                );

                // A config without a world gets an empty name instead of failing here.
                var label = NameLabel(root, config.World?.WorldName ?? "");
                root.Add(
                    new Gate
                    {
                        _config = config,
                        _textName = label,
                        _goAds = badge,
                    }
                );
                OnBlockLayer(root);
            }
        );

    /// <summary>The world's name in bold white letters on a band above the lintel, facing the riders who come.</summary>
    private static Label NameLabel(SceneObject root, string name)
    {
        var canvas = root.AddChild("Name", new RectTransform());
        canvas.Add<Canvas>().Mode = CanvasMode.World;
        var rect = canvas.Rect;
        // The band is centred at 3.6 + 0.5 + 0.45 = 4.55 m, and 0.02 m in front of the frame's
        // face.
        rect.LocalPosition = new Vector3(
            0,
            GateHeight + PillarSize + NameHeight / 2f,
            -PillarSize / 2f - 0.02f
        );
        rect.LocalScale = new Vector3(CanvasScale);
        // Dividing by the scale cancels the shrinking above: 500 by 90 units show as 5 by 0.9 m.
        rect.SizeDelta = new Vector2(GateWidth + 2f * PillarSize, NameHeight) / CanvasScale;
        // Anchors at opposite corners with no extra size stretch the text over the whole canvas.
        var text = canvas.AddChild("Text");
        (text.Rect.AnchorMin, text.Rect.AnchorMax, text.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        return text.Add(
            new Label
            {
                Text = name,
                Size = NameHeight * 0.7f / CanvasScale,
                Alignment = Alignment.Center,
                BestFit = true,
                OutlineWidth = 6f,
                OutlineColor = KitColors.Frame,
            }
        );
    }
}
