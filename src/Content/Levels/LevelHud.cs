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
    public static Template Template { get; } = Template.ForUI("Level HUD", Build);

    private static void Build(SceneObject root)
    {
        PopupFrame.Cover(root);
        root.Add(new Canvas { Mode = CanvasMode.Screen });
        root.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });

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
        var (level, fill, text) = LevelPanel.Build(root, Sun);
        var panel = level.Transform.Parent!.SceneObject;
        panel.Add(new ParkourByLevel_GUI { _textLevel = level });
        panel.Add(new ParkourNormal_GUI_Progress { _imgFill = fill, _textProgress = text });
    }
}
