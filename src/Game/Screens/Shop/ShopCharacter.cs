/*
 * Supplies the shared tab logic of ShopSkins with the character skins, their ownership and the
 * saved character, and joins it to the character events on the bus. A tap previews a skin, owned
 * or not, and saves nothing; EventCharacterSkinSelected is what saves it.
 */
namespace Game;

/// <summary>The shop's tab of character skins.</summary>
public sealed class ShopCharacter : ShopSkins<CharacterConfig>
{
    public const string PlacementUnlock = "Shop_Character_ButtonUnlockCharacter";

    protected override IReadOnlyList<CharacterConfig> Skins => FactoryConfig.Characters;

    protected override string Placement => PlacementUnlock;

    protected override int SavedSelection
    {
        get => DataCharacter.Current.value;
        set => DataCharacter.Current.value = value;
    }

    protected override void OnCreate()
    {
        StaticBus<EventShopCharacterItemSelected>.Subscribe(StaticBus_ItemSelected);
        StaticBus<EventCharacterSkinSelected>.Subscribe(StaticBus_SkinSelected);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventShopCharacterItemSelected>.Unsubscribe(StaticBus_ItemSelected);
        StaticBus<EventCharacterSkinSelected>.Unsubscribe(StaticBus_SkinSelected);
    }

    /// <summary>
    /// TapWorn looks for the skin whose ID equals the saved one. With six cells a page, a match at
    /// index 7 scrolls to page 7 / 6 = 1; no match falls back to index 0.
    /// </summary>
    protected override int IdOf(CharacterConfig config) => config.ID;

    /// <summary>
    /// The rewarded unlock writes true through this value and Current reads it back by a new call,
    /// so both must reach the same stored flag.
    /// </summary>
    protected override CValue<bool> Owned(CharacterConfig config) => DataCharacter.Get(config.ID);

    protected override void InitItem(SceneObject cell, CharacterConfig config) =>
        cell.Require<ShopCharacterItem>().Init(config);

    protected override void PostItemTapped(CharacterConfig config) =>
        StaticBus<EventShopCharacterItemSelected>.Post(new EventShopCharacterItemSelected(config));

    protected override void PostSkinSelected(CharacterConfig config) =>
        StaticBus<EventCharacterSkinSelected>.Post(new EventCharacterSkinSelected(config));

    protected override void PostPreview(CharacterConfig? config) =>
        StaticBus<EventCharacterSkinUpdate>.Post(
            config is null ? null! : new EventCharacterSkinUpdate(config.ID)
        );

    private void StaticBus_ItemSelected(EventShopCharacterItemSelected e) => OnItemTapped(e.Config);

    private void StaticBus_SkinSelected(EventCharacterSkinSelected e) => OnSkinSelected(e.Config);
}
