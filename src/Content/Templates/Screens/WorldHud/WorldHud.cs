using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The HUD of the world modes: the world's name and progress at the top left, settings and the world list at the top
/// right, the joystick at the bottom left, jump, jetpack and launch at the bottom right, and the stage skip on the
/// right. The bottom middle stays free for the banner.
/// </summary>
public static class WorldHud
{
    internal const float Margin = 44f; // layout units from the screen's edges
    internal const float ControlsLift = 150f; // bottom controls keep above the banner's band at any width
    private const float JoystickSize = 320f;
    private const float JumpSize = 230f;
    private const float JetpackSize = 160f;
    private const float TopButtonSize = 120f;

    private static readonly Color s_jetpack = Color.Hex(0xFF8A1E);
    private static readonly Color s_ad = Color.Hex(0x35C759);

    public static Template Template { get; } = Template.ForUI("World HUD", Build);

    private static void Build(SceneObject root)
    {
        (root.Rect.AnchorMin, root.Rect.AnchorMax, root.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        root.Add(new Canvas { Mode = CanvasMode.Screen });
        root.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });

        Progress(root);
        SettingsPopup.OpenButton.Instantiate(root.Transform).Rect.With(Vector2.One, new(-Margin, -Margin));
        var worlds = WorldsButton(root);
        var joystick = Joystick(root);
        var jump = JumpButton(root);
        var launch = LaunchButton(root);
        var (jetpack, countdown, adMark) = JetpackButton(root);
        SkipButton(root);
        // Last, so that every popup opens over the controls.
        Fill(root, "Popups").Add<PopupRootSetter>();

