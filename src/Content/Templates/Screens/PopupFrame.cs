using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// What the game's dialogs share: the screen dimmed behind a card with a title bar and a close button, and the popup
/// that scales the card in and out.
/// </summary>
internal static class PopupFrame
{
    /// <summary>Lays the frame on a popup template's root; the dialog fills the card.</summary>
    public static (SceneObject Panel, SceneObject Card, Popup Popup) Build(
        SceneObject root,
        Vector2 size,
        Sprite icon,
        string title,
        Color? titleFace = null,
        Color? titleInk = null
    )
    {
        (root.Rect.AnchorMin, root.Rect.AnchorMax, root.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        root.Add(new CanvasGroup());
        var (panel, card) = PanelCard(root, size);
        TitleBar(card, size.X, icon, title, titleFace, titleInk);
        var popup = Animate(root, panel);
        CloseButton(card).Clicked.Wire(popup.Close);
        return (panel, card, popup);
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
