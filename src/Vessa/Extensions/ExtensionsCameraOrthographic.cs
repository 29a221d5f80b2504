/*
 * Derives the view's full width, height and edges from OrthographicSize, Aspect and the camera's
 * position, and turns a wanted width or height back into the size to store.
 */
namespace Vessa;

/// <summary>An orthographic camera's view in world units; its size is half the view's height.</summary>
public static class ExtensionsCameraOrthographic
{
    /// <summary>
    /// Only the size is stored, so a later change of Aspect changes the width again.
    /// </summary>
    public static void SetWidth(this Camera camera, float width) =>
        camera.OrthographicSize = camera.GetOrthoSizeFromWidth(width);

    /// <summary>
    /// Width 16 at aspect 2 means height 8, so the size is 4.
    /// </summary>
    public static float GetOrthoSizeFromWidth(this Camera camera, float width) =>
        width / camera.Aspect * 0.5f;

    public static void SetHeight(this Camera camera, float height) =>
        camera.OrthographicSize = GetOrthoSizeFromHeight(camera, height);

    public static float GetOrthoSizeFromHeight(this Camera camera, float height) => height * 0.5f;

    public static float GetHeight(this Camera camera) => 2 * camera.OrthographicSize;

    public static float GetWidth(this Camera camera) => 2 * camera.OrthographicSize * camera.Aspect;

    /// <summary>
    /// The edges follow the world axes and take no account of the camera's rotation.
    /// </summary>
    public static float Top(this Camera camera) => camera.Transform.Position.Y + camera.OrthographicSize;

    public static float Bottom(this Camera camera) => camera.Transform.Position.Y - camera.OrthographicSize;

    public static float Right(this Camera camera) => camera.Transform.Position.X + camera.GetWidth() * 0.5f;

    public static float Left(this Camera camera) => camera.Transform.Position.X - camera.GetWidth() * 0.5f;
}
