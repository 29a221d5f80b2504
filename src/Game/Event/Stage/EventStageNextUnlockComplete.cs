namespace Game;

/// <summary>The skipped-to stage is unlocked.</summary>
public sealed class EventStageNextUnlockComplete : IEvent;
