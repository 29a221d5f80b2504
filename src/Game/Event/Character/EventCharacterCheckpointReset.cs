namespace Game;

/// <summary>Every rider goes back to its first checkpoint.</summary>
public sealed class EventCharacterCheckpointReset : IEvent;
