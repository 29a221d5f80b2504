namespace Game;

/// <summary>A world has been made.</summary>
public sealed class EventWorldSpawned : IEvent;
