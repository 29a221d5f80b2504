namespace Game;

/// <summary>A bike skin was tapped in the shop.</summary>
public sealed class EventShopBikeItemSelected : IEvent
{
    public readonly BikeConfig Config;

    public EventShopBikeItemSelected(BikeConfig config) => Config = config;
}
