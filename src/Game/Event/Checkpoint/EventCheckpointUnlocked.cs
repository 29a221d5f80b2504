/*
 * Pairs the entering rider, which may be any CharacterBase, with the checkpoint's number; both are
 * read-only.
 */
namespace Game;

/// <summary>A rider entered a checkpoint.</summary>
public sealed class EventCheckpointUnlocked : IEvent
{
    public readonly CharacterBase Character;
    public readonly int Checkpoint;

    public EventCheckpointUnlocked(CharacterBase character, int checkpoint) =>
        (Character, Checkpoint) = (character, checkpoint);
}
