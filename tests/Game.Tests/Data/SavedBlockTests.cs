/*
 * Checks the saved data blocks through their static accessors: defaults, keyed entries, a round
 * trip through the disk, files from an older build and ownership of free skins. Tests of
 * persistence set values, minimise the host so that they are written, then read them inside
 * InNewLaunch, which hands its findings back as one string. Skins also depend on the registered
 * configs, so those tests register them before they touch Host or any block.
 */
namespace Game.Tests;

public sealed class SavedBlockTests : EngineTest
{
    /// <summary>
    /// World 0 of these modes starts open. ParkourRace is left out because its world 0 starts
    /// closed, which the first test checks separately.
    /// </summary>
    private static readonly MinigameType[] s_worldModes =
    [
        MinigameType.ParkourNormal,
        MinigameType.FloorIsLava,
        MinigameType.ParkourNoel,
        MinigameType.ParkourHalloween,
    ];

    [IsolatedFact]
    public void A_fresh_install_starts_from_the_defaults_with_the_first_world_of_each_world_mode_open()
    {
        // The value is discarded: Host is read for its effect alone, before any data block is
        // touched.
        _ = Host;
        Assert.Equal(
            (1f, 1f, true),
            (DataSettings.soundVolume.value, DataSettings.musicVolume.value, DataSettings.vibration.value)
        );
        Assert.Equal(
            (false, false, false, false),
            (
                DataMaster.adsRewardSkip.value,
                DataMaster.adsInterSkip.value,
                DataMaster.adsBannerSkip.value,
                DataMaster.uiHidden.value
            )
        );
        Assert.Equal(
            (0, 0, 0, 0, 0),
            (
                DataBike.Index.value,
                DataCharacter.Current.value,
                DataDropper.Index.value,
                DataPakourRace.LevelIndex.value,
                DataPlayer.RaceIndex.value
            )
        );
        Assert.Equal(
            ("Player 123", false, false),
            (DataPlayer.PlayerName.value, DataPlayer.RatingDone.value, DataTutorial.Normal.value)
        );
        foreach (var mode in s_worldModes)
        {
            Assert.True(DataPlayer.GetWorldUnlockState(mode, 0).value);
            // World 1 must stay closed, or a default that opened every world would pass too.
            Assert.False(DataPlayer.GetWorldUnlockState(mode, 1).value);
        }
        Assert.False(DataPlayer.GetWorldUnlockState(MinigameType.ParkourRace, 0).value);
        Assert.Equal(
            (0, 0),
            (
                DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNoel, 4).value,
                DataPlayer.GetWorldIndex(MinigameType.Dropper).value
            )
        );
        // None of the keys from here on was ever stored, so each getter has to answer with a fresh
        // default instead of failing.
        var rating = DataPlayer.GetRateData(MinigameType.FloorIsLava, 2);
        Assert.False(rating.IsSkipStage10 || rating.IsSkipStage15 || rating.IsShowRateAtHome);
        Assert.False(DataBooster.GetJetpackOnWorld("pickup").value);
        Assert.False(DataGateWorld.GetNormal(5).value);
        Assert.False(DataBike.Get(2).value);
    }

    [IsolatedFact]
    public void A_keyed_entry_is_made_once_and_then_handed_out_live()
    {
        _ = Host;
        var checkpoint = DataPlayer.GetWorldCheckpoint(MinigameType.FloorIsLava, 7);
        // The change is made through the reference already held. Getting the same object back
        // shows that callers may keep an entry and write to it without storing it again.
        checkpoint.value = 4;
        Assert.Same(checkpoint, DataPlayer.GetWorldCheckpoint(MinigameType.FloorIsLava, 7));
        // One neighbour differs only in world and the other only in mode. Both still read 0, so
        // the two parts of the key both count.
        Assert.Equal(0, DataPlayer.GetWorldCheckpoint(MinigameType.FloorIsLava, 8).value);
        Assert.Equal(0, DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNoel, 7).value);
        Assert.Same(
            DataPlayer.GetRateData(MinigameType.ParkourNormal, 1),
            DataPlayer.GetRateData(MinigameType.ParkourNormal, 1)
        );
        Assert.Same(DataBooster.GetJetpackOnWorld("a"), DataBooster.GetJetpackOnWorld("a"));
        Assert.NotSame(DataBooster.GetJetpackOnWorld("a"), DataBooster.GetJetpackOnWorld("b"));
    }

    [IsolatedFact]
    public void Progress_and_settings_saved_on_pause_are_read_back_by_the_next_launch()
    {
        // Character 1 is a reward skin, so the true read for it later cannot come from the rule
        // that free skins are owned.
        GameContent.Register(
            new FactoryConfig
            {
                _characters =
                [
                    GameContent.Character(0, UnlockType.Free),
                    GameContent.Character(1, UnlockType.Reward),
                ],
            }
        );
        _ = Host;
        // Each value set here differs from its default, for example music volume 0 against 1 and
        // vibration false against true. A block that failed to save or load would therefore show
        // up in the string below.
        DataSettings.musicVolume.value = 0f;
        DataSettings.vibration.value = false;
        DataMaster.adsInterSkip.value = true;
        DataBike.Index.value = 3;
        DataBike.Get(3).value = true;
        DataCharacter.Current.value = 1;
        DataCharacter.Get(1).value = true;
        DataBooster.GetJetpackOnWorld("cave").value = true;
        DataDropper.Index.value = 12;
        DataGateWorld.GetNormal(2).value = true;
        DataPakourRace.LevelIndex.value = 4;
        DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNoel, 2).value = 5;
        DataPlayer.GetWorldUnlockState(MinigameType.ParkourHalloween, 1).value = true;
        DataPlayer.GetRateData(MinigameType.FloorIsLava, 0).IsSkipStage15 = true;
        DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value = 2;
        DataPlayer.PlayerName.value = "Ada";
        DataPlayer.RatingDone.value = true;
        DataTutorial.Normal.value = true;
        // Minimising is what writes the blocks, so it has to come after the last change.
        Host.SetMinimised(true);

        // The next launch registers no characters: a stored entry is answered without a look-up.
        var read = InNewLaunch(() =>
            string.Join(
                ' ',
                DataSettings.musicVolume,
                DataSettings.vibration,
                DataMaster.adsInterSkip,
                DataBike.Index,
                DataBike.Get(3),
                DataCharacter.Current,
                DataCharacter.Get(1),
                DataBooster.GetJetpackOnWorld("cave"),
                DataDropper.Index,
                DataGateWorld.GetNormal(2),
                DataPakourRace.LevelIndex,
                DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNoel, 2),
                DataPlayer.GetWorldUnlockState(MinigameType.ParkourHalloween, 1),
                DataPlayer.GetRateData(MinigameType.FloorIsLava, 0).IsSkipStage15,
                DataPlayer.GetWorldIndex(MinigameType.ParkourNormal),
                DataPlayer.PlayerName,
                DataPlayer.RatingDone,
                DataTutorial.Normal
            )
        );
        // The words follow the order of the arguments above, so a wrong word points to its entry:
        // the fourth, 3, is the bike index and the twelfth, 5, is the checkpoint.
        Assert.Equal("0 False True 3 True 1 True True 12 True 4 5 True True 2 Ada True True", read);
        // The file is named after the block's full type name, the same name the older-file test
        // saves under.
        Assert.True(File.Exists(Path.Combine(DataFolder, "Vessa", "Game.DataPlayer")));
    }

    [IsolatedFact]
    public void An_older_file_keeps_what_it_holds_gets_the_rest_as_defaults_and_cannot_lock_the_first_world()
    {
        _ = Host;
        // Both files are written before the test first reads either block, so those reads meet the
        // older content.
        CDataHelper.SaveToDevice(new DataPlayerBefore(), "Game.DataPlayer");
        CDataHelper.SaveToDevice(new DataSettingsBefore(), "Game.DataSettings");

        Assert.Equal("Ada", DataPlayer.PlayerName.value);
        // The older file stores false for world 0, yet it reads as open. World 3 keeps its stored
        // true, and ParkourNoel, which the file lacks, still gets its first world.
        Assert.True(DataPlayer.GetWorldUnlockState(MinigameType.ParkourNormal, 0).value);
        Assert.True(DataPlayer.GetWorldUnlockState(MinigameType.ParkourNormal, 3).value);
        Assert.True(DataPlayer.GetWorldUnlockState(MinigameType.ParkourNoel, 0).value);
        Assert.Equal(
            (0, 0, false),
            (
                DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, 3).value,
                DataPlayer.RaceIndex.value,
                DataPlayer.RatingDone.value
            )
        );
        // The stored sound volume of 0 differs from the default of 1, which proves it came from
        // the file. The two settings the file lacks take their defaults.
        Assert.Equal(
            (0f, 1f, true),
            (DataSettings.soundVolume.value, DataSettings.musicVolume.value, DataSettings.vibration.value)
        );
    }

    [IsolatedFact]
    public void A_free_skin_is_owned_when_first_asked_for_and_keeps_its_stored_flag_after_the_config_changes()
    {
        var freeBike = GameContent.Bike(0, UnlockType.Free);
        GameContent.Register(
            new FactoryBike
            {
                _configs = new() { [0] = freeBike, [1] = GameContent.Bike(1, UnlockType.Reward) },
            }
        );
        var freeRider = GameContent.Character(0, UnlockType.Free);
        GameContent.Register(
            new FactoryConfig { _characters = [freeRider, GameContent.Character(1, UnlockType.Reward)] }
        );
        _ = Host;

        // Asking for bike 0 is what makes it owned. Bike 9 is in no config and reads as not owned
        // instead of failing.
        Assert.Equal(
            (true, false, false),
            (DataBike.Get(0).value, DataBike.Get(1).value, DataBike.Get(9).value)
        );
        // Character IDs are list positions, clamped: 99 is the last, a reward skin.
        Assert.Equal(
            (true, false, false),
            (DataCharacter.Get(0).value, DataCharacter.Get(1).value, DataCharacter.Get(99).value)
        );

        // These are the same objects that were registered, so from here on neither skin is free
        // and a true in the next launch has to come from the stored flag. Bike 1 was never free
        // and covers a skin unlocked by hand.
        freeBike.UnlockType = UnlockType.Reward;
        freeRider.UnlockType = UnlockType.Reward;
        DataBike.Get(1).value = true;
        Host.SetMinimised(true);
        Assert.Equal(
            "True True True",
            InNewLaunch(() => $"{DataBike.Get(0)} {DataBike.Get(1)} {DataCharacter.Get(0)}")
        );
    }
}
