using Game;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The race's lobby, built into the race scene: a bright stage high above the course where the racers' boxes stand,
/// its own camera, and over it the search counter, the remaining count and the start button.
/// </summary>
public static class RaceLobbyStage
{
    /// <summary>Metres above the course, far out of the gameplay camera's reach.</summary>
    public const float Height = 400f;

    private const float CameraDistance = 15.5f; // metres in front of the boxes
    private const float CameraLift = 0.9f;

    /// <summary>
    /// Metres at the boxes that the camera always shows: a wide screen sees them at its full height, and a narrower one
    /// widens its view until every column is in sight.
    /// </summary>
    private static readonly Vector2 s_shownSize = new(15.8f, 8.9f);
    private const int Columns = 8;
    private const int RowsInView = 2; // rows of boxes that fill the view; more rows are drawn smaller
    private const float SortOrder = 20; // over the race's controls
    private const float Margin = 44f;
    private const float BottomLift = 140f; // layout units: clear of the banner's band at the bottom

    private static readonly Color s_backdrop = Color.Hex(0x5B5BD6);
    private static readonly Color s_floor = Color.Hex(0x3E3EA8);
    private static readonly Color s_sky = Color.Hex(0x2C2C7A);
    private static readonly Color s_stripe = Color.Hex(0x7474F0);

    public static ParkourRace_GUI_Lobby Build(SceneObject parent, SceneObject mainCanvas)
    {
        var root = parent.AddChild("Lobby");
        var stage = root.AddChild("Stage", new Vector3(0, Height, 0));
        Backdrop(stage);
        var cameraAt = new Vector3(0, Height + CameraLift, -CameraDistance);
        var eye = root.AddChild("Lobby camera", cameraAt);
        eye.Add(
            new Camera
            {
                Depth = -1f,
                FieldOfView = 32f,
                NearClip = 0.5f,
                FarClip = 60f,
                DrawsSky = false,
                Background = s_sky,
            }
        );
        eye.Add(
            new Vessa.CameraPerspectiveFitView
            {
                _callMethod = Vessa.CameraPerspectiveFitView.CallMethod.OnEnable,
                _viewSize = s_shownSize,
                _distance = CameraDistance,
            }
        );
        var content = stage.AddChild("Boxes", new Vector3(0, -0.1f, 0));

        var (canvas, findPlayer, count, remaining, start) = Overlay(root);
        root.Hide();
        return root.Add(
            new ParkourRace_GUI_Lobby
            {
                _root = root,
                _content = content.Transform,
                _columns = Columns,
                _rowsInView = RowsInView,
                _spacing = new Vector2(RaceLobbyBox.Width + 0.35f, RaceLobbyBox.Height + 0.35f),
                _mainCanvas = mainCanvas,
                _goButtonStart = start,
                _goFindPlayer = findPlayer,
                _textPlayerCount = count,
                _textRemaining = remaining,
                _deactiveObjects = [canvas],
                _boxPrefab = RaceLobbyBox.Box,
            }
        );
    }

    /// <summary>A wall of stripes behind the boxes and a floor in front, lit like a studio set.</summary>
    private static void Backdrop(SceneObject stage)
    {
        var pieces = new Pieces()
            .Add(Shapes.Box(new Vector3(40f, 24f, 0.4f), s_backdrop, 0.05f), new Vector3(0, 0, 1.2f))
            .Add(Shapes.Box(new Vector3(40f, 0.4f, 14f), s_floor, 0.05f), new Vector3(0, -3.4f, -5f));
        for (var i = -9; i <= 9; i++)
            pieces.Add(
                Shapes.Box(new Vector3(0.6f, 24f, 0.1f), s_stripe, 0f),
                new Vector3(i * 2.2f, 0, 0.95f),
                new Vector3(0, 0, 18f)
            );
        Model.Draw(stage.AddChild("Backdrop"), pieces.Build(), ArtMaterials.Toy, castsShadow: false);
    }

    private static (
        SceneObject Canvas,
        SceneObject FindPlayer,
        Label Count,
        Label Remaining,
        SceneObject Start
    ) Overlay(SceneObject root)
    {
        var canvas = root.AddChild("Lobby screen", new RectTransform());
        (canvas.Rect.AnchorMin, canvas.Rect.AnchorMax, canvas.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        canvas.Add(new Canvas { Mode = CanvasMode.Screen, SortOrder = (int)SortOrder });
        canvas.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });

        var title = Place(canvas, "Title", new Vector2(0.5f, 1f), new Vector2(900f, 130f), new(0f, -Margin));
        Card(title, SkyBlue);
        Text(Fill(title, "Text", 14f), "RACE TOURNAMENT", 70f, Cream, outline: 7f);
        var level = Place(title, "Level", new Vector2(0.5f, 0f), new Vector2(300f, 74f), new(0f, -50f));
        Card(level, Sun);
        Text(Fill(level, "Text", 8f), "", 44f, Ink).SceneObject.Add<ParkourRace_GUI_TextLevel>();

        // The way home before a stage: the settings panel, as in the race itself.
        var settings = SettingsPopup.OpenButton.Instantiate(canvas.Transform);
        settings.Rect.AnchorMin = settings.Rect.AnchorMax = settings.Rect.Pivot = Vector2.One;
        settings.Rect.AnchoredPosition = new Vector2(-Margin, -Margin);

        var findPlayer = Place(
            canvas,
            "Find players",
            new Vector2(0.5f, 0f),
            new Vector2(720f, 124f),
            new(0f, BottomLift)
        );
        Card(findPlayer, Cream);
        Text(
            Place(findPlayer, "Label", new Vector2(0f, 0.5f), new Vector2(400f, 80f), new(36f, 0f)),
            "FINDING PLAYERS",
            42f,
            Ink,
            Alignment.Left
        );
        var count = Text(
            Place(findPlayer, "Count", new Vector2(1f, 0.5f), new Vector2(260f, 90f), new(-30f, 0f)),
            "",
            66f,
            Ink,
            Alignment.Right
        );
        count.IsRich = true;

        var remaining = Text(
            Place(canvas, "Remaining", new Vector2(0.5f, 0f), new Vector2(900f, 130f), new(0f, BottomLift)),
            "",
            92f,
            Sun,
            outline: 10f
        );
        remaining.SceneObject.Hide();

        var start = Place(
            canvas,
            "Start",
            new Vector2(1f, 0f),
            new Vector2(460f, 140f),
            new(-Margin, BottomLift)
        );
        var face = Card(start, Grass, takesPointer: true).Get<Image>();
        Icon(
            Place(start, "Icon", new Vector2(0f, 0.5f), new Vector2(80f), new(48f, 0f)),
            ShopIcons.Play,
            Cream
        );
        Text(
            Place(start, "Text", new Vector2(0.5f, 0.5f), new Vector2(300f, 110f), new(40f, 0f)),
            "START",
            72f,
            Cream,
            outline: 8f
        );
        start.Add(new Button { Target = face }).Clicks();
        start.Add<ParkourRace_GUI_ButtonStart>();
        start.Hide();
        return (canvas, findPlayer, count, remaining, start);
    }
}
