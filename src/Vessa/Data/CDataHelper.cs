namespace Vessa;

/// <summary>Reads and writes saved blocks in the "Vessa" folder of the data folder. Failures are logged and absorbed.</summary>
public static class CDataHelper
{
    public const string s_deviceFolderName = "Vessa";

    /// <summary>Where unreadable files are kept before a fresh block overwrites them.</summary>
    private const string DamagedFolderName = "Damaged";

    public static string GetDevicePath(string filePath) =>
        Path.Combine(Application.DataFolder, s_deviceFolderName, filePath);

    public static string GetProjectPath(string filePath) => Path.Combine(AppContext.BaseDirectory, filePath);

    /// <summary>Replaces the file whole, or leaves the old one as it was.</summary>
    public static void Save<T>(T data, string filePath)
    {
        byte[] bytes;
        try
        {
            bytes = SaveFormat.Write(data);
        }
        catch (MessagePack.MessagePackSerializationException error)
        {
            Engine.Log.Error($"Save failed: cannot encode {typeof(T).Name}", error);
            return;
        }
        try
        {
            SafeFile.Write(filePath, bytes);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Engine.Log.Warning($"Save failed: {error.Message}");
        }
    }

    /// <summary>Null for a missing file; also null for an unreadable one, which is first moved aside.</summary>
    public static T? Load<T>(string filePath)
        where T : class
    {
        if (!File.Exists(filePath))
            return null;
        try
        {
            return SaveFormat.Read<T>(File.ReadAllBytes(filePath));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Engine.Log.Warning($"Load failed: {error.Message}");
        }
        catch (MessagePack.MessagePackSerializationException error)
        {
            Engine.Log.Warning(
                $"Load failed: {filePath} cannot be read ({error.InnerException?.Message ?? error.Message})"
            );
        }
        KeepDamaged(filePath);
        return null;
    }

    /// <summary>Reads a block from the bytes of a text asset.</summary>
    public static T? Load<T>(ReadOnlyMemory<byte> textAsset)
        where T : class
    {
        try
        {
            return SaveFormat.Read<T>(textAsset);
        }
        catch (MessagePack.MessagePackSerializationException error)
        {
            Engine.Log.Warning($"Load failed: {error.Message}");
            return null;
        }
    }

    public static void SaveToDevice<T>(T data, string filePath) => Save(data, GetDevicePath(filePath));

    public static T? LoadFromDevice<T>(string filePath)
        where T : class => Load<T>(GetDevicePath(filePath));

    public static void SaveToProject<T>(T data, string filePath) => Save(data, GetProjectPath(filePath));

    public static T? LoadFromProject<T>(string filePath)
        where T : class => Load<T>(GetProjectPath(filePath));

    public static void Delete(string filePath)
    {
        try
        {
            File.Delete(filePath);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Engine.Log.Warning($"Delete failed: {error.Message}");
        }
    }

    public static void DeleteInDevice(string filePath) => Delete(GetDevicePath(filePath));

    public static void DeleteInProject(string filePath) => Delete(GetProjectPath(filePath));

    /// <summary>Deletes every preference, then every file directly in the "Vessa" folder; sub-folders stay.</summary>
    public static void DeleteAllInDevice()
    {
        Preferences.DeleteAll();
        var folder = GetDevicePath("");
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder))
            Delete(file);
    }

    /// <summary>Does nothing: the framework's own messages go to the engine's log where they matter.</summary>
    public static void Log(string message) { }

    private static void KeepDamaged(string filePath)
    {
        var stamp = Time.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var folder = Path.Combine(Path.GetDirectoryName(filePath)!, DamagedFolderName);
        try
        {
            Directory.CreateDirectory(folder);
            File.Move(
                filePath,
                Path.Combine(folder, $"{Path.GetFileName(filePath)}-{stamp}"),
                overwrite: true
            );
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Engine.Log.Warning($"Cannot keep the unreadable {filePath}: {error.Message}");
        }
    }
}
