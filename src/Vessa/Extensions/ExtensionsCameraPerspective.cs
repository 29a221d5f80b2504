namespace Vessa;

/// <summary>What a perspective camera sees at a distance, and the field of view that fits a size there.</summary>
public static class ExtensionsCameraPerspective
{
    public static Vector2 SizeAtDistance(this Camera camera, float distance)
    {
        var height = 2 * MathF.Abs(distance) * MathF.Tan(Maths.Radians(camera.FieldOfView) / 2);
        return new Vector2(height * camera.Aspect, height);
    }

    public static float SizeWidthAtDistance(this Camera camera, float distance) =>
        camera.SizeAtDistance(distance).X;

    public static float SizeHeightAtDistance(this Camera camera, float distance) =>
        camera.SizeAtDistance(distance).Y;

    public static float FOVFitWidthAtDistance(this Camera camera, float width, float distance) =>
        Maths.Degrees(2 * MathF.Atan(width / camera.Aspect / (2 * MathF.Abs(distance))));

    public static float FOVFitHeightAtDistance(this Camera camera, float height, float distance) =>
        Maths.Degrees(2 * MathF.Atan(height / (2 * MathF.Abs(distance))));

    /// <summary>Fits the longer side, then the height if that still leaves it out.</summary>
    public static float FOVFitRectAtDistance(this Camera camera, Vector2 rectSize, float distance)
    {
        var fov =
            rectSize.X >= rectSize.Y
                ? camera.FOVFitWidthAtDistance(rectSize.X, distance)
                : camera.FOVFitHeightAtDistance(rectSize.Y, distance);
        return rectSize.Y > 2 * MathF.Abs(distance) * MathF.Tan(Maths.Radians(fov) / 2)
            ? camera.FOVFitHeightAtDistance(rectSize.Y, distance)
            : fov;
    }
}
