/*
 * Builds tweens that read and write one property through a pair of lambdas and takes the target as
 * owner, so that they end with it. The Tween constructor registers each one, so it plays without a
 * call to Play.
 */
namespace Engine;

/// <summary>Tweens of sprite renderers and cameras.</summary>
public static class GraphicsTweens
{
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
