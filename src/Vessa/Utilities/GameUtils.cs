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

    internal static float PositiveDegrees(float radians)
    {
        var degrees = Maths.Degrees(radians);
        return degrees < 0 ? degrees + 360 : degrees;
    }
}
