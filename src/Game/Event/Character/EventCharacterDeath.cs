namespace Game;

/// <summary>A rider dies; it may come back at its checkpoint, and its skin may fall as a ragdoll.</summary>
public sealed class EventCharacterDeath : IEvent
{
    public readonly CharacterBase Character;
    public readonly bool IsRevive;
    public readonly bool IsForceRagdoll;
    public readonly bool IsAutoRemoveRagdoll;

    /// <summary>The ragdoll switch comes before the revive switch.</summary>
    public EventCharacterDeath(
        CharacterBase character,
        bool isForceRagdoll,
        bool isRevive,
        bool isAutoRemoveRagdoll
    ) =>
        (Character, IsForceRagdoll, IsRevive, IsAutoRemoveRagdoll) = (
            character,
            isForceRagdoll,
            isRevive,
            isAutoRemoveRagdoll
        );
}
