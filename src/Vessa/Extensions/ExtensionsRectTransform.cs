namespace Vessa;

/// <summary>Sizes, anchored moves and screen measures of a UI rectangle.</summary>
public static class ExtensionsRectTransform
{
    public static void SetWidth(this RectTransform rect, float w) => rect.Size = rect.Size with { X = w };

    public static void SetHeight(this RectTransform rect, float h) => rect.Size = rect.Size with { Y = h };

    public static void SetAnchoredPositionX(this RectTransform rect, float x) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetAnchoredPositionY(this RectTransform rect, float y) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    public static void TranslateX(this RectTransform rect, float x) =>
        rect.AnchoredPosition += new Vector2(x, 0);

    public static void TranslateY(this RectTransform rect, float y) =>
        rect.AnchoredPosition += new Vector2(0, y);

    public static void TranslateXY(this RectTransform rect, float x, float y) =>
        rect.AnchoredPosition += new Vector2(x, y);

    /// <summary>Fills the parent's rectangle.</summary>
    public static void StretchByParent(this RectTransform rect)
    {
        rect.AnchoredPosition3D = Vector3.Zero;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Canvas units of the rectangle's width to a metre of its width in the world.</summary>
    public static float GetPixelPerUnit(this RectTransform rect) =>
        rect.Rect.Width / (rect.WorldPoint(Vector2.One).X - rect.WorldPoint(Vector2.Zero).X);

    public static float GetUnitPerPixel(this RectTransform rect) => 1f / rect.GetPixelPerUnit();

    /// <summary>Pixels from the bottom left where the rectangle's pivot shows; the origin when no camera shows it.</summary>
    public static Vector2 ToScreen(this RectTransform rect) =>
        UISystem.LocalToScreen(rect, Vector3.Zero, out var screen) ? screen : Vector2.Zero;

    /// <summary>
    /// Places and sizes the rectangle over four screen points: bottom left, top left, top right, bottom right.
    /// Anything else, or a rectangle without a UI parent, is left alone.
    /// </summary>
    public static void SetWorldCornors(this RectTransform rect, ReadOnlySpan<Vector2> corners)
    {
        if (corners.Length != 4 || rect.Parent is not RectTransform parent)
            return;
        Span<Vector2> local = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
            UISystem.ScreenToLocal(parent, corners[i], out local[i]);
        rect.AnchoredPosition = (local[0] + local[2]) / 2f;
        rect.SetWidth(MathF.Abs(local[3].X - local[0].X));
        rect.SetHeight(MathF.Abs(local[1].Y - local[0].Y));
    }
}
