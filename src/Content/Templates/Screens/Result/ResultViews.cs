/*
 * Builds both result screens through one method, where isWin picks the title, colours and words
 * and, at the end, which component runs the view. The layout is the same for both: a shaded full
 * screen canvas, a card, a portrait, a message and two buttons. The buttons, the portrait's image
 * and a sound are handed to ResultWin or ResultLose, so a change to the layout reaches both
 * screens.
 */
using Game;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The result views: a card over a shaded screen with a title, the player's character in a ring and two buttons, a
/// wide one to go on and a round one home.
/// </summary>
public static class ResultViews
{
    private const float CardWidth = 900f; // layout units
    private const float CardHeight = 760f;
    private const float PortraitSize = 300f;
    private const float ButtonHeight = 150f;

    /// <summary>
    /// The lambda fixes isWin for its template, as the template's builder takes only the root
    /// object.
    /// </summary>
    public static AssetReference Win { get; } =
        new(Template.ForUI("Result win", root => Build(root, isWin: true)));

    public static AssetReference Lose { get; } =
        new(Template.ForUI("Result lose", root => Build(root, isWin: false)));

    private static void Build(SceneObject root, bool isWin)
    {
        (root.Rect.AnchorMin, root.Rect.AnchorMax, root.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        root.Add(new Canvas { Mode = CanvasMode.Screen, SortOrder = 30 });
        root.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });
        root.Add(new CanvasGroup());
        root.Add(new Vessa.View());
        Fill(root, "Shade").Add(new Image { Color = Ink.WithAlpha(0.6f) });
        var (_, card) = PanelCard(root, new Vector2(CardWidth, CardHeight));
        // On a loss the last argument is null, which leaves the colour of the title's text to
        // TitleBar.
        TitleBar(
            card,
            CardWidth,
            isWin ? RewardIcons.Star : SettingsIcons.Close,
            isWin ? "YOU WIN!" : "ELIMINATED",
            isWin ? Sun : Coral,
            isWin ? Ink : null
        );

        var ring = Place(card, "Portrait", new Vector2(0.5f, 1f), new Vector2(PortraitSize), new(0f, -160f));
        Badge(ring, isWin ? Sun : Mist);
        // The image gets no sprite here, only its place and settings; the result component
        // receives it as _imgCharacter. Its aspect is kept so that a picture of another shape
        // isn't stretched, and it takes no pointer input.
        var portrait = Fill(ring, "Face", Rim + 10f)
            .Add(new Image { PreserveAspect = true, IsPointerTarget = false });
        Text(
            Place(card, "Message", new Vector2(0.5f, 0f), new Vector2(CardWidth - 80f, 70f), new(0f, 235f)),
            isWin ? "Champion of the tournament!" : "Better luck next time!",
            46f,
            Ink
        );

        // This button reaches from -310 to 170 about the card's middle and the home button from
        // 185 to 335, so 15 units part them. Both use ButtonHeight and the same lift of 64, which
        // keeps them level.
        var go = Place(card, "Go on", new Vector2(0.5f, 0f), new Vector2(480f, ButtonHeight), new(-70f, 64f));
        var goFace = Card(go, Grass, takesPointer: true).Get<Image>();
        Icon(Place(go, "Icon", new Vector2(0f, 0.5f), new Vector2(76f), new(44f, 0f)), ShopIcons.Play, Cream);
        Text(
            Place(go, "Text", new Vector2(0.5f, 0.5f), new Vector2(340f, 110f), new(40f, 0f)),
            isWin ? "CONTINUE" : "RETRY",
            54f,
            Cream,
            outline: 7f
        );
        var goButton = go.Add(new Button { Target = goFace }).Clicks();

        var home = Place(card, "Home", new Vector2(0.5f, 0f), new Vector2(ButtonHeight), new(260f, 64f));
        var homeFace = Badge(home, SkyBlue, takesPointer: true).Get<Image>();
        Icon(Fill(home, "Icon", 34f), SettingsIcons.Home, Cream);
        Text(
            Place(home, "Label", new Vector2(0.5f, 0f), new Vector2(200f, 44f), new(0f, -36f)),
            "HOME",
            34f,
            Ink
        );
        var homeButton = home.Add(new Button { Target = homeFace }).Clicks();

        // The wide button means something else in each view: it is passed as _btnContinue after a
        // win and as _btnRetry after a loss, in step with the word chosen for it above. Change the
        // two choices together.
        if (isWin)
            root.Add(
                new ResultWin
                {
                    _btnContinue = goButton,
                    _btnHome = homeButton,
                    _imgCharacter = portrait,
                    _sfxWin = GameSounds.Win,
                }
            );
        else
            root.Add(
                new ResultLose
                {
                    _btnRetry = goButton,
                    _btnHome = homeButton,
                    _imgCharacter = portrait,
                    _sfxLose = GameSounds.Lose,
                }
            );
    }
}
