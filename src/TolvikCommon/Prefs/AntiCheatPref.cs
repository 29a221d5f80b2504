using System.Globalization;
using Tolvik;

namespace TolvikCommon;

/// <summary>Preferences enciphered under the library's own pass phrase, kept apart from others by a key prefix.</summary>
public static class AntiCheatPref
{
    public const string KeyPrefix = "anticheat_";

    private static string PassPhrase => TolvikConfig.CONFIG.CommonPassPhrase;

    /// <summary>Stores the cipher of a value; an empty one is stored as it is, and reads back as the default.</summary>
    public static void SetString(string key, string? value) =>
        Preferences.Set(
            KeyPrefix + key,
            string.IsNullOrEmpty(value) ? "" : EncryptUtils.Encrypt(value, PassPhrase)
        );

    /// <inheritdoc cref="EncryptUtils.Decrypt(string)"/>
    public static string? GetString(string key, string? def = null)
    {
        var text = Preferences.GetText(KeyPrefix + key);
        return text.Length == 0 ? def : EncryptUtils.Decrypt(text, PassPhrase);
    }

    public static void SetInt(string key, int value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <exception cref="FormatException">The stored text is no whole number.</exception>
    public static int GetInt(string key, int def = 0) =>
        int.Parse(
            GetString(key, def.ToString(CultureInfo.InvariantCulture))!,
            NumberStyles.Integer,
            CultureInfo.InvariantCulture
        );

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <exception cref="FormatException">The stored text is no number.</exception>
    public static float GetFloat(string key, float def = 0f) =>
        float.Parse(
            GetString(key, def.ToString(CultureInfo.InvariantCulture))!,
            NumberStyles.Float,
            CultureInfo.InvariantCulture
        );
}
