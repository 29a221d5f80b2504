namespace Game;

/// <summary>A bot asks to be taken off the course.</summary>
public sealed class EventAIRemove : IEvent
{
    public readonly Character Character;

    public EventAIRemove(Character character) => Character = character;
}
