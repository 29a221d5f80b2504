namespace TestKit;

/// <summary>UI boxes placed by hand, for tests that lay out a canvas of their own.</summary>
public static class UIBoxes
{
    /// <summary>A child placed by its bottom-left corner, in canvas units from its parent's bottom left.</summary>
    public static SceneObject Box(
        SceneObject parent,
        string name,
        float x,
        float y,
        float width,
        float height
    )
    {
        var box = parent.AddChild(name);
        var rect = box.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return box;
    }
}
