namespace Game;

/// <summary>A Dropper level has been built.</summary>
public sealed class EventDropper_LevelConstructComplete : IEvent;
