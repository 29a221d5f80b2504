/*
 * Builds a card as a template with empty texts, to be filled in once it is in use. Build adds the
 * layers back to front (shadow, two alternative frames, picture, cover), so the order of its calls
 * decides what covers what. Its helpers each make one part and return the references that Build
 * then hands to a single HomeButtonSelectMinigame on the root. The special frame, progress block,
 * online badge and cover start hidden.
 */
using Game;
using static Content.UIParts;

namespace Content;

/// <summary>
/// A mode card: the mode's picture in a rounded frame with its name on a plate below, a badge of players online on
/// the picture, the saved world's progress across its foot, and a locked coming-soon cover.
/// </summary>
public static class ModeCardTemplate
{
    public const float Width = 300f; // layout units
    /// <summary>
    /// From the top: inset, picture, a gap of 10, plate, inset. Build and Frame place the picture
    /// and plate from opposite edges, so the gap exists only while this sum matches them.
    /// </summary>
    public const float Height = Inset + PictureHeight + 10f + PlateHeight + Inset;

    private const float Inset = 16f;
    private const float PictureWidth = Width - 2f * Inset;
    /// <summary>
    /// Keeps the banner's proportions at a width of 300 - 2 * 16 = 268. Multiplying before dividing
    /// keeps the sum in floats even if the banner's sizes are whole numbers.
    /// </summary>
    private const float PictureHeight = PictureWidth * ModeBanners.Height / ModeBanners.Width;
    private const float PlateHeight = 74f;

    /// <summary>Gold for the seasonal frame.</summary>
    private static readonly Color s_gold = Color.Hex(0xFFD84D);

    /// <summary>
    /// Static initialisers run in textual order, so the gold above is set before this template is
    /// made.
    /// </summary>
    public static Template Card { get; } = Template.ForUI("Mode card", Build);

    private static void Build(SceneObject root)
    {
        root.Rect.SizeDelta = new Vector2(Width, Height);
        var shadow = Fill(root, "Shadow");
        shadow.Rect.AnchoredPosition = new Vector2(0f, -10f);
        Rounded(shadow, Ink.WithAlpha(0.3f));

        // Both frames fill the same space and each has its own name label, so a name set on one
        // does not appear on the other.
        var normal = Frame(root, "Normal frame", Color.White, SkyBlue);
        var special = Frame(root, "Special frame", s_gold, Coral);
        Sparkle(special.SceneObject);
        special.SceneObject.Hide();

        var picture = Place(
            root,
            "Picture",
            new Vector2(0.5f, 1f),
            new Vector2(PictureWidth, PictureHeight),
            new(0f, -Inset)
        );
        // Lets clicks through to the frame behind, which is what takes the pointer.
        var image = picture.Add(new Image { IsPointerTarget = false });

        var (progress, fill, count, world) = Progress(picture);
        var online = Online(picture);
        var soon = ComingSoon(root);

        // The root has no image of its own here, so the button borrows the normal frame's, which
        // Card must already have added.
        root.Add(new Button { Target = normal.SceneObject.Get<Image>() }).Clicks();
        root.Add(
            new HomeButtonSelectMinigame
            {
                _imgIcon = image,
                _frameNormal = normal,
                _frameSpecial = special,
                _txtOnline = online,
                _goProgress = progress,
                _imgProgress = fill,
                _txtProgress = count,
                _txtWorld = world,
                _goCommingSoon = soon,
            }
        );
    }

    /// <summary>The card's rimmed face and its name plate; the face takes the pointer for the card.</summary>
    private static HomeButtonMinigameFrame Frame(SceneObject root, string name, Color face, Color plate)
    {
        var frame = Card(Fill(root, name), face, takesPointer: true);
        var bar = Card(
            Place(
                frame,
                "Plate",
                new Vector2(0.5f, 0f),
                new Vector2(Width - 2f * Inset, PlateHeight),
                new(0f, Inset)
            ),
            plate
        );
        var label = Text(Fill(bar, "Name", 12f), "", 40f, Cream, outline: 6f);
        // Long names shrink from 40 down to 24 to stay on the plate.
        label.BestFit = true;
        label.MinSize = 24f;
        return frame.Add(new HomeButtonMinigameFrame { _txtName = label });
    }

