namespace Game;

/// <summary>A rider is put at a place, facing a way.</summary>
public sealed class EventCharacterForceTransform : IEvent
{
    public readonly CharacterBase Character;
    public readonly Vector3 Position;
    public readonly Vector3 Direction;

    public EventCharacterForceTransform(CharacterBase character, Vector3 position, Vector3 direction) =>
        (Character, Position, Direction) = (character, position, direction);
}
