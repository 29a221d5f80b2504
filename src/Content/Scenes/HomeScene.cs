using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The home screen: the mode cards beside the player's rider on a pedestal, clouds drifting over a bright sky, the
/// player's name, the shop and settings buttons, and a line that tells the keys.
/// </summary>
public static class HomeScene
{
    public const string Name = GameConstant.SceneHome;

    private const float Margin = 36f; // layout units from the screen's edges
    private const float TopBarHeight = 116f;
    private const float PreviewWidth = 520f; // leaves room for four columns of cards on a wide screen
    private const float KeysHeight = 58f;

    /// <summary>
    /// The share of the screen's height at its foot that the banner ad takes, which scales with the height alone;
    /// the keys' line sits just above it.
    /// </summary>
    internal const float BannerShare = 110f / 1080f;

    private const float KeysGap = 6f; // layout units above the banner
    private const float CardGap = 26f;
    private const int NameLimit = 16; // characters

    /// <summary>The rider first shows three quarters from its front.</summary>
    private const float PreviewYaw = 215f; // degrees

    /// <summary>Where the preview rider stands, far from anything else that a camera could see.</summary>
    private static readonly Vector3 s_previewSpot = new(0f, -500f, 0f);

    private static readonly Color s_skyTop = Color.Hex(0x38B6FF);
    private static readonly Color s_skyBottom = Color.Hex(0xC8ECFF);

    private static readonly Sprite s_sky = new Painting(4, 256) { CornerRadius = 0f }
        .Gradient(s_skyBottom, s_skyTop)
        .ToSprite("Home sky");

    private static readonly Sprite s_hills = new Painting(512, 128) { CornerRadius = 0f }
        .Add(p => p.Y - (78f + 16f * MathF.Sin(p.X * 0.018f + 0.6f)), Color.Hex(0x8ED07A))
        .Add(p => p.Y - (44f + 12f * MathF.Sin(p.X * 0.024f + 2.1f)), Color.Hex(0x5DBB45))
        .ToSprite("Home hills");

    public static Scene Home => new(Name, Build);

