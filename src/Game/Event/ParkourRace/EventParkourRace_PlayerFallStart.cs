namespace Game;

/// <summary>The eliminated racers start to fall in the lobby.</summary>
public sealed class EventParkourRace_PlayerFallStart : IEvent;
