/*
 * Shows the launch screen and uses the wait to build templates that later scenes need. Prepare
 * comes first, in the launch's preparation: it registers the SDK's settings and installs the
 * services. The Splash scene's callback then lays out the sky, logo, title and status label on one
 * canvas, with Place and Stretch setting the boxes and Rounded and Text filling them. Two
 * components take over from there: the SDK's splash receives the status label, and WarmUp receives
 * AheadOfHome, whose steps it runs.
 */
using System.Collections;
using Game;
using Services;
using Tolvik;

namespace Content;

/// <summary>The first scene: the game's name, big and bold over a bright gradient, while the publisher SDK starts.</summary>
public static class SplashScene
{
    /// <summary>
    /// Prepare joins this name and the next to the host's resources folder, so the files there have
    /// to be called exactly this.
    /// </summary>
    public const string ConfigFileName = "TolvikConfig.json";
    public const string RemoteValuesFileName = "RemoteValues.json";

    /// <summary>
    /// Rows of a texture one pixel wide. The blend divides by one less than this, as a float, so
    /// that both ends are reached exactly: row 0 gives 0 / 255 = 0, pure s_bottom, and row 255
    /// gives 255 / 255 = 1, pure s_top.
    /// </summary>
    private const int GradientSteps = 256;

    private static readonly Color s_top = Color.Hex(0x38B6FF);
    private static readonly Color s_bottom = Color.Hex(0xFF9F43);
    private static readonly Color s_ink = Color.Hex(0x1B2A41);
    private static readonly Color s_cream = Color.Hex(0xFFF8E7);
    private static readonly Color s_sun = Color.Hex(0xFFC83D);
    private static readonly Color s_coral = Color.Hex(0xFF5C5C);

    /// <summary>Sky blue above, warm orange below.</summary>
    private static readonly Sprite s_gradient = new(
        new PixelTexture(
            1,
            GradientSteps,
            () =>
                [
                    .. Enumerable
                        .Range(0, GradientSteps)
                        .Select(row => Color.Lerp(s_bottom, s_top, row / (GradientSteps - 1f)).Pack()),
                ]
        )
    );

