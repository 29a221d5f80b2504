namespace Game;

/// <summary>A tab of the skin shop was chosen.</summary>
public sealed class EventShopTabSelected : IEvent
{
    public readonly ShopTabType Type;

    public EventShopTabSelected(ShopTabType type) => Type = type;
}
