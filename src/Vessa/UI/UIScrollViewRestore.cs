namespace Vessa;

/// <summary>Puts a scroll view back at its start whenever it is enabled.</summary>
public class UIScrollViewRestore : Component
{
    [Content]
    internal ScrollView? _scrollRect;

    private ScrollView scrollRect =>
        _scrollRect.Exists()
            ? _scrollRect
            : _scrollRect =
                GetInChildren<ScrollView>()
                ?? throw new InvalidOperationException($"{SceneObject} has no scroll view to restore.");

    protected override void OnEnable() => Restore();

    /// <summary>The top of a vertical scroll view, the left end of a horizontal one.</summary>
    public void Restore()
    {
        var view = scrollRect;
        if (view.Vertical)
            view.VerticalPosition = 1f;
        else
            view.HorizontalPosition = 0f;
    }
}
