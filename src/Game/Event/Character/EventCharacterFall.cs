/*
 * Carries the fallen rider, typed as Character rather than CharacterBase.
 */
namespace Game;

/// <summary>A rider has fallen.</summary>
public sealed class EventCharacterFall : IEvent
{
    public readonly Character Character;

    public EventCharacterFall(Character character) => Character = character;
}
