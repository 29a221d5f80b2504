using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// What the game's dialogs share: the screen dimmed behind a rimmed card with a shadow and a title bar, a round close
/// button, and the popup that scales the card in and out.
/// </summary>
internal static class PopupFrame
{
    private const float TitleHeight = 124f; // layout units
    private const float TitleInset = 22f; // from the card's top edge
    private const float TitleSize = 66f;

    /// <summary>Lays the frame on a popup template's root and answers the card, for the dialog's own content.</summary>
    public static SceneObject Build(
        SceneObject root,
        Vector2 size,
        string title,
        Color titleFace,
        Color titleInk,
        Color closeFace,
        Sprite? titleIcon = null
    )
    {
        (root.Rect.AnchorMin, root.Rect.AnchorMax, root.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        root.Add(new CanvasGroup());

        var panel = Place(root, "Panel", new Vector2(0.5f), size);
        var shadow = Fill(panel, "Shadow");
        shadow.Rect.AnchoredPosition = new Vector2(0f, -16f);
        Rounded(shadow, Ink.WithAlpha(0.35f));
        var card = Card(Fill(panel, "Card"), Cream, takesPointer: true);

        var bar = Place(
            card,
            "Title",
            new Vector2(0.5f, 1f),
            new Vector2(size.X - 48f, TitleHeight),
            new(0f, -TitleInset)
        );
        Card(bar, titleFace);
        if (titleIcon is not null)
            Icon(
                Place(bar, "Icon", new Vector2(0f, 0.5f), new Vector2(76f), new(34f, 0f)),
                titleIcon,
                titleInk
            );
        // Light letters on a strong colour take a dark outline to stand out.
        Text(Fill(bar, "Text"), title, TitleSize, titleInk, outline: titleInk == Cream ? 7f : 0f);

        var popup = Animate(root, panel);
        var close = Place(card, "Close", Vector2.One, new Vector2(104f), new(30f, 30f));
        var rim = Badge(close, closeFace, takesPointer: true).Get<Image>();
        Icon(Fill(close, "Cross", 27f), SettingsIcons.Close, Cream);
        close.Add(new Button { Target = rim }).Clicked.Wire(popup.Close);
        return card;
    }

    /// <summary>The popup on a dialog's root: it dims the screen, scales the panel in from 70 % and fades it all.</summary>
    public static Popup Animate(SceneObject root, SceneObject panel) =>
        root.Add(
            new Popup
            {
                _openDuration = 0.25f,
                _closeDuration = 0.18f,
                _ignoreTimeScale = true,
                _animations =
                [
                    new PopupAnimationBackground { _color = Ink.WithAlpha(0.6f) },
                    new PopupAnimationScale
                    {
                        _target = panel.Transform,
                        _scaleStart = 0.7f,
                        _ease = Ease.OutBack,
                    },
                    new PopupAnimationFade(),
                ],
            }
        );
}
