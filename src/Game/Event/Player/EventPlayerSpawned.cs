namespace Game;

/// <summary>The player's rider has come to life.</summary>
public sealed class EventPlayerSpawned : IEvent;
