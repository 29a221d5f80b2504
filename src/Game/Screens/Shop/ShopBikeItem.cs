/*
 * Links a bike cell to the bus: a click only posts the cell's config, and the frame changes when
 * that event comes back to the cells. Configs are matched by reference, so an event must carry the
 * same object that Init received.
 */
namespace Game;

/// <summary>A cell of the shop's bike tab.</summary>
public sealed class ShopBikeItem : ShopItem<BikeConfig>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StaticBus<EventShopBikeItemSelected>.Subscribe(StaticBus_ItemSelected);
        StaticBus<EventBikeSkinSelected>.Subscribe(StaticBus_SkinSelected);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventShopBikeItemSelected>.Unsubscribe(StaticBus_ItemSelected);
        StaticBus<EventBikeSkinSelected>.Unsubscribe(StaticBus_SkinSelected);
    }

    public override void Button_OnClick()
    {
        if (_config is not null)
            StaticBus<EventShopBikeItemSelected>.Post(new EventShopBikeItemSelected(_config));
    }

    protected override Sprite? ThumbnailOf(BikeConfig config) => config.Thumbnail;

    protected override bool IsWorn(BikeConfig config) => config.ID == DataBike.Index.value;

    private void StaticBus_ItemSelected(EventShopBikeItemSelected e) => OnItemTapped(e.Config);

    /// <summary>
    /// The tick follows the event's config, not the saved index, so it is right even if this runs
    /// before the tab has saved.
    /// </summary>
    private void StaticBus_SkinSelected(EventBikeSkinSelected e) => OnSkinSelected(e.Config);
}
