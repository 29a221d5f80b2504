namespace Engine;

/// <summary>Tweens of the UI: fades of canvas groups, colours of graphics and anchored moves, owned by what they change.</summary>
public static class UITweens
{
    public static Tweener<float> Fade(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).SetOwner(group);

    public static Tweener<Color> ChangeColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).SetOwner(graphic);

    /// <param name="snapping">Whether the position keeps to whole canvas units on the way.</param>
    public static Tweener<Vector2> MoveAnchored(
        this RectTransform rect,
        Vector2 end,
        float duration,
        bool snapping = false
    ) =>
        Tween
            .To(
                () => rect.AnchoredPosition,
                value => rect.AnchoredPosition = snapping ? Vector2.Round(value) : value,
                end,
                duration
            )
            .SetOwner(rect);

    /// <param name="snapping">Whether the position keeps to whole canvas units on the way.</param>
    public static Tweener<Vector3> MoveAnchored3D(
        this RectTransform rect,
        Vector3 end,
        float duration,
        bool snapping = false
    ) =>
        Tween
            .To(
                () => rect.AnchoredPosition3D,
                value => rect.AnchoredPosition3D = snapping ? Vector3.Round(value) : value,
                end,
                duration
            )
            .SetOwner(rect);
}
