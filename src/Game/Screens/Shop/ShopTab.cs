namespace Game;

/// <summary>A tab button of the skin shop: a click chooses its tab, and it looks chosen while its tab shows.</summary>
public sealed class ShopTab : UIButtonBase
{
    [Content]
    internal ShopTabType _type;

    [Content]
    internal SceneObject? _goSelected;

    [Content]
    internal SceneObject? _goDefault;

    protected override void OnCreate()
    {
        base.OnCreate();
        StaticBus<EventShopTabSelected>.Subscribe(StaticBus_TabSelected);
    }

    protected override void OnDestroy() => StaticBus<EventShopTabSelected>.Unsubscribe(StaticBus_TabSelected);

    public override void Button_OnClick() =>
        StaticBus<EventShopTabSelected>.Post(new EventShopTabSelected(_type));

    private void StaticBus_TabSelected(EventShopTabSelected e)
    {
        _goSelected?.IsShown = e.Type == _type;
        _goDefault?.IsShown = e.Type != _type;
    }
}
