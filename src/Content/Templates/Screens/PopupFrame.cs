using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// What the game's dialogs share: a root over the whole screen, dimmed behind a card, and the popup that scales the
/// card in and out; most dialogs also take a title bar and a close button.
/// </summary>
internal static class PopupFrame
{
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

    /// <summary>Lays the frame on a popup template's root with a title bar and a close button; the dialog fills the card.</summary>
    public static (SceneObject Panel, SceneObject Card, Popup Popup) Build(
        SceneObject root,
        Vector2 size,
        Sprite icon,
        string title,
        Color? titleFace = null,
        Color? titleInk = null
    )
    {
        Cover(root);
        var (panel, card) = PanelCard(root, size);
        TitleBar(card, size.X, icon, title, titleFace, titleInk);
        var popup = root.Add(Popup(panel));
        CloseButton(card).Clicked.Wire(popup.Close);
        return (panel, card, popup);
    }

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

    /// <summary>
    /// The popup for a dialog's root: it dims the screen, scales the panel in from 70 % and fades it all, in real time,
    /// so also while game time stands still.
    /// </summary>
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
}
