namespace Vessa;

/// <summary>Three-component vectors: components, rounding, projection and the rotations they point along.</summary>
public static class ExtensionsVector3
{
    public static Vector3 MultipliedBy(this Vector3 a, Vector3 b) => a * b;

    public static Vector3 ProjectOnLine(this Vector3 v, Vector3 line) =>
        Vector3.Dot(v, line) / Vector3.Dot(line, line) * line;

    public static Vector3 XY(this Vector3 v) => v with { Z = 0 };

    public static Vector3 XZ(this Vector3 v) => v with { Y = 0 };

    public static Vector3 YZ(this Vector3 v) => v with { X = 0 };

    public static Vector3 X(this Vector3 v) => new(v.X, 0, 0);

    public static Vector3 Y(this Vector3 v) => new(0, v.Y, 0);

    public static Vector3 Z(this Vector3 v) => new(0, 0, v.Z);

    /// <summary>Halves round to even.</summary>
    public static Vector3Int RoundToInt(this Vector3 v) =>
        new((int)MathF.Round(v.X), (int)MathF.Round(v.Y), (int)MathF.Round(v.Z));

    public static Vector3Int FloorToInt(this Vector3 v) =>
        new((int)MathF.Floor(v.X), (int)MathF.Floor(v.Y), (int)MathF.Floor(v.Z));

    public static Vector3Int CeilToInt(this Vector3 v) =>
        new((int)MathF.Ceiling(v.X), (int)MathF.Ceiling(v.Y), (int)MathF.Ceiling(v.Z));

    /// <summary>How far along from a to b the value's projection lies, from 0 to 1.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value)
    {
        var span = b - a;
        return Maths.Clamp01(Vector3.Dot(value - a, span) / Vector3.Dot(span, span));
    }

    /// <summary>Looks along the direction with the world's up as up.</summary>
    public static Quaternion QuaternionLookDirection(this Vector3 direction) =>
        System.Numerics.Quaternion.Facing(direction);

    public static Quaternion Quaternion(this Vector3 eulers) => System.Numerics.Quaternion.FromEuler(eulers);

    /// <summary>The angles, each in [0, 360), of looking along a direction; zero for no direction.</summary>
    public static Vector3 EulerAngles(this Vector3 direction) =>
        direction.LengthSquared() < 1e-10f
            ? Vector3.Zero
            : System.Numerics.Quaternion.Facing(direction).Angles;
}
