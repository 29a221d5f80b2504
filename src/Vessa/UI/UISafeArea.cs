namespace Vessa;

/// <summary>Fits a rectangle's anchors to the part of the screen that nothing covers.</summary>
public class UISafeArea : Component
{
    [Content]
    internal bool _conformX = true;

    [Content]
    internal bool _conformY = true;

    [Content]
    internal bool _refreshOnUpdate;

    [Content]
    internal RectTransform? _rectTransform;

    /// <summary>Pixels. The screen's orientation follows from its size, so the size alone tells a turn.</summary>
    private Rect _lastSafeArea;
    private Vector2Int _lastScreenSize;

    private RectTransform rectTransform =>
        _rectTransform.Exists() ? _rectTransform : _rectTransform = SceneObject.Rect;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (_refreshOnUpdate)
            Refresh();
    }

    /// <summary>Reads the safe area again and applies it when it or the screen changed.</summary>
    public void Refresh()
    {
        var display = Application.Display;
        var safeArea = display.SafeArea;
        var screen = new Vector2Int(display.Width, display.Height);
        if (safeArea == _lastSafeArea && screen == _lastScreenSize)
            return;
        _lastScreenSize = screen;
        ApplySafeArea(safeArea);
    }

    /// <summary>Anchors the rectangle to an area of the screen, in pixels; offsets and pivot stay.</summary>
    public void ApplySafeArea(Rect area)
    {
        _lastSafeArea = area;
        var screen = Application.Display.Size;
        var (x, width) = _conformX ? (area.X, area.Width) : (0f, screen.X);
        var (y, height) = _conformY ? (area.Y, area.Height) : (0f, screen.Y);
        if (screen.X <= 0 || screen.Y <= 0)
            return;
        var min = new Vector2(x, y) / screen;
        var max = new Vector2(x + width, y + height) / screen;
        // A comparison with NaN fails, so an area that is not a number is refused too.
        if (!(min.X >= 0f && min.Y >= 0f && max.X >= 0f && max.Y >= 0f))
            return;
        var rect = rectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
    }
}
