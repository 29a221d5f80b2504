/*
 * Spawns a backdrop behind the popup while the open sequence is being built, and returns its
 * fade-in as the tween to play. From then on the popup's events drive the backdrop through _objBG.
 */
namespace Vessa;

/// <summary>A dimmed background behind the popup that fades in with it and may close it when clicked.</summary>
public sealed class PopupAnimationBackground : PopupAnimation
{
    [Content]
    internal bool _closeOnClick = true;

    [Content]
    internal Color _color = Color.Black.WithAlpha(0.5f);

    private SceneObject? _objBG;

    public override string displayName => "Background";

    public override Tween? GetTween(Popup popup, float duration)
    {
        // A popup that is only deactivated keeps its backdrop, hidden on close and shown at the
        // next open start; otherwise closing destroys it.
        popup.onCloseEnd.Add(popup.deactiveOnClosed ? HideBackground : DestroyBackground);
        if (popup.deactiveOnClosed)
            popup.onOpenStart.Add(ShowBackground);
        var image = Backdrop.SpawnBehind(popup.gameObjectCached, _color, sprite: null);
        _objBG = image.SceneObject;
        if (_closeOnClick)
            Backdrop.AddButton(image).Clicked.Add(popup.Close);
        return Backdrop.FadeIn(image, duration);
    }

    private void HideBackground()
    {
        if (_objBG.Exists())
            _objBG.Hide();
    }

    private void ShowBackground()
    {
        if (_objBG.Exists())
            _objBG.Show();
    }

    private void DestroyBackground()
    {
        if (_objBG.Exists())
            _objBG.Destroy();
    }
}
