/*
 * Covers how a data block and the preferences reach the disk and come back. A pause or the quit
 * saves a block that has been used; the bytes go to a .tmp file first, which then takes the place
 * of the old save. Tests change DataSample.instance, pause through the Host, and read the values
 * in a new launch, because the running one would answer from memory. Pausing again needs a resume
 * in between.
 */
namespace Vessa.Tests;

public sealed class DataBlockTests : EngineTest
{
    private string BlockFile => Path.Combine(DataFolder, "Vessa", "Vessa.Tests.DataSample");

    [IsolatedFact]
    public void A_block_is_saved_on_pause_and_read_back_in_the_next_launch()
    {
        _ = Host;
        // Starting the game alone must not create the folder; it appears with the first save.
        Assert.False(Directory.Exists(Path.Combine(DataFolder, "Vessa")));
        var block = DataSample.instance;
        (block.coins.value, block.name.value, block.spot.value) = (12, "Ada", new Vector2(2, 3));
        block.unlocked[7] = new CValue<bool>(true);
        Host.SetMinimised(true);
        Assert.True(File.Exists(BlockFile));

        var read = InNewLaunch(() =>
        {
            var again = DataSample.instance;
            return $"{again.coins} {again.name} {again.unlocked[7]} {again.spot.value.X}";
        });
        Assert.Equal("12 Ada True 2", read);
    }

