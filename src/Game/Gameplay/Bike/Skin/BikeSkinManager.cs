namespace Game;

/// <summary>Spawns the bike skin of a rider, and swaps it when a skin is chosen or earned.</summary>
public sealed class BikeSkinManager : MonoCached
{
    private BikeSkin? _skin;
    private CharacterBase? _character;

    public BikeSkin? Skin => _skin;

    public CharacterBase? Character =>
        _character.Exists() ? _character : _character = GetInParents<CharacterBase>();

    protected override void OnCreate()
    {
        StaticBus<EventBikeSkinUpdate>.Subscribe(StaticBus_BikeSkinUpdate);
        StaticBus<EventBikeSkinUnlocked>.Subscribe(StaticBus_BikeSkinUnlocked);
        StaticBus<EventShopClose>.Subscribe(StaticBus_ShopClose);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventBikeSkinUpdate>.Unsubscribe(StaticBus_BikeSkinUpdate);
        StaticBus<EventBikeSkinUnlocked>.Unsubscribe(StaticBus_BikeSkinUnlocked);
        StaticBus<EventShopClose>.Unsubscribe(StaticBus_ShopClose);
    }

    /// <summary>Replaces the skin; -1 is the rider's own: the player's saved selection, a random one for a bot.</summary>
    public void Init(int ID)
    {
        transformCached.DestroyChildren();
        _skin = null;
        if (ConfigOf(ID) is not { Prefab: { } prefab } config)
            return;
        _skin = prefab.Instantiate(transformCached).Require<BikeSkin>();
        _skin.Init(config, enableTrail: true);
    }

    public void Active()
    {
        if (_skin.Exists())
            _skin.SceneObject.Show();
    }

    public void Deactive()
    {
        if (_skin.Exists())
            _skin.SceneObject.Hide();
    }

    /// <summary>
    /// A saved selection that the catalogue no longer has falls back to the first skin, so that the player never
    /// rides without a bike.
    /// </summary>
    private BikeConfig? ConfigOf(int ID)
    {
        if (ID != -1)
            return FactoryBike.Get(ID);
        if (Character is not { IsPlayer: true })
            return FactoryBike.All().Count > 0 ? FactoryBike.GetRandom() : null;
        return FactoryBike.Get(DataBike.Index.value) ?? FactoryBike.All().FirstOrDefault();
    }

    private void StaticBus_BikeSkinUpdate(EventBikeSkinUpdate? e) => Init(EventBikeSkinUpdate.IdOf(e));

    private void StaticBus_BikeSkinUnlocked(EventBikeSkinUnlocked e)
    {
        Init(e.Config.ID);
        if (Character is { IsPlayer: true })
            DataBike.Index.value = e.Config.ID;
    }

    private void StaticBus_ShopClose(EventShopClose? e)
    {
        if (SceneHelper.IsScene(GameConstant.SceneHome))
            Init(-1);
    }
}
