namespace Game;

/// <summary>The shop made a character skin the worn one.</summary>
public sealed class EventCharacterSkinSelected : IEvent
{
    public readonly CharacterConfig Config;

    public EventCharacterSkinSelected(CharacterConfig config) => Config = config;
}
