using Vessa;

namespace Game;

/// <summary>Directions from rotations, yaw from directions, and fitting a UI rectangle over something in the world.</summary>
public static class GameUtils
{
    public static Vector3 RotationDirection(Quaternion quaternion) => quaternion * Vector3.Forward;

    /// <summary>The facing direction flattened onto the ground.</summary>
    public static Vector3 DirectionXY(Quaternion quaternion) => RotationDirection(quaternion) with { Y = 0 };

    /// <summary>The yaw in [0, 360) of a direction: 0 along +z, 90 along +x.</summary>
    public static float DirectionToEulersYByXZ(Vector3 direction) =>
        PositiveDegrees(MathF.Atan2(direction.X, direction.Z));

    public static float DirectionToEulersYByZX(Vector3 direction) =>
        PositiveDegrees(MathF.Atan2(direction.Z, direction.X));

    /// <summary>Lays a UI rectangle over a box in the world, as a camera (the first one found, when none is given) sees it.</summary>
    public static void RectransformFitBounds(
        RectTransform rectTransform,
        Bounds bounds,
        Camera? camera = null
    )
    {
        camera ??= Scenes.Find<Camera>();
        if (camera is null)
            return;
        var (min, max, depth) = (bounds.Min, bounds.Max, bounds.Center.Z);
        // The two mixed corners sit at the box's own depth: at z 0 they would only fit boxes that lie at z 0.
        ReadOnlySpan<Vector2> corners =
        [
            camera.ToScreen(min).AsVector2(),
            camera.ToScreen(new Vector3(min.X, max.Y, depth)).AsVector2(),
            camera.ToScreen(max).AsVector2(),
            camera.ToScreen(new Vector3(max.X, min.Y, depth)).AsVector2(),
        ];
        rectTransform.SetWorldCornors(corners);
    }

    internal static float PositiveDegrees(float radians)
    {
        var degrees = Maths.Degrees(radians);
        return degrees < 0 ? degrees + 360 : degrees;
    }
}
