/*
 * Builds the win screen for the level modes as a single template. It lays out a dimmed canvas, the
 * card with its rays, portrait and stars, then the two buttons, and passes the buttons, the
 * portrait's image and a sound to a ResultWin component. ResultViews hands its own win screen to
 * the same component, so a change to what ResultWin expects touches both builders.
 */
using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The win view of the level modes: "LEVEL COMPLETE!" over rays and the player's rider, three gold stars, and a green
/// continue button beside a round home button.
/// </summary>
public static class ResultWinView
{
    private const float PanelWidth = 860f; // layout units
    private const float PanelHeight = 760f;
    private const float PortraitSize = 300f;
    private const float StarSize = 96f;
    private const int SortOrder = 200; // over the mode's HUD

    public static AssetReference Asset { get; } = new(Template.ForUI("Result win", Build));

    private static void Build(SceneObject root)
    {
        PopupFrame.Cover(root);
        root.Add(new Canvas { Mode = CanvasMode.Screen, SortOrder = SortOrder });
        root.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });
        var dim = Fill(root, "Dim");
        dim.Add(new Image { Color = Ink.WithAlpha(0.55f) });

        var (_, card) = PanelCard(root, new Vector2(PanelWidth, PanelHeight));
        TitleBar(card, PanelWidth, RewardIcons.Star, "LEVEL COMPLETE!", Sun, Ink);
        // The rays share the portrait's centre and are 120 units larger, so 60 units of them show
        // on each side.
        var rays = Place(card, "Rays", new Vector2(0.5f), new Vector2(PortraitSize + 120f), new(0f, 40f));
        Icon(rays, PopupFrame.Rays, Sun.WithAlpha(0.6f));
        var portrait = Place(card, "Rider", new Vector2(0.5f), new Vector2(PortraitSize), new(0f, 40f));
        Badge(portrait, SkyBlue);
        // The template puts a star in the portrait. This image, not the badge around it, is the
        // one passed on as _imgCharacter.
        var face = Icon(Fill(portrait, "Picture", 24f), RewardIcons.Star, Cream);
        // The middle star is 120 units wide against 96 and sits 20 lower. The portrait's lower
        // edge is at 40 - 150 = -110, while the stars' tops reach -90 in the middle and -82 at the
        // sides, so all three overlap it slightly.
        for (var i = 0; i < 3; i++)
        {
            var star = Place(
                card,
                $"Star {i + 1}",
                new Vector2(0.5f),
                new Vector2(i == 1 ? StarSize * 1.25f : StarSize),
                new((i - 1) * 170f, i == 1 ? -150f : -130f)
            );
            Icon(star, RewardIcons.Star, Ink);
            Icon(Fill(star, "Face", 8f), RewardIcons.Star, Sun);
        }

        // Spans -290 to 150 about the middle, and the home button 178 to 302, which leaves 28
        // units between them.
        var next = Place(card, "Continue", new Vector2(0.5f, 0f), new Vector2(440f, 124f), new(-70f, 44f));
        var nextRim = Card(next, Grass, takesPointer: true).Get<Image>();
        Text(
            Place(next, "Text", new Vector2(0.5f), new Vector2(300f, 84f), new(-30f, 0f)),
            "CONTINUE",
            52f,
            Cream,
            outline: 6f
        );
        Icon(
            Place(next, "Arrow", new Vector2(1f, 0.5f), new Vector2(72f), new(-28f, 0f)),
            RewardIcons.Skip,
            Cream
        );
        var home = Place(card, "Home", new Vector2(0.5f, 0f), new Vector2(124f), new(240f, 44f));
        var homeRim = Badge(home, SkyBlue, takesPointer: true).Get<Image>();
        Icon(Fill(home, "Icon", 28f), SettingsIcons.Home, Cream);

        root.Add(new Vessa.View());
        // The Button components are added while this initializer runs, so both rims have to be
        // fetched before it.
        root.Add(
            new ResultWin
            {
                _btnContinue = next.Add(new Button { Target = nextRim }).Clicks(),
                _btnHome = home.Add(new Button { Target = homeRim }).Clicks(),
                _imgCharacter = face,
                _sfxWin = GameSounds.Checkpoint,
            }
        );
    }
}
