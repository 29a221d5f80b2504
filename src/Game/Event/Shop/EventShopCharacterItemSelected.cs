namespace Game;

/// <summary>A character skin was tapped in the shop.</summary>
public sealed class EventShopCharacterItemSelected : IEvent
{
    public readonly CharacterConfig Config;

    public EventShopCharacterItemSelected(CharacterConfig config) => Config = config;
}
