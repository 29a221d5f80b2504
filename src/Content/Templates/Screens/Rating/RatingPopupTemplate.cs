/*
 * Lays out the rating prompt and hands its three buttons to a RatingPopup component, which is
 * added last, once they can be referred to. The two answers share one helper, Choice, and differ
 * only in words, colours, place and icon. The stars are pictures without buttons of their own, so
 * a player answers through the two buttons below them.
 */
using Game;
using static Content.UIParts;

namespace Content;

/// <summary>The rating prompt: five gold stars, a plain "not really" button, a green "rate us" button and a close button.</summary>
public static class RatingPopupTemplate
{
    private const float PanelWidth = 820f; // layout units
    private const float PanelHeight = 700f;
    private const float StarSize = 112f;
    private const float StarGap = 14f;

    public static Template Popup { get; } = Template.ForUI("Rating popup", Build);

    private static void Build(SceneObject root)
    {
        PopupFrame.Cover(root);

        var (panel, card) = PanelCard(root, new Vector2(PanelWidth, PanelHeight));
        TitleBar(card, PanelWidth, icon: null, "RATE US", SkyBlue);
        Text(
            Place(
                card,
                "Question",
                new Vector2(0.5f, 1f),
                new Vector2(PanelWidth - 80f, 80f),
                new(0f, -186f)
            ),
            "Enjoying Bike Vorra?",
            56f,
            Ink
        );
        Stars(card);
        Text(
            Place(card, "Ask", new Vector2(0.5f, 0f), new Vector2(PanelWidth - 80f, 60f), new(0f, 196f)),
            "Your stars help us make more courses!",
            38f,
            Ink
        );

        // The centres lie 380 units apart and each button is 340 wide, which leaves a gap of 40
        // and a pair 720 wide on the 820 panel. A wider button needs both offsets moved.
        var bad = Choice(card, "Not really", "NOT REALLY", Mist, Ink, -190f, icon: null);
        var good = Choice(card, "Rate", "RATE US", Grass, Cream, 190f, RewardIcons.Star);

        root.Add(PopupFrame.Popup(panel));
        root.Add(
            new RatingPopup
            {
                _buttonClose = CloseButton(card),
                _buttonRateBad = bad,
                _buttonGood = good,
            }
        );
    }

    private static void Stars(SceneObject card)
    {
        var row = Place(
            card,
            "Stars",
            new Vector2(0.5f),
            new Vector2(5f * StarSize + 4f * StarGap, StarSize),
            new(0f, 10f)
        );
        for (var i = 0; i < 5; i++)
        {
            // Star 0 sits at -252 and star 4 at 252, in steps of 126. With half a star on either
            // side that fills the row's 616 units exactly.
            var at = new Vector2((i - 2) * (StarSize + StarGap), 0f);
            var rim = Place(row, $"Star {i + 1}", new Vector2(0.5f), new Vector2(StarSize), at);
            // The same star is drawn twice, dark at full size and gold in the smaller child, so
            // that the dark one shows as a rim.
            Icon(rim, RewardIcons.Star, Ink);
            Icon(Fill(rim, "Face", 9f), RewardIcons.Star, Sun);
        }
    }

    private static Button Choice(
        SceneObject card,
        string name,
        string text,
        Color face,
        Color ink,
        float x,
        Sprite? icon
    )
    {
        var button = Place(card, name, new Vector2(0.5f, 0f), new Vector2(340f, 116f), new(x, 44f));
        var rim = Card(button, face, takesPointer: true).Get<Image>();
        var textX = 0f;
        // An icon takes the left of the button, centred 108 units from the middle, so the label
        // moves 34 to the right. Without one the label stays centred.
        if (icon is not null)
        {
            Icon(Place(button, "Icon", new Vector2(0.5f), new Vector2(70f), new(-108f, 2f)), icon, ink);
            textX = 34f;
        }
        // The outline follows from the ink: cream letters get 6 units, other inks none. Passing
        // another light ink would therefore give plain letters.
        Text(
            Place(button, "Text", new Vector2(0.5f), new Vector2(260f, 84f), new(textX, 0f)),
            text,
            48f,
            ink,
            outline: ink == Cream ? 6f : 0f
        );
        return button.Add(new Button { Target = rim }).Clicks();
    }
}
