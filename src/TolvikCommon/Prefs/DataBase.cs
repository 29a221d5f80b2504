using System.Reflection;
using System.Text.Json;

namespace TolvikCommon;

/// <summary>One record of a type, kept as enciphered JSON under the key that its <see cref="DataAttribute"/> names.</summary>
public abstract class DataBase<T>
    where T : DataBase<T>, new()
{
    private static readonly JsonSerializerOptions s_json = new() { IncludeFields = true };
    private static string? s_pref;

    public static T? INSTANCE { get; private set; }

    /// <summary>The record's storage key; empty, with an error, when the type names none.</summary>
    public static string Pref()
    {
        if (s_pref is not null)
            return s_pref;
        if (typeof(T).GetCustomAttribute<DataAttribute>() is not { } attribute)
        {
            Log.Error("Cannot find atrtribute: " + typeof(T).FullName);
            return "";
        }
        return s_pref = attribute.Pref;
    }

    /// <summary>Loads the stored record, or starts a new one, and lets it fill in what it derives.</summary>
    /// <exception cref="JsonException">The stored record is not valid JSON of the type.</exception>
    public static void Init()
    {
        var record = new T();
        if (AntiCheatPref.GetString(Pref()) is { Length: > 0 } json)
            record = JsonSerializer.Deserialize<T>(json, s_json) ?? record;
        INSTANCE = record;
        record.InitData();
    }

    /// <summary>Stores the record and writes preferences to disk, so that a saved record outlives a crash.</summary>
    /// <exception cref="InvalidOperationException">No record has been loaded yet.</exception>
    public static void Save()
    {
        var record =
            INSTANCE
            ?? throw new InvalidOperationException($"{typeof(T).Name} is saved before it is loaded.");
        AntiCheatPref.SetString(Pref(), JsonSerializer.Serialize(record, s_json));
        Preferences.Save();
    }

    protected virtual void InitData() { }
}
