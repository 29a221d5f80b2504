/*
 * Checks which character skin and bike a rider gets on spawning, given the scene, the mode and the
 * saved choice. Each test launches a scene, registers the catalogues, sets mode and saved values,
 * and only then spawns riders, because the choice is made during the spawn. The results are read
 * from the names of the spawned skins and from their configs.
 */
namespace Game.Tests;

public sealed class SkinChoiceTests : EngineTest
{
    /// <summary>
    /// With skins 0 to 3, a saved 9 ends at the last one, 3. The race bot away from home gets 0
    /// although 2 is saved, because the race settings ask for the default skin.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Home", true, MinigameType.ParkourNormal, 2, "Rider Skin 2")]
    [InlineData("Home", false, MinigameType.ParkourRace, 2, "Rider Skin 2")]
    [InlineData("World", true, MinigameType.ParkourNormal, 1, "Rider Skin 1")]
    [InlineData("World", true, MinigameType.ParkourRace, 9, "Rider Skin 3")]
    [InlineData("World", false, MinigameType.ParkourRace, 2, "Rider Skin 0")]
    public void The_player_and_every_rider_at_home_wear_the_saved_skin_and_race_bots_the_first_when_told(
        string scene,
        bool isPlayer,
        MinigameType mode,
        int saved,
        string expected
    )
    {
        Launch(EmptyScene(scene));
        SkinFixture.RegisterCatalogues();
        GameContent.Register(new FactoryParkourRace { _isBotSkinDefault = true });
        GameStatic.Minigame = new MinigameConfig { Type = mode };
        DataCharacter.Current.value = saved;

        var rider = SkinFixture.Rider(isPlayer);

        Assert.Equal(expected, SkinFixture.SkinName(rider));
        // The last character of the name is the ID: '3' - '0' is 3. This holds for one-digit IDs
        // only.
        Assert.Equal(expected[^1] - '0', rider.Config!.ID);
        Assert.Equal(rider.SkinManager!._model, rider.SkinManager.Skin!.Transform.Parent);
    }

    [IsolatedFact]
    public void Bots_away_from_home_wear_random_skins_and_random_bikes()
    {
        Launch(EmptyScene("World"));
        SkinFixture.RegisterCatalogues();
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourRace };
        DataCharacter.Current.value = 2;
        DataBike.Index.value = 2;

        // If 24 riders draw evenly from four skins, the chance of seeing two or fewer is about 6 /
        // 2^24, below one in a million, so the counts below hardly ever fail by luck.
        var bots = Enumerable
            .Range(0, 24)
            .Select(i => SkinFixture.Rider(false, new Vector3(i * 3, 0, 0)))
            .ToList();

        Assert.True(bots.Select(SkinFixture.SkinName).Distinct().Count() > 2);
        Assert.True(bots.Select(SkinFixture.BikeName).Distinct().Count() > 2);
        Assert.All(bots, bot => Assert.Equal(SkinFixture.SkinName(bot), $"Rider Skin {bot.Config!.ID}"));
    }

    [IsolatedFact]
    public void The_player_rides_the_saved_bike_tinted_by_its_config_and_a_lost_selection_falls_back_to_the_first()
    {
        Launch(EmptyScene("World"));
        SkinFixture.RegisterCatalogues();
        DataBike.Index.value = 3;

        var player = SkinFixture.Rider(true);
        var skin = player.BikeSkinManager!.Skin!;
        Assert.Equal("Bike Skin 3", skin.SceneObject.Name);
        Assert.Equal(3, skin.Config!.ID);
        // The tint from the config lands on the renderer's material, while the skin's separate
        // colour material stays white.
        Assert.Equal(new Color(1f, 0.5f, 0.25f), skin._applyMaterialRenderers[0].Material.Color);
        Assert.Equal(Color.White, skin._applyColorMaterial!.Color);

        // No bike has number 40. Init(-1) goes by the saved choice and so falls back to bike 0,
        // while Init(2) takes the number given and ignores the saved one.
        DataBike.Index.value = 40;
        player.BikeSkinManager.Init(-1);
        Assert.Equal("Bike Skin 0", SkinFixture.BikeName(player));
        player.BikeSkinManager.Init(2);
        Assert.Equal("Bike Skin 2", SkinFixture.BikeName(player));
    }

    /// <summary>
    /// Only bike 1 has a trail in the catalogue, so bike 2 shows none even in a mode that allows
    /// it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(MinigameType.ParkourNormal, 1, true)]
    [InlineData(MinigameType.RaceMaster, 1, true)]
    [InlineData(MinigameType.ParkourNormal, 2, false)]
    [InlineData(MinigameType.ParkourRace, 1, false)]
    [InlineData(MinigameType.Dropper, 1, false)]
    public void A_bike_with_a_trail_leaves_it_only_in_the_modes_that_show_trails(
        MinigameType mode,
        int bike,
        bool hasTrail
    )
    {
        Launch(EmptyScene("World"));
        // An empty template is enough, as the test asks only whether the trail exists and where it
        // hangs.
        SkinFixture.RegisterCatalogues(trail: new Template("Sparks", _ => { }));
        GameStatic.Minigame = new MinigameConfig { Type = mode };
        DataBike.Index.value = bike;

        var skin = SkinFixture.Rider(true).BikeSkinManager!.Skin!;

        Assert.Equal(hasTrail, skin.Trail.Exists());
        if (hasTrail)
            Assert.Equal(skin._trailContainer, skin.Trail!.Transform.Parent);
    }
}
