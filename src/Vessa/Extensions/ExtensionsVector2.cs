namespace Vessa;

/// <summary>Two-float vectors as plane geometry, and as a range from x to y.</summary>
public static class ExtensionsVector2
{
    public static float RandomWithin(this Vector2 v) => Rng.Range(v.X, v.Y);

    /// <summary>From x rounded, included, to y rounded, excluded; halves round to even.</summary>
    public static int RandomIntWithin(this Vector2 v) =>
        Rng.Range(
            (int)MathF.Round(v.X, MidpointRounding.ToEven),
            (int)MathF.Round(v.Y, MidpointRounding.ToEven)
        );

    /// <summary>Both bounds count as inside.</summary>
    public static bool InInside(this Vector2 v, float value) => v.X <= value && value <= v.Y;

    /// <summary>Both bounds count as outside.</summary>
    public static bool IsOutside(this Vector2 v, float value) => value <= v.X || value >= v.Y;

    public static Vector2 MultipliedBy(this Vector2 a, Vector2 b) => a * b;

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) => v.RotateRadians(Maths.Radians(degrees));

    public static Vector2 RotateRadians(this Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>0 along +y, 90 along +x, in [0, 360).</summary>
    public static float ToAngle(this Vector2 v) => Game.GameUtils.PositiveDegrees(MathF.Atan2(v.X, v.Y));

    public static Vector2 ProjectOnLine(this Vector2 v, Vector2 line) =>
        Vector2.Dot(v, line) / Vector2.Dot(line, line) * line;

    public static Vector3 ToV3PlaneXY(this Vector2 v) => new(v.X, v.Y, 0);

    public static Vector3 ToV3PlaneXZ(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector3 ToV3PlaneYZ(this Vector2 v) => new(0, v.X, v.Y);
}
