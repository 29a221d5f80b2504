namespace Engine;

/// <summary>The shared random source. The host seeds it, so a headless run can be repeated.</summary>
public static class Rng
{
    /// <summary>Steps between 0 and 1, so that both ends can be drawn.</summary>
    private const int ValueSteps = 1 << 24;

    private static Random s_source = new();

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => s_source.Next(ValueSteps + 1) / (float)ValueSteps;

    public static Vector2 InUnitCircle => Vector2.Transform(Vector2.UnitX, RandomTurn) * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new Vector3(Vector2.Transform(Vector2.UnitX, RandomTurn) * MathF.Sqrt(1f - z * z), z);
        }
    }

    public static Vector3 InUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    private static Matrix3x2 RandomTurn => Matrix3x2.CreateRotation(Value * MathF.Tau);

    public static void Seed(int seed) => s_source = new Random(seed);

    /// <summary>A number between the two bounds, given in either order, both included.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A whole number from <paramref name="from"/> toward, but never reaching, <paramref name="to"/>. Equal bounds give that bound.</summary>
    public static int Range(int from, int to) =>
        from <= to ? s_source.Next(from, to) : -s_source.Next(-from, -to);
}
