namespace Vessa;

/// <summary>The alpha and the drawn size of a sprite renderer.</summary>
public static class ExtensionsSpriteRenderer
{
    public static void SetAlpha(this SpriteRenderer renderer, float alpha) =>
        renderer.Color = renderer.Color.WithAlpha(alpha);

    /// <summary>Tweens the drawn size, in metres, from what it is now.</summary>
    public static Tweener<Vector2> DOSizeDelta(
        this SpriteRenderer renderer,
        Vector2 targetSizeDelta,
        float duration,
        Ease ease
    ) =>
        Tween
            .To(() => renderer.DrawnSize, value => renderer.Size = value, targetSizeDelta, duration)
            .SetEase(ease)
            .SetOwner(renderer);

    /// <summary>Sets the drawn size, in metres, at once.</summary>
    public static void DOSizeDelta(this SpriteRenderer renderer, Vector2 targetSizeDelta) =>
        renderer.Size = targetSizeDelta;
}
