/*
 * Pairs a rider with the index of its saved checkpoint, both fixed at construction so handlers
 * read the same values.
 */
namespace Game;

/// <summary>A rider's checkpoint was saved.</summary>
public sealed class EventCheckpointUnlockComplete : IEvent
{
    public readonly Character Character;
    public readonly int CheckpointIndex;

    public EventCheckpointUnlockComplete(Character character, int checkpointIndex) =>
        (Character, CheckpointIndex) = (character, checkpointIndex);
}
