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
    public static AssetReference Asset { get; } = new(Template.ForUI("Dropper HUD", Build));

    private static void Build(SceneObject root)
    {
        PopupFrame.Cover(root);
        root.Add(new Canvas { Mode = CanvasMode.Screen });
        root.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });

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
        var (level, fill, text) = LevelPanel.Build(root, SkyBlue);
        (level.Text, text.Text) = ("LEVEL 1", "PROGRESS: 0%");
        return new Dropper_GUI
        {
            _imgFill = fill,
            _textProgress = text,
            _textLevel = level,
        };
    }
}
