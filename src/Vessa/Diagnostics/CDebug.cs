/*
 * Builds rich-text lines and sends them to the engine's log as info, warning or error. The logging
 * overloads leave the text to GetLog, which colours the whole message or, when there is a header,
 * the header alone; the generic forms pass the full name of T as that header.
 */
namespace Vessa;

/// <summary>Log lines with a coloured part, as rich text.</summary>
public static class CDebug
{
    /// <summary>
    /// IsWhite is also true for null, so the colour is present whenever the tag is built.
    /// </summary>
    public static string GetLog(string message, Color? color) =>
        IsWhite(color) ? message : $"<color=#{color!.Value.ToHex()}>{message}</color>";

    public static string GetLog(string header, string message, Color? color) =>
        IsWhite(color)
            ? $"[{header}] {message}"
            : $"[<color=#{color!.Value.ToHex()}>{header}</color>] {message}";

    public static void Log(string message, Color? color = null) => Engine.Log.Info(GetLog(message, color));

    public static void Log(string header, string message, Color? headerColor) =>
        Engine.Log.Info(GetLog(header, message, headerColor));

    public static void LogWarning(string message, Color? color = null) =>
        Engine.Log.Warning(GetLog(message, color));

    public static void LogWarning(string header, string message, Color? headerColor) =>
        Engine.Log.Warning(GetLog(header, message, headerColor));

    public static void LogError(string message, Color? color = null) =>
        Engine.Log.Error(GetLog(message, color));

    public static void LogError(string header, string message, Color? headerColor) =>
        Engine.Log.Error(GetLog(header, message, headerColor));

    public static void Log<T>(string message, Color? headerColor = null) =>
        Log(typeof(T).FullName!, message, headerColor);

    public static void LogWarning<T>(string message, Color? headerColor = null) =>
        LogWarning(typeof(T).FullName!, message, headerColor);

    public static void LogError<T>(string message, Color? headerColor = null) =>
        LogError(typeof(T).FullName!, message, headerColor);

    private static bool IsWhite(Color? color)
    {
        if (color is not { } c)
            return true;
        var (r, g, b, a) = (c.R - 1, c.G - 1, c.B - 1, c.A - 1);
        // Squared distance from opaque white, alpha included: one channel off by 0.01 gives 0.0001
        // and is tagged, one off by 0.000001 gives 1e-12 and counts as white.
        return r * r + g * g + b * b + a * a < 1e-10f;
    }
}
