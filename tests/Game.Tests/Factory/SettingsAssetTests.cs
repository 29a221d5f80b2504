/*
 * Checks what the static settings accessors return: code defaults when no asset is registered, the
 * asset's values when one is, and the rule each look-up follows for an index or ID out of range.
 * Tests that need an asset register it through GameContent before their first read. The rules
 * differ between factories: some wrap, some clamp, some fall back to the last entry and some
 * return null, so callers cannot swap one for another.
 */
namespace Game.Tests;

public sealed class SettingsAssetTests : EngineTest
{
    [IsolatedFact]
    public void Without_content_every_setting_reads_its_code_default()
    {
        Assert.Equal(
            (2f, 3, 3f, new Vector2(5, 10), 0.95f, 10f),
            (
                FactoryConfig.ReviveDelay,
                FactoryConfig.botRemoveAfter,
                FactoryConfig.deathIfFallTime,
                FactoryConfig.BikePushForce,
                FactoryConfig.ForceImpulseDecayRate,
                FactoryConfig.ExternalForceMax
            )
        );
        Assert.Empty(FactoryConfig.Minigames);
        Assert.Equal(
            (21, 1.5f, 3f, 1f, 3f, 1f, 1.5f, 0.15f, 1f),
            (
                FactoryParkourRace.TotalPlayer,
                FactoryParkourRace.ReachEndDelay,
                FactoryParkourRace.FindPlayerDuration,
                FactoryParkourRace.IdleFallDuration,
                FactoryParkourRace.FallDuration,
                FactoryParkourRace.CutSceneTransition,
                FactoryParkourRace.CutSceneDuration,
                FactoryParkourRace.CutScenePlayerStopIn,
                FactoryParkourRace.LobbyCheerWinDuration
            )
        );
        Assert.Equal(
            (false, 0f, false, 5f, false, 10f, false),
            (
                FactoryParkourRace.isOverrideBikeSpeed,
                FactoryParkourRace.overrideBikeSpeed,
                FactoryParkourRace.isOverrideJumpHeight,
                FactoryParkourRace.overrideJumpHeight,
                FactoryParkourRace.IsPlayerStunnable,
                FactoryParkourRace.BikeMaxVelocityY,
                FactoryParkourRace.isBotSkinDefault
            )
        );
        Assert.Equal(
            (1f, -9.81f, new Vector2(40, 40)),
            (FactoryDropper.BikeForceVelocity, FactoryDropper.Gravity, FactoryDropper.OnAirRotationSpeed)
        );
        Assert.Equal(
            (new Vector3(0, -5, 0), new Vector3(1, 0, 0)),
            (FactoryParkourNormal.deathPlaneOffset, FactoryParkourNormal.deathPlaneExpand)
        );
        var jetpack = FactoryBooster.Jetpack;
        Assert.Equal((30f, 4f, 2f), (jetpack.TimeInSeconds, jetpack.RoadExpandMeter, jetpack.GasVelocity));
        // With no bikes registered the look-up gives null and the list is empty; neither throws.
        Assert.Null(FactoryBike.Get(0));
        Assert.Empty(FactoryBike.All());
    }

    [IsolatedFact]
    public void A_registered_asset_is_what_the_settings_read()
    {
        GameContent.Register(new FactoryConfig { _reviveDelay = 0.5f });
        GameContent.Register(
            new FactoryBooster { _jetpack = new BoosterJetpackConfig { TimeInSeconds = 8 } }
        );
        // The asset sets only the revive delay, so the bot count still reads its code default of
        // 3.
        Assert.Equal((0.5f, 3), (FactoryConfig.ReviveDelay, FactoryConfig.botRemoveAfter));
        Assert.Equal(8f, FactoryBooster.Jetpack.TimeInSeconds);
    }

    /// <summary>
    /// Types below 1 read as type 1 and those above 3 as type 3, so -4 gives 75 and 9 gives 100.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 75)]
    [InlineData(1, 75)]
    [InlineData(2, 90)]
    [InlineData(3, 100)]
    [InlineData(9, 100)]
    [InlineData(-4, 75)]
    public void A_bot_type_reads_its_speed_with_the_first_entry_never_used(int type, int percent) =>
        Assert.Equal(percent, FactoryParkourRace.GetAISpeed(type));

