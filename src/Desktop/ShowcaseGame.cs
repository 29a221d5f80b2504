/*
 * Fills one scene with sample meshes, two cameras, a sprite, a screen that shows a camera's
 * picture, and UI. Definition hands Build to the scene, and Build adds everything below the root
 * it receives. Meshes go through Place, which returns the renderer for callers that still have to
 * turn the object or add a component; screen UI boxes go through Corner and the label in the world
 * through Sign. Wave keeps working after the build, rewriting the flag's vertices on each update.
 */
namespace Desktop;

/// <summary>A small lit scene of the shape builders, shown until the game's own definition takes over.</summary>
internal static class ShowcaseGame
{
    /// <summary>
    /// Each read makes a new definition; Build is passed on as a delegate, not called here.
    /// </summary>
    public static GameDefinition Definition => new("Bike Vorra", [new Scene("Showcase", Build)]);

    private static readonly Color Grass = Color.Hex(0x7CCF5A);
    private static readonly Color Track = Color.Hex(0xF4E3C1);
    private static readonly Color Danger = Color.Hex(0xFF4B3E);
    private static readonly Color Bounce = Color.Hex(0x3FB8FF);
    private static readonly Color Boost = Color.Hex(0xFFC93C);
    private static readonly Color Wood = Color.Hex(0xC98B5B);

