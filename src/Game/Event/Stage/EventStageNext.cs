namespace Game;

/// <summary>The player skips to the next stage.</summary>
public sealed class EventStageNext : IEvent;