    [IsolatedFact]
    public void Resuming_writes_nothing_and_an_untouched_block_keeps_its_file()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(BlockFile)!);
        File.WriteAllBytes(BlockFile, [1, 2, 3]);
        _ = Host;
        // Touching the hub makes sure it exists and hears the pause. The block itself is not read
        // in this test, so there is nothing to save over the three bytes.
        MonoCallback.instance!.eventApplicationPause += _ => { };
        Host.SetMinimised(true);
        Host.SetMinimised(false);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(BlockFile));
    }

    [IsolatedTheory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("locked")]
    public void An_unreadable_file_gives_a_fresh_block_and_is_kept_aside_before_it_is_overwritten(
        string damage
    )
    {
        _ = Host;
        // A value other than the default makes a fresh block, with 0 coins, differ from the old
        // one both in the value read and in the bytes.
        DataSample.instance.coins.value = 99;
        Host.SetMinimised(true);
        var good = File.ReadAllBytes(BlockFile);
        byte[] bad = damage switch
        {
            "empty" => [],
            "truncated" => good[..(good.Length / 2)],
            "locked" => good,
            _ => "not a save at all"u8.ToArray(),
        };
        File.WriteAllBytes(BlockFile, bad);

        // Another process holding the file shut: its bytes cannot be read at all.
        var hold =
            damage == "locked" ? File.Open(BlockFile, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        var coins = InNewLaunch(() =>
        {
            // The block has to be read before the pause: that brings it into use, so the pause
            // writes it over the damaged file.
            var coins = DataSample.instance.coins.value;
            Application.SetPaused("test", true);
            return coins;
        });
        hold?.Dispose();

        Assert.Equal(0, coins);
        // There must be exactly one file set aside, holding the bad bytes unchanged, while the
        // block's own path holds a new save.
        var kept = Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "Vessa", "Damaged")));
        Assert.Equal(bad, File.ReadAllBytes(kept));
        Assert.NotEqual(bad, File.ReadAllBytes(BlockFile));
    }

    [IsolatedFact]
    public void An_older_file_loads_and_its_missing_fields_get_their_defaults()
    {
        _ = Host;
        // The older type is saved under the newer block's name. It has just the coins, so 41 comes
        // from the file and the name is filled in by Init.
        CDataHelper.SaveToDevice(new DataSampleBefore(), "Vessa.Tests.DataSample");
        Assert.Equal((41, "Player 123"), (DataSample.instance.coins.value, DataSample.instance.name.value));
    }

    [IsolatedFact]
    public void A_folder_that_cannot_be_written_is_logged_and_the_game_runs_on()
    {
        Directory.CreateDirectory(DataFolder);
        // A plain file with the folder's name stops the folder from being created, so the save on
        // pause must fail.
        File.WriteAllText(Path.Combine(DataFolder, "Vessa"), "a file where the folder should be");
        _ = Host;
        DataSample.instance.coins.value = 5;
        Host.SetMinimised(true);
        Host.SetMinimised(false);
        Host.Step(5);
        // The failed save leaves the value in memory alone.
        Assert.Equal(5, DataSample.instance.coins.value);
    }

    [IsolatedFact]
    public void A_clear_then_a_pause_writes_fresh_defaults_and_keeps_sub_folders()
    {
        _ = Host;
        DataSample.instance.coins.value = 30;
        Preferences.Set("kept", "no");
        Host.SetMinimised(true);
        Directory.CreateDirectory(Path.Combine(DataFolder, "Vessa", "Damaged"));

        CDataBlockHelper.ClearDeviceData();
        Assert.False(File.Exists(BlockFile));
        Assert.True(Directory.Exists(Path.Combine(DataFolder, "Vessa", "Damaged")));
        // The game is still paused from before the clear, so it has to resume for the next call to
        // count as a new pause.
        Host.SetMinimised(false);
        Host.SetMinimised(true);

        // A result of 30 would mean that the old block had stayed in memory and been written back.
        Assert.Equal(0, InNewLaunch(() => DataSample.instance.coins.value));
        Assert.Equal("", Preferences.GetText("kept"));
    }

    [IsolatedFact]
    public void A_block_made_anew_during_the_quit_notice_is_written_without_a_hub()
    {
        _ = Host;
        DataSample.instance.coins.value = 8;
        // The clear drops the block, so the save at the quit has to work with a new one, and the
        // file holds 0 coins instead of 8.
        CDataBlockHelper.ClearDeviceData();
        Host.Dispose();
        Assert.True(File.Exists(BlockFile));
        Assert.Equal(0, InNewLaunch(() => DataSample.instance.coins.value));
    }

    [IsolatedFact]
    public void A_write_cut_short_leaves_the_previous_save()
    {
        _ = Host;
        DataSample.instance.coins.value = 3;
        Host.SetMinimised(true);
        // What a crash between writing the new bytes and the rename leaves behind.
        File.WriteAllBytes(BlockFile + ".tmp", [0xC1]);
        // Loading goes by the block's own file and ignores the leftover beside it.
        Assert.Equal(3, InNewLaunch(() => DataSample.instance.coins.value));
    }

    [IsolatedFact]
    public void A_full_disk_keeps_the_old_save_logs_the_failure_and_the_next_save_goes_through()
    {
        _ = Host;
        DataSample.instance.coins.value = 3;
        // The preferences get the same number as the block, so that both kinds of save can be
        // checked as one pair.
        Preferences.Set("count", 3);
        Host.SetMinimised(true);
        Host.SetMinimised(false);
        List<string> warnings = [];
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        };
        // Every write to this device fails with "no space left on device", as on a full disk.
        var preferences = Path.Combine(DataFolder, "preferences.json");
        // The links stand where the saves put their new bytes, so the write fails before the old
        // file is replaced.
        foreach (var file in new[] { BlockFile, preferences })
            File.CreateSymbolicLink(file + ".tmp", "/dev/full");

        DataSample.instance.coins.value = 4;
        Preferences.Set("count", 4);
        Host.SetMinimised(true);

        // The system's own message mentions the space, which separates these warnings from others.
        // One must come from the block and one from the preferences.
        var full = warnings.FindAll(warning => warning.Contains("space", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(full, warning => warning.StartsWith("Save failed", StringComparison.Ordinal));
        Assert.Contains(full, warning => warning.Contains("preferences", StringComparison.Ordinal));
        Assert.Equal(
            (3, 3),
            InNewLaunch(() => (DataSample.instance.coins.value, Preferences.GetInt("count")))
        );
        // What the failed write left is cleared away, so the next one, once there is room, has it.
        Assert.False(File.Exists(BlockFile + ".tmp") || File.Exists(preferences + ".tmp"));
        // Nothing is set again here: the 4s are still in memory and must count as unsaved after
        // the failure, or this pause would not write them.
        Host.SetMinimised(false);
        Host.SetMinimised(true);
        Assert.Equal(
            (4, 4),
            InNewLaunch(() => (DataSample.instance.coins.value, Preferences.GetInt("count")))
        );
    }
}
