/*
 * Builds a small landscape from generated shapes, with no model files: a ground, a path with a
 * ramp, trees, a moving platform with a rider on it, and a caption panel. Build runs as the
 * scene's callback and passes the root to the helpers; Solid gives a mesh its renderer and
 * collider, while Trees returns one merged mesh. The platform is placed at one end of its travel,
 * and PlatformMotion starts its endless slide and turn on the first frame, counting on that
 * starting place.
 */
namespace Content;

/// <summary>A small lit scene that shows the engine at work until the game's own scenes take over.</summary>
public static class TrialScene
{
    /// <summary>
    /// The platform starts at minus this X and moves to plus it, so one crossing is 10 metres.
    /// Start and target share the constant, which keeps the slide centred on the path.
    /// </summary>
    private const float PlatformTravel = 5f; // metres either side of the path
    private const float PlatformSeconds = 3f; // one way
    private const int TreeCount = 24;

    private static readonly Color Grass = Color.Hex(0x7CCF5A);
    private static readonly Color Stone = Color.Hex(0xF4E3C1);
    private static readonly Color Bounce = Color.Hex(0x3FB8FF);
    private static readonly Color Boost = Color.Hex(0xFFC93C);
    private static readonly Color Bark = Color.Hex(0xC98B5B);
    private static readonly Color Leaves = Color.Hex(0x3FA34D);
    private static readonly Color Jersey = Color.Hex(0xFF8A1E);
    private static readonly Color Skin = Color.Hex(0xFFD2A6);
    private static readonly Color Ink = Color.Hex(0x1E2A55);

    /// <summary>
    /// Shared by the rider's body and head, so a change to it shows on both.
    /// </summary>
    private static readonly Material s_glossy = new() { Gloss = 0.7f };

    public static Scene Scene => new("Trial", Build);

    private static void Build(SceneObject root)
    {
        // The fog closes before the far clip, so the ground has no visible edge.
        var camera = root.AddChild("Camera", new Vector3(0, 5.5f, -12))
            .Add(new Camera { IsMain = true, FarClip = 110 });
        camera.Transform.LocalAngles = new Vector3(16, 0, 0);
        camera.SceneObject.Add<AudioListener>();

        // One metre thick and centred at -0.5, so its top is at height 0, which the other heights
        // count from.
        Solid(root, "Ground", Shapes.Box(new Vector3(300, 1, 300), Grass, 0.3f), new Vector3(0, -0.5f, 50));
        // The path is 0.2 thick and centred at 0.1, so it lies on the ground with its top at 0.2.
        // The ramp's 0.8 is that top plus half the ramp's height of 1.2; change one and the other
        // has to follow.
        Solid(root, "Path", Shapes.Box(new Vector3(4, 0.2f, 120), Stone, 0.08f), new Vector3(0, 0.1f, 50));
        Solid(root, "Ramp", Shapes.Wedge(new Vector3(3, 1.2f, 4), Boost), new Vector3(0, 0.8f, 14));
        // Added without Solid, so the trees have no collider and are only scenery.
        root.AddChild("Trees").Add(new MeshRenderer { Mesh = Trees(), Material = Material.Default });

        var platform = Solid(
            root,
            "Platform",
            Shapes.Box(new Vector3(3, 0.5f, 3), Bounce, 0.15f),
            new Vector3(-PlatformTravel, 1.2f, 4)
        );
        // Kinematic, so the tweens alone move the platform and neither gravity nor the rider's
        // weight shifts it.
        platform.Add(new Rigidbody { IsKinematic = true });
        platform.Add<PlatformMotion>();
        Rider(platform.AddChild("Rider", new Vector3(0, 1.2f, 0)));

        Panel(root);
    }