    private static void Build(SceneObject root)
    {
        var camera = root.AddChild("Camera", new Vector3(0, 5, -13)).Add<Camera>();
        camera.IsMain = true;
        camera.Transform.LocalAngles = new Vector3(18, 0, 0);

        var glossy = new Material { Gloss = 0.8f };
        // Lowering the box by half its height of 1 puts its top at y = 0, the level the other
        // heights build on: the crate, 1.2 tall, stands at 0.6.
        Place(
            root,
            "Ground",
            Shapes.Box(new Vector3(60, 1, 200), Grass, 0.3f),
            new Vector3(0, -0.5f, 60),
            Material.Default
        );
        Place(
            root,
            "Track",
            Shapes.Box(new Vector3(4, 0.3f, 120), Track, 0.12f),
            new Vector3(0, 0.1f, 40),
            Material.Default
        );
        Place(root, "Ramp", Shapes.Wedge(new Vector3(3, 1.5f, 4), Boost), new Vector3(0, 1f, 6), glossy);
        Place(
            root,
            "Bumper",
            Shapes.Cylinder(1f, 0.8f, 12, Bounce, 0.15f),
            new Vector3(-3.5f, 0.4f, 2),
            glossy
        );
        Place(root, "Spike", Shapes.Cone(0.7f, 1.6f, 8, Danger), new Vector3(3.5f, 0.8f, 3), glossy);
        Place(root, "Ball", Shapes.Sphere(0.8f, 12, Color.Hex(0xB26BFF)), new Vector3(-2f, 0.8f, -2), glossy);
        Place(
            root,
            "Rider",
            Shapes.Capsule(0.4f, 1.8f, 10, Color.Hex(0xFF8A1E)),
            new Vector3(0, 1.2f, -4),
            glossy
        );
        var ring = Place(
            root,
            "Ring",
            Shapes.Torus(1.6f, 0.3f, 16, 8, Boost),
            new Vector3(0, 3.5f, 12),
            new Material { Glow = 0.6f }
        );
        ring.Transform.LocalAngles = new Vector3(90, 0, 0);
        Place(
            root,
            "Crate",
            Shapes.Box(new Vector3(1.2f, 1.2f, 1.2f), Wood),
            new Vector3(2.5f, 0.6f, -1),
            Material.Default
        );
        var pipe = Shapes.Pipe(
            Shapes.ArcPath(new Vector3(8, 0.6f, 20), 6f, 180f, 90f, 12, rise: 4f),
            0.5f,
            10,
            Bounce
        );
        // The path already holds scene coordinates, so the object stays at the origin; any other
        // position would shift the pipe twice.
        Place(root, "Pipe", pipe, Vector3.Zero, glossy);
        var trees = new List<MeshPart>();
        for (var i = 0; i < 24; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Even trees go left and odd ones right, 7 to 16.2 from the middle in five steps,
            // which keeps them off the track. For i = 3 the side is 1, x is 7 + 3 * 2.3 = 13.9 and
            // z is -4 + 22.5 = 18.5.
            var at = new Vector3(side * (7 + i % 5 * 2.3f), 0, -4 + i * 7.5f);
            trees.Add(
                new MeshPart(
                    Shapes.Cylinder(0.25f, 1.6f, 6, Wood),
                    Matrix4x4.CreateTranslation(at + new Vector3(0, 0.8f, 0))
                )
            );
            trees.Add(
                new MeshPart(
                    Shapes.Cone(1.3f, 2.8f, 7, Color.Hex(0x3FA34D)),
                    Matrix4x4.CreateTranslation(at + new Vector3(0, 2.9f, 0))
                )
            );
        }
        // One mesh and one renderer serve all 24 trees. Each part carries its own colour and its
        // place in the scene, so a single material and a zero position are enough.
        Place(root, "Trees", Shapes.Combine([.. trees]), Vector3.Zero, Material.Default);

        var glass = new Material { Color = Color.Hex(0x9FE8FF).WithAlpha(0.45f), Gloss = 1f };
        Place(
            root,
            "Glass",
            Shapes.Box(new Vector3(1.4f, 1.4f, 1.4f), Color.White),
            new Vector3(-2.2f, 0.7f, 4),
            glass
        );

        var star = new Sprite(new PixelTexture(64, 64, PaintStar)) { PixelsPerMetre = 40 };
        var sprite = root.AddChild("Star", new Vector3(2.2f, 2.6f, 4)).Add<SpriteRenderer>();
        sprite.Sprite = star;

        // 320 by 180 has the same 16:9 shape as the 3.2 by 1.8 plane that shows it, so the picture
        // is not stretched.
        var preview = new RenderImage(320, 180);
        var lookout = root.AddChild("Lookout", new Vector3(0, 12, 30)).Add<Camera>();
        (lookout.Target, lookout.FieldOfView) = (preview, 50);
        // Half a turn makes this camera look back towards the start from z = 30, tilted 40 degrees
        // down.
        lookout.Transform.LocalAngles = new Vector3(40, 180, 0);
        Place(
            root,
            "Screen frame",
            Shapes.Box(new Vector3(3.4f, 2f, 0.2f), Color.Hex(0x30343C)),
            new Vector3(-5, 3.2f, 8),
            Material.Default
        );
        // The frame's near face lies at 8 - 0.1 = 7.9; at 7.88 the screen sits just before it, so
        // the two surfaces don't flicker through each other.
        var screen = Place(
            root,
            "Screen",
            Shapes.Plane(new Vector2(3.2f, 1.8f), Color.White),
            new Vector3(-5, 3.2f, 7.88f),
            new Material { Texture = preview, Glow = 1f }
        );
        // Stands the flat plane upright with its upper side towards negative z, where the main
        // camera is.
        screen.Transform.LocalAngles = new Vector3(-90, 0, 0);
        screen.CastsShadow = false;

        var flag = Place(
            root,
            "Flag",
            Shapes.Plane(new Vector2(1.6f, 1f), Danger),
            new Vector3(3.6f, 2.4f, 3),
            new Material { Gloss = 0.3f }
        );
        flag.Transform.LocalAngles = new Vector3(-90, 0, 0);
        flag.SceneObject.Add<Wave>();

        Sign(root, "Boost!", new Vector3(0, 5.8f, 12));

        var canvas = root.AddChild("Canvas", new RectTransform());
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        var panel = Corner(canvas, "Panel", new Vector2(40, -40), new Vector2(720, 150));
        panel.Add(
            new Image
            {
                Sprite = UISprites.Rounded,
                Kind = ImageKind.Sliced,
                Color = Color.Hex(0x1E2A55).WithAlpha(0.8f),
            }
        );
        // Offsets count from the panel's corner: 30 + 660 leaves 30 of its 720 width free, and 20
        // + 110 leaves 20 of its 150 height.
        var title = Corner(panel, "Title", new Vector2(30, -20), new Vector2(660, 110));
        title.Add(
            new Label
            {
                Text = "Bike Vorra – it’s <b>Crème brûlée</b>!",
                Size = 64f,
                OutlineWidth = 5f,
                OutlineColor = Color.Hex(0x0B1230),
            }
        );
    }