    /// <summary>
    /// Each read makes a new Scene; the layout is in the callback, which gets the scene's root.
    /// </summary>
    public static Scene Splash =>
        new(
            "Splash",
            root =>
            {
                var screen = root.AddChild("Splash", new RectTransform());
                screen.Add(new Canvas { Mode = CanvasMode.Screen });
                screen.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });
                Stretch(screen.AddChild("Sky"))
                    .Add(new Image { Sprite = s_gradient, IsPointerTarget = false });
                Logo(Place(screen.AddChild("Logo"), new Vector2(0.5f, 0.62f), new Vector2(620f, 300f)));
                var title = Place(
                    screen.AddChild("Title"),
                    new Vector2(0.5f, 0.36f),
                    new Vector2(1600f, 240f)
                );
                Text(title, "Bike Vorra", 200f, s_cream, outline: 10f);
                var status = Text(
                    Place(screen.AddChild("Status"), new Vector2(0.5f, 0.12f), new Vector2(1700f, 120f)),
                    "",
                    40f,
                    s_ink
                );
                // Text turns wrapping off on the label it returns, so this has to follow that
                // call. Only the status may break into several lines, within its box 1700 wide.
                status.Wraps = true;
                // The namespace is spelled out because the bare name SplashScene means this static
                // class here. The component gets the label itself, so the label has to exist by
                // now.
                screen.Add(new Tolvik.SplashScene { _status = status });
                // The method is passed, not called: WarmUp decides when its steps run.
                screen.Add(new WarmUp { _work = AheadOfHome });
            }
        );

    /// <summary>
    /// While the splash waits, the templates that home copies as it opens, the skins worn first, and the riders of the
    /// modes are built a stage a frame, so that home and a first ride open without a long frame.
    /// </summary>
    private static IEnumerable AheadOfHome()
    {
        // The font is read only for the effect of reading it, hence the discard. The yield after
        // it leaves the templates to a later step.
        _ = Font.Default;
        yield return null;
        // Entries may be null in this list and the riders' one; OfType drops those before the
        // build.
        Template?[] home =
        [
            ShopTemplate.Shop,
            ModeCardTemplate.Card,
            SettingsPopup.OpenButton,
            TutorialFocusTemplate.Focus,
            PreviewRider.Rider,
        ];
        // False sorts before true, so the skin whose ID equals the current one comes first, and
        // the stable sort leaves the rest in their order: with IDs 0, 1, 2, 3 and 2 worn, the
        // result is 2, 0, 1, 3. The bikes below are sorted the same way.
        var characters = FactoryConfig.Characters.OrderBy(skin => skin.ID != DataCharacter.Current.value);
        var bikes = FactoryBike.All().OrderBy(skin => skin.ID != DataBike.Index.value);
        Template?[] riders =
        [
            RiderTemplate.Rider,
            RiderTemplate.Bot,
            RiderTemplate.Racer,
            RiderTemplate.RaceBot,
        ];
        // The order is the priority: what home needs, then the skins, then the modes' riders, so a
        // warm-up cut short has done the most urgent part. The spreads run here at once, so every
        // skin's Prefab is read in this one step, before the first stage is built.
        IEnumerable<Template?> templates =
        [
            .. home,
            .. characters.Select(skin => skin.Prefab),
            .. bikes.Select(skin => skin.Prefab),
            .. riders,
        ];
        foreach (var stage in WarmUp.Build(templates.OfType<Template>()))
            yield return stage;
    }

    /// <summary>
    /// Registers the SDK's settings, read from the resources folder, and installs the embedded services. It belongs
    /// in the launch's preparation, before the first scene.
    /// </summary>
    public static void Prepare()
    {
        // Taken once, so the settings' reader, which is passed as a function, and the services use
        // the same folder.
        var resources = Application.Host.ResourcesFolder;
        Resources.Register(
            TolvikConfig.ResourcePath,
            () => TolvikConfig.Read(Path.Combine(resources, ConfigFileName))
        );
        EmbeddedServices.Install(Path.Combine(resources, RemoteValuesFileName));
    }

    /// <summary>A bike drawn in the UI's shapes: two chunky wheels, a frame and a rider's helmet.</summary>
    private static void Logo(SceneObject logo)
    {
        // The wheels' centres lie 360 apart and each wheel is 220 wide, which leaves 140 between
        // them. Anchors in this method are fractions of the logo's own box and sizes are not, so
        // resizing that box moves the parts without scaling them.
        foreach (var x in (ReadOnlySpan<float>)[-180f, 180f])
        {
            var wheel = Place(
                logo.AddChild("Wheel"),
                new Vector2(0.5f, 0.3f),
                new Vector2(220f),
                new Vector2(x, 0f)
            );
            wheel.Add(
                new Image
                {
                    Sprite = UISprites.Disc,
                    Color = s_ink,
                    IsPointerTarget = false,
                }
            );
            // Rim and hub are children of the wheel, centred on it, so they follow it. The
            // diameters 220, 140 and 50 leave a dark tyre 40 wide and a cream ring 45 wide.
            Place(wheel.AddChild("Rim"), new Vector2(0.5f), new Vector2(140f))
                .Add(
                    new Image
                    {
                        Sprite = UISprites.Disc,
                        Color = s_cream,
                        IsPointerTarget = false,
                    }
                );
            Place(wheel.AddChild("Hub"), new Vector2(0.5f), new Vector2(50f))
                .Add(
                    new Image
                    {
                        Sprite = UISprites.Disc,
                        Color = s_coral,
                        IsPointerTarget = false,
                    }
                );
        }
        Rounded(Place(logo.AddChild("Frame"), new Vector2(0.5f, 0.45f), new Vector2(420f, 56f)), s_coral);
        Rounded(
            Place(
                logo.AddChild("Seat post"),
                new Vector2(0.5f, 0.6f),
                new Vector2(56f, 120f),
                new Vector2(-60f, 0f)
            ),
            s_coral
        );
        Rounded(
            Place(
                logo.AddChild("Handlebar"),
                new Vector2(0.5f, 0.66f),
                new Vector2(56f, 150f),
                new Vector2(150f, 0f)
            ),
            s_ink
        );
        Place(logo.AddChild("Helmet"), new Vector2(0.5f, 0.9f), new Vector2(120f), new Vector2(20f, 0f))
            .Add(
                new Image
                {
                    Sprite = UISprites.Disc,
                    Color = s_sun,
                    IsPointerTarget = false,
                }
            );
    }

    /// <summary>
    /// With the anchors on opposite corners, SizeDelta is the difference from the parent's size, so
    /// zero makes the box fill its parent at any screen size.
    /// </summary>
    private static SceneObject Stretch(SceneObject box)
    {
        box.Rect.AnchorMin = Vector2.Zero;
        box.Rect.AnchorMax = Vector2.One;
        box.Rect.SizeDelta = Vector2.Zero;
        return box;
    }

    /// <summary>
    /// Both anchors meet in one point, so SizeDelta is the box's full size and the offset counts
    /// from that point: anchor (0.5, 0.3) in the logo's 620 by 300 box is the point (310, 90). The
    /// box is returned so that calls can be chained.
    /// </summary>
    private static SceneObject Place(SceneObject box, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        box.Rect.AnchorMin = box.Rect.AnchorMax = anchor;
        box.Rect.SizeDelta = size;
        box.Rect.AnchoredPosition = offset;
        return box;
    }

    /// <summary>
    /// The sprite is sliced so that its corners keep their shape in boxes as unlike as 420 by 56
    /// and 56 by 120.
    /// </summary>
    private static void Rounded(SceneObject box, Color color) =>
        box.Add(
            new Image
            {
                Sprite = UISprites.Rounded,
                Kind = ImageKind.Sliced,
                Color = color,
                IsPointerTarget = false,
            }
        );

    /// <summary>
    /// The outline is dark ink whatever the text's colour, and its default width of 0 leaves it
    /// out. Callers change the returned label afterwards for anything else.
    /// </summary>
    private static Label Text(SceneObject box, string text, float size, Color color, float outline = 0f)
    {
        var label = box.Add(
            new Label
            {
                IsPointerTarget = false,
                OutlineColor = s_ink,
                OutlineWidth = outline,
            }
        );
        label.Text = text;
        label.Size = size;
        label.Color = color;
        label.Alignment = Alignment.Center;
        label.Wraps = false;
        return label;
    }
}
