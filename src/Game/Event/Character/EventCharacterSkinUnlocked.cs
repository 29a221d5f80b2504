namespace Game;

/// <summary>A character skin was earned.</summary>
public sealed class EventCharacterSkinUnlocked : IEvent
{
    public readonly CharacterConfig Config;

    public EventCharacterSkinUnlocked(CharacterConfig config) => Config = config;
}
