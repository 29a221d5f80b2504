namespace Vessa;

/// <summary>The full-size image that view and popup backgrounds spawn just behind their screen.</summary>
internal static class Backdrop
{
    /// <summary>A new object beside <paramref name="front"/>, one sibling before it, that fills their parent.</summary>
    public static Image SpawnBehind(SceneObject front, Color color, Sprite? sprite)
    {
        var name = front.Name + " Background";
        var parent = front.Transform.Parent;
        var backdrop = parent is null
            ? SceneObject.Create(name, new RectTransform())
            : parent.SceneObject.AddChild(name, new RectTransform());
        backdrop.Transform.SiblingIndex = front.Transform.SiblingIndex;
        backdrop.Transform.LocalScale = Vector3.One;
        var rect = backdrop.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.SizeDelta, rect.AnchoredPosition3D) = (Vector2.Zero, Vector3.Zero);
        return backdrop.Add(new Image { Color = color, Sprite = sprite });
    }

    /// <summary>A button on the backdrop that shows no feedback of its own.</summary>
    public static Button AddButton(Image backdrop) =>
        backdrop.SceneObject.Add(new Button { Feedback = Feedback.None });

    /// <summary>Fades the backdrop in from clear to its colour's alpha.</summary>
    public static Tween FadeIn(Image backdrop, float duration) =>
        Tween
            .To(
                () => backdrop.Color.A,
                value => backdrop.Color = backdrop.Color.WithAlpha(value),
                backdrop.Color.A,
                duration
            )
            .ChangeStartValue(0f)
            .SetEase(Ease.Linear)
            .SetOwner(backdrop);
}
