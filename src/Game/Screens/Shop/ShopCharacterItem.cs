/*
 * Links a character cell to the bus, so that one posted tap turns on the frame of the matching
 * cell and turns off the others. The subscriptions last from creation to destruction, so a cell in
 * a hidden tab still keeps its frame and tick current.
 */
namespace Game;

/// <summary>A cell of the shop's character tab.</summary>
public sealed class ShopCharacterItem : ShopItem<CharacterConfig>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StaticBus<EventShopCharacterItemSelected>.Subscribe(StaticBus_ItemSelected);
        StaticBus<EventCharacterSkinSelected>.Subscribe(StaticBus_SkinSelected);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventShopCharacterItemSelected>.Unsubscribe(StaticBus_ItemSelected);
        StaticBus<EventCharacterSkinSelected>.Unsubscribe(StaticBus_SkinSelected);
    }

    public override void Button_OnClick()
    {
        if (_config is not null)
            StaticBus<EventShopCharacterItemSelected>.Post(new EventShopCharacterItemSelected(_config));
    }

    protected override Sprite? ThumbnailOf(CharacterConfig config) => config.Thumbnail;

    /// <summary>
    /// Draw reads this when Init fills the cell; later changes of the tick come by
    /// EventCharacterSkinSelected.
    /// </summary>
    protected override bool IsWorn(CharacterConfig config) => config.ID == DataCharacter.Current.value;

    private void StaticBus_ItemSelected(EventShopCharacterItemSelected e) => OnItemTapped(e.Config);

    private void StaticBus_SkinSelected(EventCharacterSkinSelected e) => OnSkinSelected(e.Config);
}
