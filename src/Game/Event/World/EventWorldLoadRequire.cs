namespace Game;

/// <summary>A gate asks for its world to be loaded.</summary>
public sealed class EventWorldLoadRequire : IEvent
{
    public readonly WorldConfig Config;

    public EventWorldLoadRequire(WorldConfig config) => Config = config;
}