    /// <summary>A sign in the world: a canvas of its own, a hundredth of a metre to its unit.</summary>
    private static void Sign(SceneObject root, string text, Vector3 position)
    {
        var sign = root.AddChild(
            "Sign",
            new RectTransform { LocalPosition = position, LocalScale = new Vector3(0.01f) }
        );
        sign.Add(new Canvas { Mode = CanvasMode.World });
        // In canvas units: at the scale of 0.01 the sign measures 4 by 1.2 metres.
        sign.Rect.SizeDelta = new Vector2(400, 120);
        sign.Add(
            new Label
            {
                Text = text,
                Size = 110f,
                Alignment = Alignment.Center,
                Color = Color.Hex(0xFFC93C),
                OutlineWidth = 8f,
                OutlineColor = Color.Hex(0x7A2E00),
            }
        );
    }

    /// <summary>A UI box hung from its parent's top left, in canvas units.</summary>
    private static SceneObject Corner(SceneObject parent, string name, Vector2 offset, Vector2 size)
    {
        var box = parent.AddChild(name);
        // UnitY is (0, 1), the top left with y pointing up, so a negative y in the offset moves
        // the box down.
        var rect = box.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.UnitY, Vector2.UnitY);
        (rect.SizeDelta, rect.AnchoredPosition) = (size, offset);
        return box;
    }

    /// <summary>
    /// Returns packed pixels row by row, 64 to a row; the count must match the size given to the
    /// texture.
    /// </summary>
    private static uint[] PaintStar()
    {
        var pixels = new uint[64 * 64];
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                // 31.5 is the midpoint of 0 to 63, so the star is centred between pixels.
                var offset = new Vector2(x - 31.5f, y - 31.5f);
                var angle = MathF.Atan2(offset.Y, offset.X);
                // The absolute cosine repeats every 72 degrees, giving five points. The outline
                // runs from 14 in the notches to 28 at the tips, inside the 31.5 to the border;
                // the cube narrows the points.
                var reach = 14f + 14f * MathF.Pow(MathF.Abs(MathF.Cos(2.5f * angle)), 3f);
                // Alpha falls from 1 to 0 over the last pixel inside the outline, which smooths
                // it. Pixel (59, 32) is about 27.5 from the centre with a reach near 27.96, so its
                // alpha is about 0.45.
                var edge = Maths.Clamp01(reach - offset.Length());
                pixels[y * 64 + x] = Color.Hex(0xFFD23F).WithAlpha(edge).Pack();
            }
        }
        return pixels;
    }

    /// <summary>Ripples a mesh in place, as particle systems rewrite theirs.</summary>
    private sealed class Wave : Component
    {
        /// <summary>
        /// The undisturbed positions, copied on the first update, before anything is overwritten.
        /// Each frame starts from them, so the ripple never adds up; the mesh must keep at least
        /// this many vertices.
        /// </summary>
        private Vector3[] _rest = [];

        protected override void OnUpdate()
        {
            var mesh = Require<MeshRenderer>().Mesh;
            if (_rest.Length == 0)
                _rest = [.. mesh.Positions];
            // The factor X + 0.8 holds the edge at X = -0.8 still, like a flag on its pole, and
            // lets the edge at 0.8 swing by up to 0.15 * 1.6 = 0.24.
            for (var i = 0; i < _rest.Length; i++)
                mesh.Positions[i] =
                    _rest[i]
                    + new Vector3(
                        0,
                        0.15f * MathF.Sin(Time.Scaled * 4f + _rest[i].X * 3f) * (_rest[i].X + 0.8f),
                        0
                    );
            // Writing into the positions is followed by this call to announce the change; only
            // vertices move, so the index count is passed back as it was.
            mesh.MarkChanged(mesh.IndexCount, mesh.Bounds);
        }
    }

    private static MeshRenderer Place(
        SceneObject root,
        string name,
        Mesh mesh,
        Vector3 position,
        Material material
    )
    {
        var renderer = root.AddChild(name, position).Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return renderer;
    }
}
