/*
 * Supplies the shared tab logic of ShopSkins with the bike skins, their ownership and the saved
 * bike, and carries its events over the bus. A tap, from a cell or from TapWorn, becomes the
 * selection only when EventShopBikeItemSelected comes back to this tab's own subscription. Wearing
 * a bike makes the same round trip through EventBikeSkinSelected, which saves its ID.
 */
namespace Game;

/// <summary>The shop's tab of bike skins.</summary>
public sealed class ShopBike : ShopSkins<BikeConfig>
{
    public const string PlacementUnlock = "Shop_Bike_ButtonUnlockBike";

    protected override IReadOnlyList<BikeConfig> Skins => FactoryBike.All();

    protected override string Placement => PlacementUnlock;

    protected override int SavedSelection
    {
        get => DataBike.Index.value;
        set => DataBike.Index.value = value;
    }

    /// <summary>
    /// Must run before Shop calls Init, whose closing TapWorn reaches this tab only through the
    /// bus.
    /// </summary>
    protected override void OnCreate()
    {
        StaticBus<EventShopBikeItemSelected>.Subscribe(StaticBus_ItemSelected);
        StaticBus<EventBikeSkinSelected>.Subscribe(StaticBus_SkinSelected);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventShopBikeItemSelected>.Unsubscribe(StaticBus_ItemSelected);
        StaticBus<EventBikeSkinSelected>.Unsubscribe(StaticBus_SkinSelected);
    }

    protected override int IdOf(BikeConfig config) => config.ID;

    protected override CValue<bool> Owned(BikeConfig config) => DataBike.Get(config.ID);

    protected override void InitItem(SceneObject cell, BikeConfig config) =>
        cell.Require<ShopBikeItem>().Init(config);

    protected override void PostItemTapped(BikeConfig config) =>
        StaticBus<EventShopBikeItemSelected>.Post(new EventShopBikeItemSelected(config));

    protected override void PostSkinSelected(BikeConfig config) =>
        StaticBus<EventBikeSkinSelected>.Post(new EventBikeSkinSelected(config));

    /// <summary>
    /// The null event stands for the saved bike, so OnSkinSelected saves the ID before it asks for
    /// this.
    /// </summary>
    protected override void PostPreview(BikeConfig? config) =>
        StaticBus<EventBikeSkinUpdate>.Post(config is null ? null! : new EventBikeSkinUpdate(config.ID));

    private void StaticBus_ItemSelected(EventShopBikeItemSelected e) => OnItemTapped(e.Config);

    private void StaticBus_SkinSelected(EventBikeSkinSelected e) => OnSkinSelected(e.Config);
}
