namespace Game;

/// <summary>The eliminated racers have fallen in the lobby.</summary>
public sealed class EventParkourRace_PlayerFallComplete : IEvent;
