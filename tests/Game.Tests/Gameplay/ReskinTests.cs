/*
 * Posts skin, bike and shop events and checks who changes look and what is saved. RideIn prepares
 * a scene with a player in the saved skin and bike, both 1, and a bot moved to number 3. The tests
 * then post on the static buses and read the result straight away, stepping the host only where
 * replaced objects must be gone.
 */
namespace Game.Tests;

public sealed class ReskinTests : EngineTest
{
    private Character _player = null!;
    private Character _bot = null!;

    private void RideIn(string scene)
    {
        Launch(EmptyScene(scene));
        SkinFixture.RegisterCatalogues();
        // The saved choices must be set before the riders are made, because the player is dressed
        // from them while spawning.
        DataCharacter.Current.value = 1;
        DataBike.Index.value = 1;
        _player = SkinFixture.Rider(true);
        _bot = SkinFixture.Rider(false, new Vector3(3, 0, 0));
        _bot.SkinManager!.SpawnSkin(3);
        _bot.BikeSkinManager!.Init(3);
    }

    [IsolatedFact]
    public void A_chosen_or_earned_character_skin_respawns_only_the_players_and_only_the_earned_one_is_saved()
    {
        RideIn("World");
        // Keeps the instance rather than the name, so that even a respawn of the same skin would
        // be noticed.
        var botSkin = _bot.SkinManager!.Skin;

        StaticBus<EventCharacterSkinUpdate>.Post(new EventCharacterSkinUpdate(2));
        Assert.Equal("Rider Skin 2", SkinFixture.SkinName(_player));
        Assert.Equal(1, DataCharacter.Current.value);

        // A null record drops the choice of 2 and brings back the saved skin 1.
        StaticBus<EventCharacterSkinUpdate>.Post(null!);
        Assert.Equal("Rider Skin 1", SkinFixture.SkinName(_player));

        StaticBus<EventCharacterSkinUnlocked>.Post(
            new EventCharacterSkinUnlocked(FactoryConfig.GetCharacter(3))
        );
        Assert.Equal(("Rider Skin 3", 3), (SkinFixture.SkinName(_player), DataCharacter.Current.value));
        Assert.Equal(3, _player.Config!.ID);

        // A replaced skin may linger until the host steps; afterwards the model must hold one
        // child, the current skin.
        Host.Step(3);
        Assert.Same(botSkin, _bot.SkinManager.Skin);
        Assert.Single(_player.SkinManager!._model!.Children.ToArray());
    }

    [IsolatedFact]
    public void A_chosen_or_earned_bike_reskins_every_rider_and_only_the_players_choice_is_saved()
    {
        RideIn("World");

        StaticBus<EventBikeSkinUpdate>.Post(new EventBikeSkinUpdate(2));
        Assert.Equal(
            ("Bike Skin 2", "Bike Skin 2"),
            (SkinFixture.BikeName(_player), SkinFixture.BikeName(_bot))
        );
        Assert.Equal(1, DataBike.Index.value);

        StaticBus<EventBikeSkinUnlocked>.Post(new EventBikeSkinUnlocked(FactoryBike.Get(3)!));
        Assert.Equal(
            ("Bike Skin 3", "Bike Skin 3"),
            (SkinFixture.BikeName(_player), SkinFixture.BikeName(_bot))
        );
        Assert.Equal(3, DataBike.Index.value);

        // The saved bike is now 3, so a null record leaves the player on it.
        StaticBus<EventBikeSkinUpdate>.Post(null!);
        Assert.Equal("Bike Skin 3", SkinFixture.BikeName(_player));
        Host.Step();
        Assert.Single(_player.BikeSkinManager!.Transform.Children.ToArray());
    }

    [IsolatedTheory]
    [InlineData("Home", "Rider Skin 1", "Bike Skin 1")]
    [InlineData("World", "Rider Skin 2", "Bike Skin 2")]
    public void Closing_the_shop_puts_the_saved_skins_back_at_home_and_changes_nothing_elsewhere(
        string scene,
        string skin,
        string bike
    )
    {
        RideIn(scene);
        // Dresses the player in 2 while 1 is saved, so that putting the saved skins back is
        // visible.
        _player.SkinManager!.SpawnSkin(2);
        _player.BikeSkinManager!.Init(2);
        var botSkin = _bot.SkinManager!.Skin;

        StaticBus<EventShopClose>.Post(null!);

        Assert.Equal((skin, bike), (SkinFixture.SkinName(_player), SkinFixture.BikeName(_player)));
        Assert.Same(botSkin, _bot.SkinManager.Skin);
    }
}
