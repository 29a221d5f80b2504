namespace Game;

/// <summary>The player reached a checkpoint for the first time.</summary>
public sealed class EventCheckpointPlayerUnlocked : IEvent
{
    public readonly int ID;

    public EventCheckpointPlayerUnlocked(int iD) => ID = iD;
}