    /// <summary>A star at the special frame's corner.</summary>
    private static void Sparkle(SceneObject frame)
    {
        // As a child of the special frame it shows and hides with it; the offset pushes it 14
        // units past the corner.
        var star = Place(frame, "Star", Vector2.One, new Vector2(72f), new(14f, 14f));
        Badge(star, Coral);
        Icon(Fill(star, "Icon", 16f), HomeIcons.Star, Cream);
    }

    private static (SceneObject Block, Image Fill, Label Count, Label World) Progress(SceneObject picture)
    {
        var block = Place(
            picture,
            "Progress",
            new Vector2(0.5f, 0f),
            new Vector2(PictureWidth - 16f, 62f),
            new(0f, 8f)
        );
        Rounded(block, Ink.WithAlpha(0.82f));
        // In the block's height of 62 this line spans 29 to 57, resting exactly on the track,
        // which spans 9 to 29.
        var world = Text(
            Place(block, "World", new Vector2(0f, 1f), new Vector2(PictureWidth - 48f, 28f), new(14f, -5f)),
            "",
            24f,
            Cream,
            Alignment.Left
        );
        world.BestFit = true;
        world.MinSize = 16f;
        var track = Place(block, "Track", new Vector2(0f, 0f), new Vector2(172f, 20f), new(14f, 9f));
        Rounded(track, Mist.Darker(0.35f));
        // Progress is shown by how much of the sprite is filled from one side, so the bar's rect
        // keeps its size and its ends are not squeezed.
        var fill = Fill(track, "Fill", 3f)
            .Add(
                new Image
                {
                    Sprite = HomeIcons.Bar,
                    Kind = ImageKind.Filled,
                    FillMethod = FillMethod.Horizontal,
                    Color = Grass,
                    IsPointerTarget = false,
                }
            );
        var count = Text(
            Place(block, "Count", new Vector2(1f, 0f), new Vector2(70f, 30f), new(-12f, 4f)),
            "",
            26f,
            Sun,
            Alignment.Right
        );
        block.Hide();
        return (block, fill, count, world);
    }

    /// <summary>A green pill at the picture's top left with a live dot; its text is the label's parent's only child.</summary>
    private static Label Online(SceneObject picture)
    {
        var badge = Place(picture, "Online", new Vector2(0f, 1f), new Vector2(176f, 44f), new(10f, -10f));
        Card(badge, Grass);
        Disc(Place(badge, "Dot", new Vector2(0f, 0.5f), new Vector2(16f), new(18f, 0f)), Cream);
        // Starts at 38, just past the dot's right edge at 18 + 16 = 34.
        var text = Text(
            Place(badge, "Text", new Vector2(0f, 0.5f), new Vector2(134f, 36f), new(38f, 0f)),
            "",
            26f,
            Cream,
            Alignment.Left,
            outline: 4f
        );
        // Only the label is returned, and setting its text does not reveal the pill: the badge
        // above it has to be shown too.
        badge.Hide();
        return text;
    }

    private static SceneObject ComingSoon(SceneObject root)
    {
        // Added to the root after the picture, so it darkens the picture, its badges and the name
        // plate alike.
        var cover = Fill(root, "Coming soon");
        Rounded(cover, Ink.WithAlpha(0.58f));
        var ribbon = Place(cover, "Ribbon", new Vector2(0.5f, 0.6f), new Vector2(Width - 24f, 84f));
        Card(ribbon, Sun);
        Icon(
            Place(ribbon, "Lock", new Vector2(0f, 0.5f), new Vector2(46f), new(16f, 0f)),
            HomeIcons.Lock,
            Ink
        );
        // The ribbon is 276 wide, so this text spans 64 to 260 and clears the lock, which ends at
        // 16 + 46 = 62.
        var text = Text(
            Place(ribbon, "Text", new Vector2(1f, 0.5f), new Vector2(Width - 104f, 60f), new(-16f, 0f)),
            "COMING SOON",
            32f,
            Ink
        );
        text.BestFit = true;
        text.MinSize = 20f;
        cover.Hide();
        return cover;
    }
}