        root.Add(new InputController { _joystick = joystick });
        root.Add(
            new ParkourNormal_GUI_Manager
            {
                _goJump = jump,
                _goJetpack = launch,
                _goBtnWorld = worlds,
                _jetpackCountdown = countdown,
                _buttonJetpack = jetpack.Get<Button>(),
                _goJetpackAds = adMark,
                _jetpackUIScale = jetpack.Get<UIGraphicScale>(),
            }
        );
        launch.Hide();
        countdown.SceneObject.Hide();
    }

    /// <summary>Pins a rectangle by its own corner to the same corner of its parent, shifted by an offset.</summary>
    internal static RectTransform With(this RectTransform rect, Vector2 corner, Vector2 offset)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = corner;
        rect.AnchoredPosition = offset;
        return rect;
    }

    private static void Progress(SceneObject root)
    {
        var panel = Place(
            root,
            "Progress",
            new Vector2(0f, 1f),
            new Vector2(640f, 178f),
            new(Margin, -Margin)
        );
        Card(panel, Cream);
        var name = Text(
            Place(panel, "World", new Vector2(0f, 1f), new Vector2(580f, 76f), new(30f, -14f)),
            "",
            58f,
            Ink,
            Alignment.Left
        );
        name.BestFit = true;
        var bar = Place(panel, "Bar", new Vector2(0.5f, 0f), new Vector2(588f, 70f), new(0f, 22f));
        Rounded(bar, Ink);
        var track = Fill(bar, "Track", 6f);
        Rounded(track, Mist);
        var fill = Rounded(Fill(track, "Fill"), Grass);
        (fill.Kind, fill.FillMethod, fill.FillOrigin, fill.FillAmount) = (
            ImageKind.Filled,
            FillMethod.Horizontal,
            FillOrigin.Left,
            0f
        );
        var text = Text(Fill(bar, "Text"), "", 38f, Cream, outline: 6f);
        panel.Add(
            new ParkourNormal_GUI_Progress
            {
                _imgFill = fill,
                _textProgress = text,
                _textWorld = name,
            }
        );
    }

    private static SceneObject WorldsButton(SceneObject root)
    {
        var button = Place(
            root,
            "Worlds",
            Vector2.One,
            new Vector2(TopButtonSize),
            new(-Margin - TopButtonSize - 24f, -Margin)
        );
        Badge(button, Grass, takesPointer: true);
        Icon(Fill(button, "Globe", 24f), HudIcons.Worlds, Cream);
        button.Add(new Button()).Clicks();
        button.Add(new UIButtonOpenPopup { _popup = WorldPopup.Popup });
        return button;
    }

    internal static Joystick Joystick(SceneObject root)
    {
        var stick = Place(
            root,
            "Joystick",
            Vector2.Zero,
            new Vector2(JoystickSize),
            new(Margin + 20f, ControlsLift)
        );
        Disc(stick, Ink.WithAlpha(0.28f), takesPointer: true);
        var ring = Fill(stick, "Ring", 10f);
        Disc(ring, Cream.WithAlpha(0.35f));
        var handle = Place(stick, "Handle", new Vector2(0.5f), new Vector2(140f));
        Badge(handle, Cream);
        return stick.Add(
            new Joystick
            {
                Handle = handle.Rect,
                Radius = JoystickSize * 0.36f,
                DeadZone = 0.08f,
            }
        );
    }

    internal static SceneObject JumpButton(SceneObject root)
    {
        var jump = Place(
            root,
            "Jump",
            new Vector2(1f, 0f),
            new Vector2(JumpSize),
            new(-Margin - 20f, ControlsLift)
        );
        Badge(jump, SkyBlue, takesPointer: true);
        Icon(Fill(jump, "Arrow", 50f), HudIcons.Jump, Cream);
        Text(
            Place(jump, "Label", new Vector2(0.5f, 0f), new Vector2(200f, 50f), new(0f, -42f)),
            "JUMP",
            40f,
            Cream,
            outline: 6f
        );
        jump.Add(new Button()).Clicks();
        jump.Add<UIButtonJump>();
        return jump;
    }

    /// <summary>Held down, it lifts the jetpack; it takes the jump button's place while the jetpack runs.</summary>
    private static SceneObject LaunchButton(SceneObject root)
    {
        var launch = Place(
            root,
            "Launch",
            new Vector2(1f, 0f),
            new Vector2(JumpSize),
            new(-Margin - 20f, ControlsLift)
        );
        Badge(launch, s_jetpack, takesPointer: true);
        Icon(Fill(launch, "Up", 46f), HudIcons.Launch, Cream);
        Text(
            Place(launch, "Label", new Vector2(0.5f, 0f), new Vector2(220f, 50f), new(0f, -42f)),
            "HOLD",
            40f,
            Cream,
            outline: 6f
        );
        launch.Add<JetpackLaunchButton>();
        return launch;
    }

    /// <summary>Offers the jetpack for an ad; while it runs, a dark sweep counts its time down.</summary>
    private static (SceneObject Button, Image Countdown, SceneObject AdMark) JetpackButton(SceneObject root)
    {
        var button = Place(
            root,
            "Jetpack",
            new Vector2(1f, 0f),
            new Vector2(JetpackSize),
            new(-Margin - 20f - JumpSize - 36f, ControlsLift + 20f)
        );
        Badge(button, Sun, takesPointer: true);
        Icon(Fill(button, "Icon", 30f), HudIcons.Jetpack, Ink);
        var countdown = Disc(Fill(button, "Countdown", UIParts.Rim), Ink.WithAlpha(0.55f));
        (countdown.Kind, countdown.FillMethod, countdown.FillOrigin, countdown.FillAmount) = (
            ImageKind.Filled,
            FillMethod.Radial,
            FillOrigin.Top,
            1f
        );
        var ad = Place(button, "Ad", Vector2.One, new Vector2(64f), new(8f, 8f));
        Badge(ad, s_ad);
        Icon(Fill(ad, "Play", 17f), RewardIcons.Ad, Cream);
        button.Add(new Button()).Clicks();
        button.Add(new UIGraphicScale());
        button.Add(new BoosterButton { _type = BoosterType.Jetpack });
        // It only ever offers an ad, so it goes while rewarded ads are switched off.
        button.Add<RemoteRewardButton>();
        return (button, countdown, ad);
    }

    /// <summary>The skip-stage offer on the right edge; it shows only when a skip is possible.</summary>
    internal static void SkipButton(SceneObject root) =>
        SkipStageButton
            .Button.Instantiate(root.Transform)
            .Rect.With(new Vector2(1f, 0.5f), new(-Margin, 40f));
}
