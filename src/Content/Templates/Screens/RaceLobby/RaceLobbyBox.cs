using Game;

namespace Content;

/// <summary>
/// One racer's box on the lobby's stage: an open cubby, blue for a bot and gold for the player, a dark figure until
/// the racer is revealed and a red cross once eliminated. Its origin is the middle of its floor.
/// </summary>
public static class RaceLobbyBox
{
    public const float Width = 1.3f; // metres
    public const float Height = 1.9f;
    private const float Depth = 1.1f;
    private const float Wall = 0.09f;
    private const float FigureScale = 0.82f; // of a rider's own size

    private static readonly Color s_bot = Color.Hex(0x38B6FF);
    private static readonly Color s_player = Color.Hex(0xFFC83D);
    private static readonly Color s_inside = Color.Hex(0x8FB8E8);
    private static readonly Color s_mystery = Color.Hex(0x3B4A66);
    private static readonly Color s_cross = Color.Hex(0xFF3B3B);

    public static Template Box { get; } = new("Lobby box", Build);

    private static void Build(SceneObject root)
    {
        // The back of the box glows softly, so that the figure stands out against it whatever the light.
        Model.Draw(
            root.AddChild("Back", new Vector3(0, Height / 2f, Depth / 2f)),
            Shapes.Box(new Vector3(Width, Height, Wall), s_inside, 0.02f),
            ArtMaterials.Glow,
            castsShadow: false
        );
        var boxDefault = Frame(root, "Bot frame", s_bot);
        var boxPlayer = Frame(root, "Player frame", s_player);
        boxPlayer.Hide();
        var mystery = root.AddChild("Mystery");
        Model.Draw(
            mystery,
            new Pieces()
                .Add(Shapes.Sphere(0.26f, 14, s_mystery), new Vector3(0, 1.28f, 0))
                .Add(Shapes.Capsule(0.3f, 0.95f, 12, s_mystery), new Vector3(0, 0.55f, 0))
                .Build(),
            ArtMaterials.Glossy
        );
        var cross = root.AddChild("Eliminated", new Vector3(0, Height / 2f, -Depth / 2f - 0.05f));
        Model.Draw(
            cross,
            new Pieces()
                .Add(
                    Shapes.Box(new Vector3(0.22f, 1.5f, 0.08f), s_cross, 0.04f),
                    Vector3.Zero,
                    new Vector3(0, 0, 40f)
                )
                .Add(
                    Shapes.Box(new Vector3(0.22f, 1.5f, 0.08f), s_cross, 0.04f),
                    Vector3.Zero,
                    new Vector3(0, 0, -40f)
                )
                .Build(),
            ArtMaterials.Glow
        );
        cross.Hide();
        // The figure faces out of the box, toward the lobby's camera.
        var model = root.AddChild("Model", new Vector3(0, Wall, 0));
        model.Transform.Rotation = Quaternion.FromEuler(0, 180f, 0);
        root.Add(
            new ParkourRace_GUI_BoxPlayer
            {
                _model = model.Transform,
                _goBoxDefault = boxDefault,
                _goBoxPlayer = boxPlayer,
                _goBoxEliminated = cross,
                _goMystic = mystery,
                _scale = FigureScale,
                _fallPosition = RaceLobbyStage.Height - 30f,
            }
        );
    }

    /// <summary>The cubby's two sides, floor and roof, in one colour.</summary>
    private static SceneObject Frame(SceneObject root, string name, Color color)
    {
        var frame = root.AddChild(name);
        var halfW = Width / 2f;
        var pieces = new Pieces()
            .Add(
                Shapes.Box(new Vector3(Wall, Height, Depth), color, 0.03f),
                new Vector3(-halfW, Height / 2f, 0)
            )
            .Add(
                Shapes.Box(new Vector3(Wall, Height, Depth), color, 0.03f),
                new Vector3(halfW, Height / 2f, 0)
            )
            .Add(Shapes.Box(new Vector3(Width + Wall, Wall, Depth), color, 0.03f), new Vector3(0, 0, 0))
            .Add(Shapes.Box(new Vector3(Width + Wall, Wall, Depth), color, 0.03f), new Vector3(0, Height, 0));
        // The roof throws no shadow, which would otherwise darken the figure's face under it.
        Model.Draw(frame, pieces.Build(), ArtMaterials.Toy, castsShadow: false);
        return frame;
    }
}
