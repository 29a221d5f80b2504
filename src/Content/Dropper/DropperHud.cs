using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The Dropper HUD: the level's number and how far of the drop is done at the top left, settings at the top right,
/// the joystick and jump at the bottom and the level skip on the right.
/// </summary>
public static class DropperHud
{
    private const float PanelWidth = 560f; // layout units
    private const float PanelHeight = 178f;

    public static AssetReference Asset { get; } = new(Template.ForUI("Dropper HUD", Build));

    private static void Build(SceneObject root)
    {
        PopupFrame.Cover(root);
        root.Add(new Canvas { Mode = CanvasMode.Screen });
        root.Add(new CanvasScaler { MatchHeight = 1f });

        var gui = Progress(root);
        SettingsPopup
            .OpenButton.Instantiate(root.Transform)
            .Rect.With(Vector2.One, new(-WorldHud.Margin, -WorldHud.Margin));
        var joystick = WorldHud.Joystick(root);
        WorldHud.JumpButton(root);
        WorldHud.SkipButton(root);
        // Last, so that every popup opens over the controls.
        Fill(root, "Popups").Add<PopupRootSetter>();

        root.Add(new InputController { _joystick = joystick });
        root.Add(new Vessa.View());
        root.Add(gui);
    }

    private static Dropper_GUI Progress(SceneObject root)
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
            "LEVEL 1",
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
        var fill = Rounded(Fill(track, "Fill"), SkyBlue);
        (fill.Kind, fill.FillMethod, fill.FillOrigin, fill.FillAmount) = (
            ImageKind.Filled,
            FillMethod.Horizontal,
            FillOrigin.Left,
            0f
        );
        var text = Text(Fill(bar, "Text"), "PROGRESS: 0%", 38f, Cream, outline: 6f);
        return new Dropper_GUI
        {
            _imgFill = fill,
            _textProgress = text,
            _textLevel = level,
        };
    }
}
