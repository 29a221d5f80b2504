using System.Reflection;
using System.Text.Json;

namespace Tolvik;

/// <summary>
/// One record of a type, kept enciphered in the preferences under the enciphered name of its <see cref="PrefAttribute"/>.
/// It loads on first use and is stored only by <see cref="Save"/>.
/// </summary>
public abstract class BasePref<T>
    where T : BasePref<T>, new()
{
    private static readonly JsonSerializerOptions s_json = new() { IncludeFields = false };

    private static T? s_instance;

    /// <summary>The enciphered storage name, worked out on first use; null for a type without a name.</summary>
    private static string? PrefName =>
        field ??= typeof(T).GetCustomAttribute<PrefAttribute>() is { } pref
            ? EncryptUtils.Encrypt(pref.Name)
            : null;

    /// <summary>The record, loaded on first use.</summary>
    /// <exception cref="FormatException">The stored record cannot be deciphered; the next access tries again.</exception>
    public static T Instance
    {
        get
        {
            if (s_instance is not null)
                return s_instance;
            var stored = PrefName is { } name ? Preferences.GetText(name) : "";
            var isNew = string.IsNullOrEmpty(stored);
            var record = JsonSerializer.Deserialize<T>(isNew ? "{}" : EncryptUtils.Decrypt(stored), s_json)!;
            s_instance = record;
            if (isNew)
                record.Init();
            return record;
        }
    }

    /// <summary>Stores the type's loaded record, whichever object it is called on, and writes the preferences.</summary>
    public void Save()
    {
        if (s_instance is null || PrefName is not { } name)
            return;
        Preferences.Set(name, EncryptUtils.Encrypt(JsonSerializer.Serialize(s_instance, s_json)));
        Preferences.Save();
    }

    /// <summary>Runs once on a record that was made fresh, before it is handed out.</summary>
    public virtual void Init() { }
}
