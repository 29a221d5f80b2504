namespace Game;

/// <summary>A rider is revived at its checkpoint at once.</summary>
public sealed class EventCharacterForceCheckpointRevive : IEvent
{
    public readonly Character Character;

    public EventCharacterForceCheckpointRevive(Character character) => Character = character;
}
