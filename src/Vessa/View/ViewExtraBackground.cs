namespace Vessa;

/// <summary>A dimmed background behind the view that fades in with it and may close it when clicked.</summary>
public sealed class ViewExtraBackground : ViewExtra
{
    [Content]
    internal bool _closeOnClick = true;

    [Content]
    internal Sprite? _sprite;

    [Content]
    internal Color _color = Color.Black.WithAlpha(0.8f);

    private SceneObject? _objBG;

    public override string displayName => "Background";

    public override Tween? GetTween(View view, float duration)
    {
        view.onCloseEnd.Add(DestroyBackground);
        view.Destroyed += _ => DestroyBackground();
        var image = Backdrop.SpawnBehind(view.gameObjectCached, _color, _sprite);
        _objBG = image.SceneObject;
        DrawBehind(view, _objBG);
        if (_closeOnClick)
        {
            var button = Backdrop.AddButton(image);
            button.Clicked.Add(() =>
            {
                view.Close();
                button.Interactable = false;
            });
        }
        return Backdrop.FadeIn(image, duration);
    }

    /// <summary>
    /// Views bring their own canvas and stand under a container that has none, so the background gets a canvas
    /// like the view's, and the view's is enrolled again to draw after it.
    /// </summary>
    private static void DrawBehind(View view, SceneObject background)
    {
        if (background.GetInParents<Canvas>() is not null || view.Get<Canvas>() is not { } viewCanvas)
            return;
        background.Add(
            new Canvas
            {
                Mode = viewCanvas.Mode,
                Camera = viewCanvas.Camera,
                SortOrder = viewCanvas.SortOrder,
            }
        );
        if (viewCanvas.Enabled)
        {
            viewCanvas.Enabled = false;
            viewCanvas.Enabled = true;
        }
    }

    private void DestroyBackground()
    {
        if (_objBG.Exists())
            _objBG.Destroy();
    }
}
