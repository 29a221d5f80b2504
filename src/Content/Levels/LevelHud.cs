using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The level mode's HUD: the level's number and checkpoint progress at the top left, settings at the top right, the
/// joystick and jump at the bottom and the stage skip on the right.
/// </summary>
public static class LevelHud
{
    private const float PanelWidth = 560f; // layout units
    private const float PanelHeight = 178f;

    public static Template Template { get; } = Template.ForUI("Level HUD", Build);

    private static void Build(SceneObject root)
    {
        PopupFrame.Cover(root);
        root.Add(new Canvas { Mode = CanvasMode.Screen });
        root.Add(new CanvasScaler { MatchHeight = 1f });

        Progress(root);
        SettingsPopup
            .OpenButton.Instantiate(root.Transform)
            .Rect.With(Vector2.One, new(-WorldHud.Margin, -WorldHud.Margin));
        var joystick = WorldHud.Joystick(root);
        WorldHud.JumpButton(root);
        WorldHud.SkipButton(root);
        // Last, so that every popup opens over the controls.
        Fill(root, "Popups").Add<PopupRootSetter>();
        root.Add(new InputController { _joystick = joystick });
    }

    private static void Progress(SceneObject root)
    {
        var panel = Place(
            root,
            "Progress",
            new Vector2(0f, 1f),
            new Vector2(PanelWidth, PanelHeight),
            new(WorldHud.Margin, -WorldHud.Margin)
        );
        Card(panel, Cream);
        var level = Text(
            Place(panel, "Level", new Vector2(0f, 1f), new Vector2(PanelWidth - 60f, 76f), new(30f, -14f)),
            "",
            58f,
            Ink,
            Alignment.Left
        );
        var bar = Place(
            panel,
            "Bar",
            new Vector2(0.5f, 0f),
            new Vector2(PanelWidth - 52f, 70f),
            new(0f, 22f)
        );
        Rounded(bar, Ink);
        var track = Fill(bar, "Track", 6f);
        Rounded(track, Mist);
        var fill = Rounded(Fill(track, "Fill"), Sun);
        (fill.Kind, fill.FillMethod, fill.FillOrigin, fill.FillAmount) = (
            ImageKind.Filled,
            FillMethod.Horizontal,
            FillOrigin.Left,
            0f
        );
        var text = Text(Fill(bar, "Text"), "", 38f, Cream, outline: 6f);
        panel.Add(new ParkourByLevel_GUI { _textLevel = level });
        panel.Add(new ParkourNormal_GUI_Progress { _imgFill = fill, _textProgress = text });
    }
}
