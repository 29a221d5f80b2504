namespace Game;

/// <summary>The bots of the world start riding.</summary>
public sealed class EventParkourNormal_StartRace : IEvent;
