namespace Game;

/// <summary>One rider, or every rider, is shown. Also posted as no record: every rider.</summary>
public sealed class EventCharacterActive : IEvent
{
    /// <summary>Null for every rider.</summary>
    public readonly CharacterBase? Character;

    public EventCharacterActive(CharacterBase? character) => Character = character;

    /// <summary>Whether the record, or its absence, concerns that rider.</summary>
    public static bool Concerns(EventCharacterActive? record, CharacterBase rider) =>
        record?.Character is null || record.Character == rider;
}
