namespace Game;

/// <summary>A rider comes back to life.</summary>
public sealed class EventCharacterRevive : IEvent
{
    public readonly CharacterBase Character;

    public EventCharacterRevive(CharacterBase character) => Character = character;
}
