namespace Game;

/// <summary>A mode was chosen to play.</summary>
public sealed class EventHomeModeSelected : IEvent
{
    public readonly MinigameConfig Config;

    public EventHomeModeSelected(MinigameConfig config) => Config = config;
}
