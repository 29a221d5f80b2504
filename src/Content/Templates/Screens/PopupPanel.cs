using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>What the game's popups share: a root over the whole screen, and a pop-up over a dimmed screen.</summary>
internal static class PopupPanel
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
}
