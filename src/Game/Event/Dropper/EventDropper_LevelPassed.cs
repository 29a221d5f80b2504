namespace Game;

/// <summary>The Dropper rider passed the level.</summary>
public sealed class EventDropper_LevelPassed : IEvent;
