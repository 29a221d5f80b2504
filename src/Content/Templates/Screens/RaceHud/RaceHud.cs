using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The race's HUD view: the progress bar with every racer's avatar across the top, the qualified count at its left and
/// the stage at its right, the player's position under it, settings at the top right, the countdown in the middle
/// and the letterbox bars of the player's finish.
/// </summary>
public static class RaceHud
{
    private const float Margin = 44f; // layout units from the screen's edges
    private const float BarWidth = 860f;
    private const float BarHeight = 34f;
    private const float AvatarSize = 78f;
    private const float BadgeWidth = 250f;
    private const float LetterboxHeight = 150f;

    public static AssetReference View { get; } = new(Template.ForUI("Race HUD", Build));

    /// <summary>One racer's avatar on the bar: its face in a dark ring, gold for the player.</summary>
    public static Template Item { get; } =
        Template.ForUI(
            "Race avatar",
            root =>
            {
                root.Rect.AnchorMin = root.Rect.AnchorMax = new Vector2(0f, 0.5f);
                root.Rect.Pivot = new Vector2(0.5f);
                root.Rect.SizeDelta = new Vector2(AvatarSize);
                Badge(root, Cream);
                var mark = Fill(root, "Player", -4f);
                Disc(mark, Sun);
                Disc(Fill(mark, "Inner", Rim + 2f), Cream);
                var face = Fill(root, "Face", Rim + 3f)
                    .Add(new Image { PreserveAspect = true, IsPointerTarget = false });
                root.Add(new ParkourRace_GUI_Progress_Item { _imgAvatar = face, _goPlayerMark = mark });
            }
        );

    private static void Build(SceneObject root)
    {
        (root.Rect.AnchorMin, root.Rect.AnchorMax, root.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        root.Add(new Canvas { Mode = CanvasMode.Screen });
        root.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });
        root.Add(new CanvasGroup());
        root.Add(new Vessa.View { _openDuration = 0f, _closeDuration = 0f });

        var hud = Fill(root, "HUD");
        Letterbox(hud);
        var top = Fill(hud, "Race panel");
        var (progress, qualified, race) = Bar(top);
        var pause = SettingsPopup.OpenButton.Instantiate(hud.Transform);
        pause.Rect.AnchorMin = pause.Rect.AnchorMax = pause.Rect.Pivot = Vector2.One;
        pause.Rect.AnchoredPosition = new Vector2(-Margin, -Margin);
        var countdown = Countdown(hud);
        hud.Add(
            new ParkourRace_GUI
            {
                _announcementCountdown = countdown,
                _progress = progress,
                _textQualified = qualified,
                _textRace = race,
                _goPause = pause,
                _root = top,
            }
        );
    }

    private static (ParkourRace_GUI_Progress Progress, Label Qualified, Label Race) Bar(SceneObject top)
    {
        var panel = Place(
            top,
            "Panel",
            new Vector2(0.5f, 1f),
            new Vector2(BarWidth + 2f * BadgeWidth + 120f, 150f),
            new(0f, -Margin)
        );
        var qualifiedBox = Place(panel, "Qualified", new Vector2(0f, 0.5f), new Vector2(BadgeWidth, 130f));
        Card(qualifiedBox, Grass);
        var qualified = Text(Fill(qualifiedBox, "Text", 12f), "", 40f, Cream, outline: 6f);
        qualified.Wraps = true;
        var raceBox = Place(panel, "Race", new Vector2(1f, 0.5f), new Vector2(BadgeWidth, 130f));
        Card(raceBox, SkyBlue);
        var race = Text(Fill(raceBox, "Text", 12f), "", 44f, Cream, outline: 6f);

        var bar = Place(
            panel,
            "Bar",
            new Vector2(0.5f, 0.5f),
            new Vector2(BarWidth, BarHeight),
            new(0f, 10f)
        );
        Rounded(bar, Ink);
        Rounded(Fill(bar, "Track", 6f), Mist);
        var flag = Place(bar, "Finish", new Vector2(1f, 0.5f), new Vector2(54f), new(34f, 0f));
        Badge(flag, Coral);
        Icon(Fill(flag, "Star", 12f), RewardIcons.Star, Cream);
        var avatars = Fill(bar, "Avatars");

        // The position shows from the start of each stage; the panel that holds it only while a stage is raced.
        var position = Place(
            top,
            "Position",
            new Vector2(0.5f, 1f),
            new Vector2(360f, 90f),
            new(0f, -Margin - 150f)
        );
        position.Add<ParkourRace_GUI_Static>();
        var ordinal = Text(Fill(position, "Text"), "", 58f, Cream, outline: 8f);
        var progress = bar.Add(
            new ParkourRace_GUI_Progress
            {
                _root = avatars.Rect,
                _textOrdinal = ordinal,
                _itemPrefab = Item,
            }
        );
        return (progress, qualified, race);
    }

    /// <summary>"3", "2", "1" and "GO!", large in the middle of the screen.</summary>
    private static Announcement_Coundown Countdown(SceneObject hud)
    {
        // Over the way ahead, clear of the player's rider in the lower middle of the screen.
        var holder = Place(hud, "Countdown", new Vector2(0.5f, 0.68f), new Vector2(600f, 360f));
        var label = Text(Fill(holder, "Text"), "", 280f, Sun, outline: 16f);
        holder.Hide();
        return holder.Add(new Announcement_Coundown { _txtCountdown = label });
    }

    /// <summary>Dark bars out of sight above and below the screen, which slide in over the player's finish.</summary>
    private static void Letterbox(SceneObject hud)
    {
        var root = Fill(hud, "Letterbox");
        var topBar = root.AddChild("Top");
        (topBar.Rect.AnchorMin, topBar.Rect.AnchorMax, topBar.Rect.Pivot) = (
            new Vector2(0f, 1f),
            Vector2.One,
            new Vector2(0.5f, 0f)
        );
        topBar.Rect.SizeDelta = new Vector2(0f, LetterboxHeight);
        topBar.Add(new Image { Color = Ink, IsPointerTarget = false });
        var bottomBar = root.AddChild("Bottom");
        (bottomBar.Rect.AnchorMin, bottomBar.Rect.AnchorMax, bottomBar.Rect.Pivot) = (
            Vector2.Zero,
            new Vector2(1f, 0f),
            new Vector2(0.5f, 1f)
        );
        bottomBar.Rect.SizeDelta = new Vector2(0f, LetterboxHeight);
        bottomBar.Add(new Image { Color = Ink, IsPointerTarget = false });
        root.Hide();
        hud.Add(
            new ParkourRace_GUI_CutScene
            {
                _root = root,
                _top = topBar.Rect,
                _bottom = bottomBar.Rect,
                _offset = LetterboxHeight,
            }
        );
    }
}
