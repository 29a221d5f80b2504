namespace Game;

/// <summary>A racer reached the end of the stage.</summary>
public sealed class EventParkourRace_PlayerReachEnd : IEvent
{
    public readonly Character Character;

    public EventParkourRace_PlayerReachEnd(Character character) => Character = character;
}