    [IsolatedFact]
    public void List_look_ups_wrap_or_clamp_as_each_asks()
    {
        ParkourRace_Config[] races = [new() { Name = "a" }, new() { Name = "b" }, new() { Name = "c" }];
        GameContent.Register(new FactoryParkourRace { _configs = [.. races] });
        // ToList matters here: a lazy query would build new characters each time it was read, and
        // the comparisons below need the very instances that were registered.
        var riders = Enumerable
            .Range(0, 10)
            .Select(id => GameContent.Character(id, UnlockType.Reward))
            .ToList();
        GameContent.Register(new FactoryConfig { _characters = riders });
        var worlds = Enumerable.Range(0, 3).Select(GameContent.World).ToList();
        GameContent.Register(new FactoryParkourNoel { _configs = worlds });
        var levels = new List<AssetReference>
        {
            new(new Template("one", _ => { })),
            new(new Template("two", _ => { })),
        };
        GameContent.Register(new FactoryDropper { _levels = levels });

        // Races wrap over three entries: 7 leaves 1, 3 leaves 0, and -1 counts back from the end
        // to 2. A bare % would give -1 for the last and fail.
        Assert.Equal(
            [races[1], races[2], races[0]],
            [FactoryParkourRace.Get(7), FactoryParkourRace.Get(-1), FactoryParkourRace.Get(3)]
        );
        // Characters clamp over ten entries. The -1 is the telling case, giving the first where
        // wrapping would give the last; 99 ends at 9 under either rule.
        Assert.Equal(
            [riders[9], riders[0], riders[4]],
            [FactoryConfig.GetCharacter(99), FactoryConfig.GetCharacter(-1), FactoryConfig.GetCharacter(4)]
        );
        // Worlds and levels wrap as races do: 4 over three worlds is 1, and 2 over two levels is
        // 0.
        Assert.Equal([worlds[1], worlds[2]], [FactoryParkourNoel.Get(4), FactoryParkourNoel.Get(-1)]);
        Assert.Equal([levels[1], levels[0]], [FactoryDropper.Get(-1), FactoryDropper.Get(2)]);
    }

    [IsolatedFact]
    public void The_current_skin_is_the_saved_selection_clamped_into_the_list()
    {
        var riders = Enumerable.Range(0, 3).Select(id => GameContent.Character(id, UnlockType.Free)).ToList();
        GameContent.Register(new FactoryConfig { _characters = riders });
        _ = Host;
        DataCharacter.Current.value = 1;
        Assert.Same(riders[1], FactoryConfig.GetCurrentSkin());
        // A saved selection may point past the end of the list, and 12 over three skins gives the
        // last instead of failing.
        DataCharacter.Current.value = 12;
        Assert.Same(riders[2], FactoryConfig.GetCurrentSkin());
        // The draw is random, so only membership in the list can be asserted.
        Assert.Contains(FactoryConfig.RandomCharacter, riders);
    }

    [IsolatedFact]
    public void A_mode_card_is_the_first_of_its_type_and_none_for_a_mode_without_one()
    {
        // The banner name only tells the two Dropper cards apart. A card of another type stands
        // before this one, so the match has to go by type and not by position.
        MinigameConfig first = new() { Type = MinigameType.Dropper, BannerName = "first" };
        GameContent.Register(
            new FactoryConfig
            {
                _minigames =
                [
                    new() { Type = MinigameType.ParkourRace },
                    first,
                    new() { Type = MinigameType.Dropper, BannerName = "second" },
                ],
            }
        );
        Assert.Same(first, FactoryConfig.GetMinigame(MinigameType.Dropper));
        Assert.Null(FactoryConfig.GetMinigame(MinigameType.RaceMaster));
    }

    [IsolatedFact]
    public void A_normal_world_is_found_by_its_ID_and_an_unknown_ID_gives_the_last_world()
    {
        var worlds = Enumerable.Range(0, 3).Select(GameContent.World).ToList();
        // The keys 0, 5, 3 are neither in order nor equal to the worlds' own IDs, so the checks
        // can tell a look-up by key from one by position and added order from sorted order.
        GameContent.Register(
            new FactoryParkourNormal
            {
                _configs = new()
                {
                    [0] = worlds[0],
                    [5] = worlds[2],
                    [3] = worlds[1],
                },
            }
        );
        Assert.Same(worlds[2], FactoryParkourNormal.Get(5));
        // No key is 1, so the answer is the entry added last, under key 3, and not the one with
        // the highest key.
        Assert.Same(worlds[1], FactoryParkourNormal.Get(1));
        Assert.Equal([worlds[0], worlds[2], worlds[1]], FactoryParkourNormal.AllNormal());
        Assert.Equal(FactoryParkourNormal.AllNormal(), FactoryParkourNormal.All());
        // Clearing the returned list must leave the settings intact, so each call has to hand out
        // a list of its own.
        var handedOut = FactoryParkourNormal.AllNormal();
        handedOut.Clear();
        Assert.Equal(3, FactoryParkourNormal.All().Count);
    }

    [IsolatedFact]
    public void Bikes_are_found_by_ID_listed_by_ID_and_drawn_among_all()
    {
        var (one, five, three) = (
            GameContent.Bike(1, UnlockType.Free),
            GameContent.Bike(5, UnlockType.Reward),
            GameContent.Bike(3, UnlockType.Reward)
        );
        GameContent.Register(
            new FactoryBike
            {
                _configs = new()
                {
                    [5] = five,
                    [1] = one,
                    [3] = three,
                },
            }
        );
        _ = Host;
        Assert.Same(five, FactoryBike.Get(5));
        // An unknown bike gives null, unlike an unknown normal world, which falls back to the
        // last.
        Assert.Null(FactoryBike.Get(2));
        // Added as 5, 1, 3 but listed as 1, 3, 5: bikes are sorted by ID, while normal worlds keep
        // the order they were added in.
        Assert.Equal([one, three, five], FactoryBike.All());
        // With even odds, the chance that 60 draws miss one of three bikes is below one in ten
        // billion, so the count of 3 is stable despite the randomness.
        var drawn = Enumerable.Range(0, 60).Select(_ => FactoryBike.GetRandom()).ToHashSet();
        Assert.Equal(3, drawn.Count);
    }
}