    /// <summary>A round-headed figure, free to fall and slide, standing on whatever carries it.</summary>
    private static void Rider(SceneObject rider)
    {
        rider.Add(new MeshRenderer { Mesh = Shapes.Capsule(0.4f, 1.4f, 10, Jersey), Material = s_glossy });
        rider
            .AddChild("Head", new Vector3(0, 1f, 0))
            .Add(new MeshRenderer { Mesh = Shapes.Sphere(0.38f, 12, Skin), Material = s_glossy });
        // The same radius and height as the body's mesh; change them together. The head has no
        // collider of its own.
        rider.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.4f });
        // Without the freeze the capsule could tip over as the platform starts, stops and turns.
        rider.Add(new Rigidbody { Freeze = Freeze.Upright });
    }

    private static Mesh Trees()
    {
        List<MeshPart> parts = [];
        for (var i = 0; i < TreeCount; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Even trees stand left and odd ones right, 7 to 16.2 metres out in a pattern that
            // repeats every five, so the rows look uneven yet come out the same on each run. For i
            // = 3: side 1, X = 7 + 3 * 2.3 = 13.9, Z = -4 + 15 = 11. The last tree is at Z = 111.
            var at = new Vector3(side * (7 + i % 5 * 2.3f), 0, -4 + i * 5f);
            parts.Add(
                new(
                    Shapes.Cylinder(0.25f, 1.6f, 6, Bark),
                    Matrix4x4.CreateTranslation(at + new Vector3(0, 0.8f, 0))
                )
            );
            // Half the cone's height of 2.8 below 2.9 is 1.5, just under the trunk's top at 1.6,
            // so no gap shows between them.
            parts.Add(
                new(
                    Shapes.Cone(1.3f, 2.8f, 7, Leaves),
                    Matrix4x4.CreateTranslation(at + new Vector3(0, 2.9f, 0))
                )
            );
        }
        // The 24 trees, 48 parts in all, become one mesh, which a single renderer draws.
        return Shapes.Combine([.. parts]);
    }

    /// <summary>
    /// The collider takes its size from the mesh's bounds, so the two stay in step when a shape's
    /// size changes. The object is returned for callers that add more, as the platform does.
    /// </summary>
    private static SceneObject Solid(SceneObject root, string name, Mesh mesh, Vector3 position)
    {
        var solid = root.AddChild(name, position);
        solid.Add(new MeshRenderer { Mesh = mesh, Material = Material.Default });
        solid.Add(new BoxCollider { Size = mesh.Bounds.Size });
        return solid;
    }

    private static void Panel(SceneObject root)
    {
        var canvas = root.AddChild("Canvas", new RectTransform());
        canvas.Add(new Canvas());
        canvas.Add(new CanvasScaler { MatchHeight = 1f });

        // Anchors and pivot are all (0, 1), the top left corner, so the position (48, -48) is the
        // panel's margin from the left and from the top.
        var panel = canvas.AddChild("Panel");
        (panel.Rect.AnchorMin, panel.Rect.AnchorMax, panel.Rect.Pivot) = (
            Vector2.UnitY,
            Vector2.UnitY,
            Vector2.UnitY
        );
        (panel.Rect.AnchoredPosition, panel.Rect.SizeDelta) = (new Vector2(48, -48), new Vector2(700, 210));
        panel.Add(
            new Image
            {
                Sprite = UISprites.Rounded,
                Kind = ImageKind.Sliced,
                Color = Ink.WithAlpha(0.85f),
            }
        );

        // Each line is 1.3 times its text size high: 117 around 38 reaches down to -20.5, and 54.6
        // around -52 reaches up to -24.7, so the two don't overlap. Larger sizes need new offsets.
        Text(panel, "Bike Vorra", 90, new Vector2(0, 38));
        Text(panel, "A rider on a moving platform", 42, new Vector2(0, -52));
    }

    private static void Text(SceneObject panel, string text, float size, Vector2 offset)
    {
        var line = panel.AddChild(text);
        (line.Rect.AnchorMin, line.Rect.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        (line.Rect.SizeDelta, line.Rect.AnchoredPosition) = (new Vector2(-64, size * 1.3f), offset);
        line.Add(
            new Label
            {
                Text = text,
                Size = size,
                Alignment = Alignment.Center,
                OutlineWidth = size / 14,
                OutlineColor = Ink,
            }
        );
    }

    /// <summary>Slides the platform across the path and back while it turns, carrying whatever stands on it.</summary>
    private sealed class PlatformMotion : Component
    {
        protected override void OnFirstFrame()
        {
            // Only X changes; Y and Z are kept as they are on the first frame. The loop count of
            // -1 repeats without end, and Yoyo runs each second pass backwards, so the platform
            // glides back instead of jumping.
            Transform
                .Move(Transform.Position with { X = PlatformTravel }, PlatformSeconds)
                .SetEase(Ease.InOutSine)
                .SetLoops(-1, LoopKind.Yoyo);
            // Half a turn takes 6 seconds, two crossings, and is then undone, so slide and turn
            // repeat together every 12 seconds.
            Transform
                .RotateLocal(new Vector3(0, 180, 0), PlatformSeconds * 2)
                .SetEase(Ease.InOutSine)
                .SetLoops(-1, LoopKind.Yoyo);
        }
    }
}
