using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The frame that the game's popups share: a root over the whole screen, a shadowed card with a title bar and a
/// close button, and a pop-up over a dimmed screen.
/// </summary>
internal static class PopupPanel
{
    private const float TitleHeight = 124f; // layout units
    private const float CloseSize = 104f;
    private const float TitleIconSize = 76f;

    /// <summary>Soft rays from the middle, behind a reward's picture.</summary>
    public static Sprite Rays { get; } =
        SettingsIcons.Paint(p =>
        {
            var offset = p - new Vector2(IconShape.Side / 2f);
            var angle = MathF.Atan2(offset.Y, offset.X);
            // Twelve wedges, narrow at the middle; the distance grows with the angle from each wedge's centre.
            var wedge = MathF.Abs(MathF.IEEERemainder(angle * 6f / MathF.PI, 1f));
            return MathF.Max((wedge - 0.25f) * offset.Length() * 0.9f, offset.Length() - 62f);
        });

    /// <summary>Stretches a popup's root over the screen.</summary>
    public static void Cover(SceneObject root)
    {
        (root.Rect.AnchorMin, root.Rect.AnchorMax, root.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        root.Add(new CanvasGroup());
    }

    /// <summary>A centred panel with its card ("Card") and a title bar across its top, with an icon at its left.</summary>
    public static SceneObject Make(
        SceneObject root,
        Vector2 size,
        string title,
        Color bar,
        Sprite? icon = null
    )
    {
        var panel = Place(root, "Panel", new Vector2(0.5f), size);
        var shadow = Fill(panel, "Shadow");
        shadow.Rect.AnchoredPosition = new Vector2(0f, -16f);
        Rounded(shadow, Ink.WithAlpha(0.35f));
        var card = Card(Fill(panel, "Card"), Cream, takesPointer: true);
        var titleBar = Place(
            card,
            "Title",
            new Vector2(0.5f, 1f),
            new Vector2(size.X - 48f, TitleHeight),
            new(0f, -22f)
        );
        Card(titleBar, bar);
        if (icon is not null)
            Icon(
                Place(titleBar, "Icon", new Vector2(0f, 0.5f), new Vector2(TitleIconSize), new(34f, 0f)),
                icon,
                Cream
            );
        Text(Fill(titleBar, "Text"), title, 66f, Cream, outline: 7f);
        return panel;
    }

    /// <summary>The popup that pops the panel up over a dimmed screen, in real time, so also while game time stands still.</summary>
    public static Popup Popup(SceneObject panel) =>
        new()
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
        };

    /// <summary>A round coral button with a cross, over the card's top right corner.</summary>
    public static Button CloseButton(SceneObject card)
    {
        var close = Place(card, "Close", Vector2.One, new Vector2(CloseSize), new(30f, 30f));
        var rim = Badge(close, Coral, takesPointer: true).Get<Image>();
        Icon(Fill(close, "Cross", 27f), SettingsIcons.Close, Cream);
        return close.Add(new Button { Target = rim });
    }
}
