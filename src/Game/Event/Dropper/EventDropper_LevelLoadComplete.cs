namespace Game;

/// <summary>A Dropper level has loaded.</summary>
public sealed class EventDropper_LevelLoadComplete : IEvent;
