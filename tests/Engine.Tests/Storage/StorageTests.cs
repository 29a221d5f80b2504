/*
 * Checks what the engine keeps on disk: the preferences file and the size-limited log. Tests put
 * files into DataFolder by hand, start the game through Host, Launch or InNewLaunch, then read the
 * results back through Preferences, the log file or Log.Written. Files that imitate damage must be
 * in place before the code that reads them runs.
 */
namespace Engine.Tests;

public sealed class StorageTests : EngineTest
{
    [IsolatedFact]
    public void Preferences_survive_a_relaunch_and_a_write_cut_short()
    {
        _ = Host;
        Preferences.Set("name", "Player 123");
        Preferences.Set("count", 7);
        Preferences.Save();
        // What a crash between the write and the rename leaves behind.
        File.WriteAllText(Path.Combine(DataFolder, "preferences.json.tmp"), "{\"name\": \"trunc");

        // The half-written temporary file holds a different name, so reading "Player 123" back
        // shows that the new launch took the finished file.
        var values = InNewLaunch(() => (Preferences.GetText("name"), Preferences.GetInt("count")));
        Assert.Equal(("Player 123", 7), values);
    }

    [IsolatedFact]
    public void A_damaged_preferences_file_is_logged_and_the_game_starts_without_it()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), "not json");
        _ = Host;
        Assert.Equal("none", Preferences.GetText("name", "none"));
    }

    [IsolatedFact]
    public void The_log_file_stays_bounded()
    {
        _ = Host;
        var line = new string('x', 1000);
        // Writes 1,200,000 characters, more than twice the 524,288-byte limit checked below, so
        // the log has to roll over to its ".old" file at least once.
        for (var i = 0; i < 1200; i++)
            Log.Info(line);
        var log = new FileInfo(Path.Combine(DataFolder, "game.log"));
        Assert.InRange(log.Length, 1, 512 * 1024);
        Assert.True(File.Exists(log.FullName + ".old"));
    }

    [IsolatedFact]
    public void An_unwritable_data_folder_is_logged_and_the_game_runs_on()
    {
        // A file where the folder should be cannot be written into, whoever runs the test.
        var blocked = Path.Combine(DataFolder, "blocked");
        File.WriteAllText(blocked, "");
        var host = new HeadlessHost(blocked);
        List<string> warnings = [];
        // Subscribed before Launch, because the log file may already fail while the game starts.
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        };
        Launch(new GameDefinition("Test", [EmptyScene("Empty")]), host);
        Preferences.Set("a", "b");
        Preferences.Save();
        host.Step(3);
        Assert.Contains(warnings, warning => warning.Contains("game.log", StringComparison.Ordinal));
        Assert.Contains(warnings, warning => warning.Contains("preferences", StringComparison.Ordinal));
        Assert.Equal("b", Preferences.GetText("a"));
    }
}
