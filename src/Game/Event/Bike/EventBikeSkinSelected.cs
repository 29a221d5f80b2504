namespace Game;

/// <summary>The shop made a bike skin the ridden one.</summary>
public sealed class EventBikeSkinSelected : IEvent
{
    public readonly BikeConfig Config;

    public EventBikeSkinSelected(BikeConfig config) => Config = config;
}