    private static void Build(SceneObject root)
    {
        Sky.Current = Themes.Meadow.Sky;
        // Logs each mode's entry and exit from here on; at a later visit home the copy gives way to the first.
        root.AddChild("Game").Add<GameSingleton>();
        // Home has no camera rig, whose camera carries the ears in the modes: without them nothing is heard.
        var music = root.AddChild("Music");
        music.Add<AudioListener>();
        MusicWhenReady.Add(music, GameSounds.HomeMusic);
        var screen = root.AddChild("Home", new RectTransform());
        screen.Add(new Canvas { Mode = CanvasMode.Screen });
        // The whole layout stays on a narrow screen too.
        screen.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });
        // Popups open on this screen and go with it, not on a canvas kept across scenes.
        screen.Add(new PopupRootSetter());
        Backdrop(screen);
        Clouds(screen);
        var preview = Preview(root, screen);
        var cards = Cards(screen);
        PlayerName(screen);
        Text(
            Place(screen, "Title", new Vector2(0.5f, 1f), new Vector2(700f, TopBarHeight), new(0f, -Margin)),
            GameLaunch.Title,
            88f,
            Cream,
            outline: 9f
        );
        var shop = ShopButton(screen);
        var settings = SettingsPopup.OpenButton.Instantiate(screen.Transform);
        settings.Rect.AnchorMin = settings.Rect.AnchorMax = settings.Rect.Pivot = Vector2.One;
        settings.Rect.AnchoredPosition = new Vector2(-Margin, -Margin);
        settings.Rect.SizeDelta = new Vector2(TopBarHeight);
        Keys(screen);
        // The skin shop's panel lies over everything else on the screen, closed until the shop button opens it.
        if (FactoryPrefab.Shop?.Instantiate(screen.Transform).Get<Shop>() is { } panel)
            shop.Require<Button>().Clicked.Add(panel.Show);

        var home = screen.Add(
            new HomeUI
            {
                _btnShop = shop,
                _modeContent = cards,
                _modeButton = ModeCardTemplate.Card,
            }
        );
        screen.Add(
            new HomeCharacter
            {
                _touchDetector = preview.Detector,
                _model = preview.Model,
                _prefab = PreviewRider.Rider,
            }
        );
        // The first-run hint frames the first card, the normal world mode's, until the player has picked that mode.
        var tutorial = screen.Add(
            new Tutorial { _homeUI = home, _focusPrefab = TutorialFocusTemplate.Focus }
        );
        home._tutorial = tutorial;
        screen.Add(new FirstRunHint { _homeUI = home, _tutorial = tutorial });
    }

    private static void Backdrop(SceneObject screen)
    {
        Fill(screen, "Sky").Add(new Image { Sprite = s_sky, IsPointerTarget = false });
        var hills = Place(screen, "Hills", new Vector2(0.5f, 0f), new Vector2(0f, 300f));
        (hills.Rect.AnchorMin, hills.Rect.AnchorMax) = (Vector2.Zero, new Vector2(1f, 0f));
        hills.Add(new Image { Sprite = s_hills, IsPointerTarget = false });
    }

    /// <summary>The clouds' area reaches past both sides, so that a cloud comes and goes out of sight.</summary>
    private static void Clouds(SceneObject screen)
    {
        var area = Fill(screen, "Clouds");
        area.Rect.SetOffsets(new Vector2(-260f, 380f), new Vector2(260f, -60f));
        area.Add(new HomeCloudSpawner { cloudPrefab = Cloud, spawnArea = area.Rect });
    }

    private static Template Cloud { get; } =
        Template.ForUI(
            "Cloud",
            cloud =>
            {
                cloud.Rect.AnchorMin = cloud.Rect.AnchorMax = cloud.Rect.Pivot = new Vector2(0.5f);
                cloud.Rect.SizeDelta = new Vector2(300f, 150f);
                cloud.Add(
                    new Image
                    {
                        Sprite = HomeIcons.Cloud,
                        Color = Color.White.WithAlpha(0.92f),
                        IsPointerTarget = false,
                    }
                );
            }
        );

    /// <summary>The rider on a pedestal at the left, drawn by a camera of its own; dragging across turns it.</summary>
    private static (UITouchDetector Detector, Transform Model) Preview(SceneObject root, SceneObject screen)
    {
        var stage = Place(
            screen,
            "Rider",
            new Vector2(0f, 0.5f),
            new Vector2(PreviewWidth, 740f),
            new(Margin, 30f)
        );
        var pedestal = Place(stage, "Pedestal", new Vector2(0.5f, 0f), new Vector2(440f, 130f), new(0f, 60f));
        var shadow = Place(pedestal, "Shadow", new Vector2(0.5f), new Vector2(440f, 130f), new(0f, -14f));
        Disc(shadow, Ink.WithAlpha(0.3f));
        Badge(Fill(pedestal, "Top"), Cream);
        Disc(Fill(pedestal, "Ring", 28f), Sun.WithAlpha(0.55f));

        var view = Fill(stage, "View");
        view.Add(new RawImage());
        var camera = view.Add(
            new ObjectView
            {
                CameraOffset = new Vector3(0f, 1.25f, -5.6f),
                LookOffset = new Vector3(0f, 0.85f, 0f),
                FieldOfView = 30f,
                DrawsSky = false,
            }
        );
        var detector = view.Add(new UITouchDetector());

        var hint = Place(stage, "Hint", new Vector2(0.5f, 0f), new Vector2(300f, 50f), new(0f, 6f));
        Rounded(hint, Ink.WithAlpha(0.55f));
        Text(Fill(hint, "Text", 6f), "DRAG TO TURN", 28f, Cream);

        var model = root.AddChild("Preview", s_previewSpot);
        model.Transform.Angles = new Vector3(0f, PreviewYaw, 0f);
        camera.Add(model.Transform);
        return (detector, model.Transform);
    }

    /// <summary>Two rows of cards that scroll sideways where the screen is too narrow for them all.</summary>
    private static RectTransform Cards(SceneObject screen)
    {
        var area = Fill(screen, "Modes");
        area.Rect.AnchorMin = new Vector2(0f, BannerShare);
        area.Rect.SetOffsets(
            new Vector2(Margin + PreviewWidth, KeysGap + KeysHeight),
            new Vector2(0f, -(Margin + TopBarHeight))
        );
        // The gaps between the cards take drags too.
        area.Add(new Image { Color = Color.Clear });
        var content = area.AddChild("Cards", new RectTransform());
        // Held by its middle, the content grows evenly on both sides as the cards come in, so nothing slides.
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = new Vector2(0.5f);
        content.Add(
            new GridLayout
            {
                CellSize = new Vector2(ModeCardTemplate.Width, ModeCardTemplate.Height),
                Spacing = new Vector2(CardGap),
                Constraint = GridConstraint.Rows,
                ConstraintCount = 2,
                // Room for the cards' shadows and the special frame's star.
                Padding = new Padding(24f, Margin + 12f, 24f, 18f),
            }
        );
        content.Add(new ContentSizeFitter { Horizontal = SizeFit.Preferred, Vertical = SizeFit.Preferred });
        area.Add(
            new ScrollView
            {
                Content = content.Rect,
                Vertical = false,
                CentresContentThatFits = true,
            }
        );
        return content.Rect;
    }

    /// <summary>A pill at the top left: an avatar, the name that the player may edit, and a pencil.</summary>
    private static void PlayerName(SceneObject screen)
    {
        var pill = Place(
            screen,
            "Player name",
            new Vector2(0f, 1f),
            new Vector2(520f, TopBarHeight - 12f),
            new(Margin, -Margin - 6f)
        );
        Card(pill, Cream, takesPointer: true);
        var avatar = Place(
            pill,
            "Avatar",
            new Vector2(0f, 0.5f),
            new Vector2(TopBarHeight + 8f),
            new(-14f, 0f)
        );
        Badge(avatar, SkyBlue);
        Icon(Fill(avatar, "Icon", 24f), HomeIcons.Person, Cream);
        var text = Text(
            Place(pill, "Name", new Vector2(0f, 0.5f), new Vector2(300f, 88f), new(TopBarHeight + 6f, 0f)),
            "",
            46f,
            Ink,
            Alignment.Left
        );
        // A long name goes onto a second line before it gets small, so that the widest that may be typed still reads.
        text.Wraps = true;
        text.LineSpacing = 0.9f;
        text.BestFit = true;
        text.MinSize = 24f;
        var pencil = Place(pill, "Edit", new Vector2(1f, 0.5f), new Vector2(64f), new(-18f, 0f));
        Badge(pencil, Sun);
        Icon(Fill(pencil, "Icon", 16f), HomeIcons.Pencil, Ink);
        var field = pill.Add(new InputField { TextLabel = text, CharacterLimit = NameLimit });
        pill.Add(new HomePlayerName { _inputField = field });
    }

    /// <summary>A big yellow button with a bag, left of the settings gear.</summary>
    private static SceneObject ShopButton(SceneObject screen)
    {
        var shop = Place(
            screen,
            "Shop",
            Vector2.One,
            new Vector2(300f, TopBarHeight),
            new(-(Margin + TopBarHeight + 24f), -Margin)
        );
        var rim = Card(shop, Sun, takesPointer: true).Get<Image>();
        var bag = Place(shop, "Bag", new Vector2(0f, 0.5f), new Vector2(TopBarHeight + 10f), new(-16f, 4f));
        Badge(bag, Coral);
        Icon(Fill(bag, "Icon", 26f), ShopIcons.Bag, Cream);
        Text(
            Place(shop, "Text", new Vector2(1f, 0.5f), new Vector2(160f, 80f), new(-18f, 0f)),
            "SHOP",
            56f,
            Ink
        );
        shop.Add(new Button { Target = rim }).Clicks();
        return shop;
    }

    /// <summary>The keys, as key caps beside what they do, on a dark pill at the foot of the screen.</summary>
    private static void Keys(SceneObject screen)
    {
        var pill = Place(
            screen,
            "Keys",
            new Vector2(0.5f, BannerShare),
            new Vector2(600f, KeysHeight),
            new(0f, KeysGap)
        );
        pill.Rect.Pivot = new Vector2(0.5f, 0f);
        Rounded(pill, Ink.WithAlpha(0.78f));
        FittedRow(pill, new Padding(20f, 26f, 8f, 8f), spacing: 10f);
        foreach (var key in (ReadOnlySpan<string>)["W", "A", "S", "D"])
            KeyCap(pill, key, 42f);
        Words(pill, "or arrows to ride");
        Gap(pill);
        KeyCap(pill, "SPACE", 120f);
        Words(pill, "to jump");
        Gap(pill);
        Words(pill, "drag to look round");
    }

    private static void KeyCap(SceneObject pill, string key, float width)
    {
        var cap = pill.AddChild(key);
        cap.Add(new LayoutElement { PreferredWidth = width, PreferredHeight = 42f });
        cap.Add(Key(Ink));
        Fill(cap, "Face", 4f).Add(Key(Cream));
        Text(Fill(cap, "Key", 4f), key, 26f, Ink);
    }

    private static Image Key(Color color) =>
        new()
        {
            Sprite = HomeIcons.Key,
            Kind = ImageKind.Sliced,
            Color = color,
            IsPointerTarget = false,
        };

    private static void Words(SceneObject pill, string words) =>
        Text(pill.AddChild(words), words, 30f, Cream);

    private static void Gap(SceneObject pill) =>
        Disc(pill.AddChild("Dot"), Sun)
            .SceneObject.Add(new LayoutElement { PreferredWidth = 12f, PreferredHeight = 12f });
}
