using System.Globalization;

namespace Services;

/// <summary>The size-bounded journals of the embedded services, in a folder of the game's data.</summary>
internal static class ServiceJournals
{
    private const string FolderName = "services";
    private const int MaxBytes = 256 * 1024;

    /// <summary>A journal in the data folder; any thread may write to it.</summary>
    public static Journal Open(string fileName) =>
        new(Path.Combine(Application.DataFolder, FolderName, fileName), MaxBytes);

    /// <summary>A line that begins with the game's wall-clock time.</summary>
    public static void Write(this Journal journal, string text) =>
        journal.Append(
            Time.Now.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " " + text
        );

    /// <summary>The folder itself, for files that are no journals.</summary>
    public static string Folder => Path.Combine(Application.DataFolder, FolderName);
}
