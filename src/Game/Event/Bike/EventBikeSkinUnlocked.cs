namespace Game;

/// <summary>A bike skin was earned.</summary>
public sealed class EventBikeSkinUnlocked : IEvent
{
    public readonly BikeConfig Config;

    public EventBikeSkinUnlocked(BikeConfig config) => Config = config;
}
