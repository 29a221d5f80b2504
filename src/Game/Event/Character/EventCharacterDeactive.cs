namespace Game;

/// <summary>One rider, or every rider, is hidden. Also posted as no record: every rider.</summary>
public sealed class EventCharacterDeactive : IEvent
{
    /// <summary>Null for every rider.</summary>
    public readonly CharacterBase? Character;

    public EventCharacterDeactive(CharacterBase? character) => Character = character;

    /// <summary>Whether the record, or its absence, concerns that rider.</summary>
    public static bool Concerns(EventCharacterDeactive? record, CharacterBase rider) =>
        record?.Character is null || record.Character == rider;
}
