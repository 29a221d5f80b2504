using Color = Engine.Color;

namespace Desktop;

/// <summary>Our colours in the forms that GL takes them.</summary>
internal static class GLColor
{
    public static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    public static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
