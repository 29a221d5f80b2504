namespace Engine;

/// <summary>Tweens of materials, sprite renderers and cameras. A material is an asset and owns nothing: give its tween an owner.</summary>
public static class GraphicsTweens
{
    /// <summary>Tweens the colour's alpha alone.</summary>
    public static Tweener<float> Fade(this Material material, float alpha, float duration) =>
        Tween.To(
            () => material.Color.A,
            value => material.Color = material.Color.WithAlpha(value),
            alpha,
            duration
        );

    public static Tweener<Color> ChangeColor(this SpriteRenderer renderer, Color end, float duration) =>
        Tween.To(() => renderer.Color, value => renderer.Color = value, end, duration).SetOwner(renderer);

    /// <summary>Degrees.</summary>
    public static Tweener<float> ChangeFieldOfView(this Camera camera, float end, float duration) =>
        Tween
            .To(() => camera.FieldOfView, value => camera.FieldOfView = value, end, duration)
            .SetOwner(camera);

    public static Tweener<float> ChangeOrthographicSize(this Camera camera, float end, float duration) =>
        Tween
            .To(() => camera.OrthographicSize, value => camera.OrthographicSize = value, end, duration)
            .SetOwner(camera);
}
