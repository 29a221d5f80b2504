/*
 * Keeps text values by key in memory and mirrors them in one JSON file. The first access to the
 * values reads the file; after that, setting a value touches only the dictionary and a changed
 * flag. Save writes the whole dictionary when the flag is up and lowers it only after the write
 * succeeds, so a failed save is tried again at the next call.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Small values kept between launches. They reach the disk on <see cref="Save"/>, on pause and on quit.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static bool s_hasChanged;

    private static string FilePath => Path.Combine(Application.DataFolder, FileName);

    private static Dictionary<string, string?> Values => field ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key stored with null gets the fallback here, although Has answers true for it.
    /// </summary>
    public static string GetText(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no whole number, such as "1.5", gives the fallback, as a missing key does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        // Compare before the assignment below replaces the old value. The |= keeps an earlier
        // unsaved change marked when this value is the same.
        s_hasChanged |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteAll()
    {
        Values.Clear();
        s_hasChanged = true;
        Save();
    }

    public static void Save()
    {
        if (!s_hasChanged)
            return;
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
            s_hasChanged = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"Cannot save the preferences: {error.Message}");
        }
    }

    private static Dictionary<string, string?> Read()
    {
        if (!File.Exists(FilePath))
            return [];
        try
        {
            // A file holding just the JSON word null deserializes to null, hence the empty
            // dictionary.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(FilePath)) ?? [];
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning($"Cannot read the preferences, starting without them: {error.Message}");
            return [];
        }
    }
}
